/*
 * Logs the size of a mesh's bounds on command.
 */
using static System.FormattableString;

namespace Tumbletrack.Game;

/// <summary>Logs the size of a mesh.</summary>
public sealed class MeshBoundScript : Script
{
    public Node? target;
    public Mesh? mesh;

    [EditorCommand("GetMeshSize")]
    public void GetMeshSize()
    {
        // A target or mesh already set wins over the search, and what is found is kept.
        target ??= Node;
        mesh ??= target.Get<MeshRenderer>()?.Mesh;
        if (mesh is not null) Log.Info(Invariant($"{mesh.Bounds.Size}"));
    }
}
