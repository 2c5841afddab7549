/*
 * Binds the shared loading of named template parts to skinned renderers, with a load state type of
 * its own.
 */
namespace Tumbletrack.Game;

/// <summary>A counted reference to a body part.</summary>
public sealed class DynLoadedSkinnedMeshRenderer
    : DynLoadedComponent<SkinnedRenderer, DynLoadedSkinnedMeshRenderer.LoadVarsSkinnedMeshRenderer>
{
    public LoadVarsSkinnedMeshRenderer getLoadVarsSkinnedMeshRenderer() => getLoadVars();

    public sealed class LoadVarsSkinnedMeshRenderer : TypedLoadVars;
}
