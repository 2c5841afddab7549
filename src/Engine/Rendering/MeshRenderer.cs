namespace Tumbletrack.Engine;

/// <summary>Draws a mesh at its object. All renderers of one mesh with like materials cost one draw.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    internal override int BatchKey => Mesh!.GetHashCode();

    protected internal override bool HasContent => Mesh is { IndexCount: > 0 };

    internal override void Draw(DrawList list) => list.AddInstance(Mesh!, SharedMaterial, DrawColor, Node.LocalToWorld);
}
