namespace Tumbletrack.Game;

/// <summary>A counted reference to an object.</summary>
public sealed class DynLoadedTransform : DynLoadedComponent<Node, DynLoadedTransform.LoadVarsTransform>
{
    public LoadVarsTransform getLoadVarsTransform() => getLoadVars();

    public sealed class LoadVarsTransform : TypedLoadVars;
}
