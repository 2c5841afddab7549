namespace Tumbletrack.Engine;

/// <summary>What a command's <see cref="DrawCommand.First"/> and <see cref="DrawCommand.Count"/> refer to.</summary>
public enum DrawKind
{
    /// <summary>Poses: the mesh is drawn once at each.</summary>
    Instances,

    /// <summary>Poses: one for each bone of the mesh.</summary>
    Skin,

    /// <summary>Quads of the batch.</summary>
    Quads,
}

/// <summary>One call to the GPU. A mirrored one has its faces wound the other way.</summary>
public record struct DrawCommand(
    DrawKind Kind, Mesh? Mesh, Material Material, Texture? Texture, Color Color, bool Mirrored, int First, int Count)
{
    public readonly int Triangles => Kind switch
    {
        DrawKind.Instances => Count * Mesh!.TriangleCount,
        DrawKind.Skin => Mesh!.TriangleCount,
        _ => Count * 2,
    };
}

/// <summary>One camera's share of the draw list. The projection is left-handed, with depth from 0 to 1.</summary>
public readonly record struct CameraPass(
    Rect Viewport, Color? ClearColor, Matrix4x4 View, Matrix4x4 Projection, Vector3 Eye,
    Vector3 KeyDirection, int FirstCommand, int CommandCount);
