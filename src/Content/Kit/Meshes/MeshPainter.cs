using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbletrack.Content;

/// <summary>
/// Paints a lit mesh into a picture, without perspective and with an outline of ink. Its pixels, depths and corners are
/// borrowed from a pool and given back: each portrait took megabytes of them, left among the large objects until the next
/// full collection, and a fight's set-up paints several.
/// </summary>
public sealed class MeshPainter : IDisposable
{
    private const int Oversampling = 2;
    private const int OutlineStamps = 12;

    private static readonly Vector3 TowardsLight = new Vector3(-0.35f, 0.55f, -0.75f).Normalized;
    private static readonly Vector3 Highlight = (TowardsLight + Vector3.Back).Normalized;
    private static readonly Color Shadow = new(0.8f, 0.7f, 0.8f);
    private static readonly Color Light = new(1.08f, 1.06f, 1.03f);

    /// <summary>How the colours of <see cref="SKColor"/> lie in memory.</summary>
    private const SKColorType ColorLayout = SKColorType.Bgra8888;

    private readonly int side;
    private readonly SKColor[] pixels;
    private readonly float[] depths;

    private MeshPainter(int side)
    {
        this.side = side;
        (pixels, depths) = (ArrayPool<SKColor>.Shared.Rent(side * side), ArrayPool<float>.Shared.Rent(side * side));
        Array.Clear(pixels, 0, side * side);
        Array.Fill(depths, float.MaxValue, 0, side * side);
    }

    public void Dispose()
    {
        ArrayPool<SKColor>.Shared.Return(pixels);
        ArrayPool<float>.Shared.Return(depths);
    }

    /// <summary>
    /// Turns the mesh about <paramref name="centre"/> and looks at it along +z; <paramref name="span"/> of it fills the square area.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKRect area, Mesh mesh, Quaternion turn, Vector3 centre, float span, float inkWidth)
    {
        using var painter = new MeshPainter(Math.Max(1, Maths.CeilToInt(canvas.TotalMatrix.MapRadius(area.Width))) * Oversampling);
        painter.Draw(mesh, turn, centre, span);
        var pinned = GCHandle.Alloc(painter.pixels, GCHandleType.Pinned);
        try
        {
            painter.DrawOn(canvas, area, inkWidth, pinned.AddrOfPinnedObject());
        }
        finally
        {
            pinned.Free();
        }
    }

    private void DrawOn(SKCanvas canvas, SKRect area, float inkWidth, nint pinnedPixels)
    {
        // Every pixel is either a lit, opaque point of the mesh or clear, so its colour is premultiplied as it stands.
        var layout = new SKImageInfo(side, side, ColorLayout, SKAlphaType.Premul);
        using var image = SKImage.FromPixels(layout, pinnedPixels)!;
        using var inked = SKColorFilter.CreateBlendMode(Painter.ToSkia(Palette.Ink), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = inked };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var offset in Outlines.Circle(inkWidth, OutlineStamps))
        {
            canvas.DrawImage(image, SKRect.Create(area.Left + offset.X, area.Top + offset.Y, area.Width, area.Height), smooth, ink);
        }

        canvas.DrawImage(image, area, smooth);
    }

    private static SKColor Shade(Color color, Vector3 normal)
    {
        var lit = color * Shadow.LerpTo(Light, 0.3f + 0.8f * Vector3.Dot(normal, TowardsLight));
        return Painter.ToSkia(lit.LerpTo(Color.White, 0.3f * MathF.Pow(MathF.Max(0f, Vector3.Dot(normal, Highlight)), 36f)));
    }

    private void Draw(Mesh mesh, Quaternion turn, Vector3 centre, float span)
    {
        var toPixels = new Vector3(1f, -1f, 1f) * side / span;
        var corners = ArrayPool<Corner>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            corners[i] = new Corner(
                turn.Rotate(mesh.Positions[i] - centre) * toPixels + new Vector3(side / 2f), turn.Rotate(mesh.Normals[i]), mesh.Colors[i]);
        }

        for (var i = 0; i < mesh.IndexCount; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        ArrayPool<Corner>.Shared.Return(corners);
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        var (pa, pb, pc) = (a.Place.XY, b.Place.XY, c.Place.XY);
        var area = Vector2.Cross(pb - pa, pc - pa);
        if (area <= 0f) return;

        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new(side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                var (u, v) = (Vector2.Cross(pb - pixel, pc - pixel) / area, Vector2.Cross(pc - pixel, pa - pixel) / area);
                var w = 1f - u - v;
                var depth = a.Place.Z * u + b.Place.Z * v + c.Place.Z * w;
                if (u < 0f || v < 0f || w < 0f || depth >= depths[y * side + x]) continue;

                depths[y * side + x] = depth;
                pixels[y * side + x] = Shade(
                    a.Color * u + b.Color * v + c.Color * w, (a.Normal * u + b.Normal * v + c.Normal * w).Normalized);
            }
        }
    }

    private readonly record struct Corner(Vector3 Place, Vector3 Normal, Color Color);
}
