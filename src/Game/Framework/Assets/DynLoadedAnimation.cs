namespace Tumbletrack.Game;

/// <summary>A counted reference to a model, by its clip player.</summary>
public sealed class DynLoadedAnimation : DynLoadedComponent<ClipPlayer, DynLoadedAnimation.LoadVarsAnimation>
{
    public LoadVarsAnimation getLoadVarsAnimation() => getLoadVars();

    public sealed class LoadVarsAnimation : TypedLoadVars;
}
