namespace Tumbletrack.Engine;

/// <summary>Text that stands in the world, in its object's xy plane, readable from the -z side.</summary>
public sealed class WorldText : QuadRenderer
{
    /// <summary>The size in pixels of the glyph pictures that all world texts share.</summary>
    private const float GlyphPixels = 56f;

    private readonly Overlay layout = new();

    public string Text { get; set; } = "";
    public Font? Font { get; set; }

    /// <summary>The height of an em, in world units.</summary>
    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;
    public Anchor Anchor { get; set; } = Anchor.MiddleCenter;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; } = 0.09f;

    public Color OutlineColor { get; set; } = Color.Black;

    public override Bounds Bounds
    {
        get
        {
            var size = (Font ?? Font.Default).Measure(Text, Size);
            var middle = (new Vector2(0.5f) - Anchor.FromTopLeft) * size;
            return new Bounds(new(middle.X, -middle.Y, 0f), new(size, 0f)).Transformed(Node.LocalToWorld);
        }
    }

    protected internal override bool HasContent => Text.Length > 0;

    private Lettering Letters => new(Font ?? Font.Default, GlyphPixels, Color)
    {
        Alignment = Alignment,
        OutlineWidth = OutlineWidth * GlyphPixels,
        OutlineColor = OutlineColor,
        InWorld = true,
    };

    /// <summary>
    /// Paints the pictures of these characters as this text would show them, if they are not painted yet: a character shown
    /// for the first time sends a whole page of them to the screen again.
    /// </summary>
    public void Prepare(string characters) => Lay(characters);

    protected override void AddQuads(QuadBatch batch)
    {
        Lay(Text);

        var toWorld = Matrix4x4.CreateScale(new Vector3(1f, -1f, 1f) * (Size / GlyphPixels)) * Node.LocalToWorld;
        foreach (var (page, area, uv, tint) in layout.Quads)
        {
            batch.UseTexture(page);
            batch.Add(
                Vector3.Transform(new Vector3(area.Center, 0f), toWorld),
                Vector3.TransformNormal(Vector3.Right * (area.Width / 2f), toWorld),
                Vector3.TransformNormal(Vector3.Down * (area.Height / 2f), toWorld),
                tint,
                uv with { Y = 1f - uv.YMax });
        }
    }

    private void Lay(string text)
    {
        layout.Reset(Vector2.Zero);
        layout.Clip = null;
        Letters.Draw(layout, text, Vector2.Zero, Anchor);
    }
}
