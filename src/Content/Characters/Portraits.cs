/*
 * Paints still pictures of a character's mesh onto square textures. `Framed` draws the figure
 * clipped to a tile, and `CutOut` first has `HeadOf` copy the head's triangles into a small mesh
 * of their own. Both use the same view and ink width, so the pictures match.
 */
using SkiaSharp;

namespace Tumbletrack.Content;

/// <summary>Pictures of the toys, taken from their own meshes.</summary>
public static class Portraits
{
    public const int Side = 128;

    private const float InkWidth = 3f;
    private const float CornerRadius = 26f;

    private static readonly Quaternion ThreeQuarters = Quaternion.FromEuler(-4f, 0f, 5f) * Quaternion.FromEuler(0f, 180f + 14f, 0f);

    /// <summary>Head and shoulders on a rounded tile.</summary>
    public static Texture Framed(CharacterModel model, Swatch backdrop) => Texture.Painted(Side, Side, canvas =>
    {
        // A negative inflation shrinks the square to 3..125, which leaves room for the outer half
        // of the tile's outline. The outline is drawn last and covers the edge where the figure is
        // cut off.
        var area = SKRect.Inflate(new(0, 0, Side, Side), -InkWidth, -InkWidth);
        var tile = Shapes.Box(new Rect(area.Left, area.Top, area.Width, area.Height), CornerRadius);
        new Painter(canvas, new(0, 0, Side, Side)).Glow(tile, backdrop.Top, backdrop.Bottom)
            .Inside(tile, _ => MeshPainter.Paint(canvas, area, model.Mesh, ThreeQuarters, centre: new(0f, 0.98f, 0f), span: 0.9f, InkWidth))
            .Line(tile, Palette.Ink, 1.5f * InkWidth);
    });

    /// <summary>The whole head with its ears, on a clear ground.</summary>
    public static Texture CutOut(CharacterModel model) => Texture.Painted(Side, Side, canvas =>
    {
        var head = HeadOf(model.Mesh);
        // The bounds are those of the unturned head, and the extra 12% gives the turned one some
        // margin.
        var span = MathF.Max(head.Bounds.Size.X, head.Bounds.Size.Y) * 1.12f;
        MeshPainter.Paint(canvas, new(0, 0, Side, Side), head, ThreeQuarters, head.Bounds.Center, span, InkWidth);
    });

    private static Mesh HeadOf(Mesh figure)
    {
        string[] bones = [Bones.Head, Bones.Eyes, Bones.Ears.Left, Bones.Ears.Right];
        // Each piece sits on a single bone, so a triangle's three corners are kept or dropped
        // together. Shared vertices are copied once per use, which is why the new indices simply
        // count up from 0.
        int[] kept = [.. figure.Indices.Where(vertex => bones.Contains(figure.BoneNames[figure.BoneIndices[vertex]]))];
        return new()
        {
            Positions = [.. kept.Select(vertex => figure.Positions[vertex])],
            Normals = [.. kept.Select(vertex => figure.Normals[vertex])],
            Colors = [.. kept.Select(vertex => figure.Colors[vertex])],
            Indices = [.. Enumerable.Range(0, kept.Length)],
        };
    }
}
