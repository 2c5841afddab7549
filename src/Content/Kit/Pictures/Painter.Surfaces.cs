namespace Tumbletrack.Content;

public sealed partial class Painter
{
    /// <summary>The part of a slab that carries its caption.</summary>
    public static Rect SlabFace(Rect box, bool pressed = false)
    {
        var inside = box.Grown(-InkWidth - 0.5f);
        var lip = Math.Clamp(box.Height * 0.085f, 3f, 9f);
        return inside with { Y = inside.Y + (pressed ? lip * 0.7f : 0f), Height = inside.Height - lip };
    }

    /// <summary>The body of a button or title: a glossy face on a darker lip, into which it sinks when pressed.</summary>
    public Painter Slab(Rect box, Swatch swatch, float radius, bool pressed = false)
    {
        var face = SlabFace(box, pressed);
        radius = MathF.Min(radius, MathF.Min(face.Width, face.Height) / 2f);
        var top = Shapes.Box(face, radius);
        var margin = Math.Clamp(face.Height * 0.06f, 2f, 5f);
        var gloss = Shapes.Box(face.Grown(-margin), radius - margin);
        var upperHalf = Shapes.Box(face.Grown(-margin) with { Y = face.Y - face.Height, Height = face.Height * 1.46f }, face.Height * 0.2f);
        return Inked(Shapes.Box(face with { Height = box.YMax - InkWidth - 0.5f - face.Y }, radius), swatch.Lip)
            .Fill(top, pressed ? swatch.Shaded(0.9f) : swatch)
            .Fill(gloss.Within(upperHalf), Color.White.WithAlpha(pressed ? 0.25f : 0.5f), Color.White.WithAlpha(0.12f));
    }

    /// <summary>A cream sheet with an ink edge, a sand line inside it and a shadow below.</summary>
    public Painter Panel(Rect box, float radius = 34f)
    {
        const float ink = 4.5f, shadow = 7f;
        var sheet = (box with { Height = box.Height - shadow }).Grown(-ink - 0.5f);
        var shape = Shapes.Box(sheet, radius);
        return Fill(Shapes.Box(sheet.Grown(ink).Moved(new Vector2(0f, shadow)), radius + ink), Palette.Ink.WithAlpha(0.4f))
            .Inked(shape, Palette.Cream, ink)
            .Line(Shapes.Box(sheet.Grown(-8f), radius - 8f), Palette.Sand.WithAlpha(0.8f), 3f);
    }

    /// <summary>A plain rounded field with a soft border, for use on a panel.</summary>
    public Painter Field(Rect box, Color fill, Color border, float radius = 22f) =>
        Fill(Shapes.Box(box.Grown(-0.5f), radius), border).Fill(Shapes.Box(box.Grown(-4f), radius - 3.5f), fill);

    /// <summary>A coloured square with a light behind its middle, for an icon to stand on.</summary>
    public Painter Tile(Rect box, Swatch swatch)
    {
        var shape = Shapes.Box(box.Grown(-InkWidth - 0.5f), MathF.Min(20f, MathF.Min(box.Width, box.Height) * 0.2f));
        var light = Shapes.Circle(box.Center.X, box.Center.Y, MathF.Min(box.Width, box.Height) * 0.48f);
        return Solid(shape, swatch).Inside(shape, p => p.Glow(light, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0f)));
    }

    /// <summary>Rays that fade away from a point.</summary>
    public Painter Rays(Vector2 centre, float reach, Color color, int count = 12)
    {
        var spread = reach * MathF.Tan(MathF.PI / count / 2f);
        var ray = Shapes.Svg(FormattableString.Invariant($"M{centre.X} {centre.Y} l{-spread} {-reach} h{2f * spread}Z"));
        var disc = Shapes.Circle(centre.X, centre.Y, reach);
        var rays = Enumerable.Range(0, count)
            .Select(i => ray.Turned(i * 360f / count, centre.X, centre.Y))
            .Aggregate((all, next) => all.Plus(next));
        return Inside(rays, p => p.Glow(disc, color, color.WithAlpha(0f)));
    }
}
