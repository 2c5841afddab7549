using SkiaSharp;

namespace Tumbletrack.Content;

/// <summary>Paints in the game's manner: gradient, gloss and ink outline. Design pixels from the top left, y down.</summary>
public sealed partial class Painter(SKCanvas canvas, Rect area)
{
    public const float InkWidth = 3.5f;

    public SKCanvas Canvas => canvas;

    /// <summary>The whole picture.</summary>
    public Rect Area => area;

    public Painter Fill(SKPath shape, Color color) => Draw(shape, new SKPaint { Color = ToSkia(color) });

    /// <summary>Fades from the top of the shape to its bottom.</summary>
    public Painter Fill(SKPath shape, Color top, Color bottom)
    {
        var box = shape.TightBounds;
        using var fade = SKShader.CreateLinearGradient(
            new(0f, box.Top), new(0f, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = fade });
    }

    public Painter Fill(SKPath shape, Swatch swatch) => Fill(shape, swatch.Top, swatch.Bottom);

    /// <summary>Fades from the middle of the shape outwards.</summary>
    public Painter Glow(SKPath shape, Color middle, Color rim)
    {
        var box = shape.TightBounds;
        var radius = MathF.Max(box.Width, box.Height) / 2f;
        using var fade = SKShader.CreateRadialGradient(new(box.MidX, box.MidY), radius, [ToSkia(middle), ToSkia(rim)],
            SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = fade });
    }

    public Painter Line(SKPath shape, Color color, float width) => Draw(shape, new SKPaint
    {
        Color = ToSkia(color),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>Along SVG path data.</summary>
    public Painter Line(string path, Color color, float width) => Line(Shapes.Svg(path), color, width);

    /// <summary>A flat shape with ink around it.</summary>
    public Painter Inked(SKPath shape, Color color, float ink = InkWidth) => Outline(shape, ink).Fill(shape, color);

    /// <summary>A toy-like solid: ink around it, a gradient, light on its upper edge and shade on its lower one.</summary>
    public Painter Solid(SKPath shape, Swatch swatch, float ink = InkWidth)
    {
        var depth = Math.Clamp(MathF.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.07f, 1f, 4.5f);
        return Outline(shape, ink).Fill(shape, swatch)
            .Edge(shape, new Vector2(-0.4f, -1f) * depth, swatch.Lip.WithAlpha(0.38f))
            .Edge(shape, new Vector2(0.4f, 0.8f) * depth, Color.White.WithAlpha(0.5f));
    }

    /// <summary>A streak of reflected light along SVG path data.</summary>
    public Painter Shine(string path, float width = 4f) => Line(path, Color.White.WithAlpha(0.8f), width);

    /// <summary>Whatever is painted stays inside the shape.</summary>
    public Painter Inside(SKPath shape, Action<Painter> paint) => Apart(() => canvas.ClipPath(shape, antialias: true), paint);

    /// <summary>Whatever is painted is turned clockwise about the middle of the picture.</summary>
    public Painter Turned(float degrees, Action<Painter> paint) =>
        Apart(() => canvas.RotateDegrees(degrees, area.Center.X, area.Center.Y), paint);

    /// <summary>Whatever is painted loses its colour.</summary>
    public Painter Faded(Action<Painter> paint)
    {
        using var grey = SKColorFilter.CreateColorMatrix(
            [.3f, .5f, .1f, 0, .1f, .3f, .5f, .1f, 0, .08f, .3f, .5f, .1f, 0, .14f, 0, 0, 0, 1, 0]);
        using var layer = new SKPaint { ColorFilter = grey };
        return Apart(() => canvas.SaveLayer(layer), paint);
    }

    public Painter Picture(Texture picture, Rect place)
    {
        picture.PaintOn(canvas, place.ToSkia());
        return this;
    }

    /// <summary>A square picture about a centre.</summary>
    public Painter Icon(Texture icon, float x, float y, float size) => Picture(icon, Rect.Centered(new Vector2(x, y), new Vector2(size)));

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private Painter Outline(SKPath shape, float ink) => ink > 0f ? Line(shape, Palette.Ink, 2f * ink) : this;

    /// <summary>Colours the sliver of a shape that a shifted copy of it leaves uncovered.</summary>
    private Painter Edge(SKPath shape, Vector2 shift, Color color) =>
        Apart(() => canvas.ClipPath(shape.Moved(shift.X, shift.Y), SKClipOperation.Difference, antialias: true), _ => Fill(shape, color));

    private Painter Apart(Action prepare, Action<Painter> paint)
    {
        var saved = canvas.Save();
        prepare();
        paint(this);
        canvas.RestoreToCount(saved);
        return this;
    }

    private Painter Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape, paint);
        }

        return this;
    }
}
