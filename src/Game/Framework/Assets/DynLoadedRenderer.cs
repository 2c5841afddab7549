namespace Tumbletrack.Game;

/// <summary>A counted reference to a renderer.</summary>
public sealed class DynLoadedRenderer : DynLoadedComponent<Renderer, DynLoadedRenderer.LoadVarsRenderer>
{
    public LoadVarsRenderer getLoadVarsRenderer() => getLoadVars();

    public sealed class LoadVarsRenderer : TypedLoadVars;
}
