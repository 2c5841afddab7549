using System.Runtime.InteropServices;

namespace Tumbletrack.Engine;

/// <summary>A corner of a quad, in world space.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Gathers a frame's quads, in world space. Neighbours with like materials share a draw.</summary>
public sealed class QuadBatch
{
    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly DrawList list;
    private readonly List<QuadVertex> vertices = [];
    private Material material = null!;
    private Texture? texture;
    private Color tint;

    internal QuadBatch(DrawList owner) => list = owner;

    /// <summary>The place and the axes of the camera that is being drawn.</summary>
    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Four for each quad, in order round its edge.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>A quad that faces the camera, turned clockwise by some degrees.</summary>
    public void AddBillboard(Vector3 center, Vector2 size, float degrees, Color color, Rect? uv = null)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        Add(center, (Right * cos - Up * sin) * (size.X / 2f), (Up * cos + Right * sin) * (size.Y / 2f), color, uv);
    }

    /// <summary>A band that turns its face to the camera; the texture runs from left to right along it.</summary>
    public void AddStreak(Vector3 from, Vector3 to, float width, Color color, Rect? uv = null) =>
        Add((from + to) / 2f, (to - from) / 2f, Across(from, to - from) * (width / 2f), color, uv);

    /// <summary>A quad given by its middle and the ways from there to its right and top edges.</summary>
    public void Add(Vector3 center, Vector3 toRight, Vector3 toTop, Color color, Rect? uv = null)
    {
        var area = uv ?? WholeTexture;
        Add(
            new QuadVertex(center - toRight - toTop, new(area.X, area.Y), color),
            new QuadVertex(center - toRight + toTop, new(area.X, area.YMax), color),
            new QuadVertex(center + toRight + toTop, new(area.XMax, area.YMax), color),
            new QuadVertex(center + toRight - toTop, new(area.XMax, area.Y), color));
    }

    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        list.AddQuad(material, texture, vertices.Count / 4);
        vertices.AddRange(Tinted(a), Tinted(b), Tinted(c), Tinted(d));
    }

    /// <summary>The direction that lies across a line as the camera sees it.</summary>
    public Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(point - Eye, along.Normalized).Normalized;

    /// <summary>Replaces the material's texture for the renderer's next quads.</summary>
    public void UseTexture(Texture? picture) => texture = picture;

    internal void Use(Material look, Color color) => (material, texture, tint) = (look, look.Texture, color);

    internal void LookFrom(Node camera) =>
        (Eye, Right, Up, Forward) =
            (camera.Position, camera.Rotation.Rotate(Vector3.Right), camera.Rotation.Rotate(Vector3.Up), camera.Forward);

    internal void Clear() => vertices.Clear();

    private QuadVertex Tinted(in QuadVertex vertex) => vertex with { Color = vertex.Color * tint };
}
