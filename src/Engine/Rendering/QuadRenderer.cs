namespace Tumbletrack.Engine;

/// <summary>A renderer that makes its shape anew for each camera, out of two-sided quads: particles, ribbons, text.</summary>
public abstract class QuadRenderer : Renderer
{
    protected QuadRenderer() => SharedMaterial = SeeThrough;

    private static Material SeeThrough { get; } = new(Shading.Transparent) { Name = "See-through" };

    internal sealed override void Draw(DrawList list)
    {
        list.Quads.Use(SharedMaterial, DrawColor);
        AddQuads(list.Quads);
    }

    /// <summary>Called only while <see cref="Renderer.Bounds"/> is in view.</summary>
    protected abstract void AddQuads(QuadBatch batch);
}
