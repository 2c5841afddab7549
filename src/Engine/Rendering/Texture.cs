using SkiaSharp;

namespace Tumbletrack.Engine;

public enum TextureWrap { Clamp, Repeat }

/// <summary>What a host uploads: premultiplied RGBA bytes, top row first.</summary>
public sealed record TextureImage(int Width, int Height, byte[] Rgba);

/// <summary>A picture. Its size is in design pixels; a painted one is drawn on first use, at the density it is shown at.</summary>
public sealed class Texture : Asset
{
    private const int MaxImageSide = 4096;

    private Action<SKCanvas>? paint;

    /// <summary>Straight-alpha pixels, bottom row first. A painted texture has them only once somebody asks.</summary>
    private Color[]? pixels;

    private TextureImage? image;

    /// <summary>A transparent picture whose pixels can be set.</summary>
    public Texture(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    public static Texture White { get; } = FromPixels(1, 1, [Color.White]);

    /// <summary>Shows nothing and costs nothing: for pictures that are only there to be clicked.</summary>
    public static Texture Clear { get; } = FromPixels(1, 1, [Color.Clear]);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public TextureWrap Wrap { get; set; }

    /// <summary>Rises whenever the picture changes.</summary>
    public int Version { get; private set; }

    private Color[] Pixels => pixels ??= paint is null ? new Color[Width * Height] : TextureCodec.Unpack(Render(Width, Height));

    /// <summary>The painter works in design pixels from the top left, y down.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new(width, height) { paint = paint };

    /// <summary>Rows run from the bottom up.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<Color> pixels)
    {
        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        return texture;
    }

    /// <summary>Wraps bytes that their owner goes on writing to, calling <see cref="MarkChanged"/> afterwards.</summary>
    internal static Texture Over(TextureImage image) => new(image.Width, image.Height) { image = image };

    /// <summary>
    /// The picture at so many real pixels to a design pixel. The same object comes back until density or content changes:
    /// upload again when it or <see cref="Version"/> differs. Pictures made of pixels ignore the density.
    /// </summary>
    public TextureImage GetImage(float density = 1f)
    {
        if (paint is null) return image ??= TextureCodec.Pack(Width, Height, Pixels);

        int width = ImageSide(Width * density), height = ImageSide(Height * density);
        if (image is null || image.Width != width || image.Height != height) image = Render(width, height);
        return image;
    }

    /// <summary>Draws the picture into another one that is being painted, losing no sharpness.</summary>
    public void PaintOn(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        if (paint is not null)
        {
            paint(canvas);
        }
        else
        {
            using var picture = TextureCodec.ToSkia(GetImage());
            canvas.DrawImage(picture, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear));
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Counted from the bottom left; a place outside is clamped or wrapped.</summary>
    public Color GetPixel(int x, int y) => Pixels[IndexOf(x, y)];

    /// <summary>Shows after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color) => Pixels[IndexOf(x, y)] = color;

    public Color[] GetPixels() => [.. Pixels];

    /// <summary>Shows after <see cref="Apply"/>.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        if (colors.Length != Width * Height) throw new ArgumentException($"{this} has {Width * Height} pixels.", nameof(colors));
        colors.CopyTo(Pixels);
    }

    /// <summary>Makes the pixels set so far the picture.</summary>
    public void Apply()
    {
        pixels = Pixels;
        paint = null;
        image = null;
        MarkChanged();
    }

    public byte[] EncodePng() => TextureCodec.EncodePng(Width, Height, Pixels);

    /// <summary>Takes on the size and pixels of a PNG or JPEG file; false, and unchanged, when the bytes are neither.</summary>
    public bool LoadImage(byte[] file)
    {
        if (TextureCodec.Decode(file) is not { } decoded) return false;

        (Width, Height, pixels) = decoded;
        Apply();
        return true;
    }

    internal void MarkChanged() => Version++;

    private static int ImageSide(float side) => Math.Clamp(Maths.RoundToInt(side), 1, MaxImageSide);

    private int IndexOf(int x, int y) => Fold(y, Height) * Width + Fold(x, Width);

    private int Fold(int place, int size) => Wrap == TextureWrap.Repeat ? (place % size + size) % size : Math.Clamp(place, 0, size - 1);

    private TextureImage Render(int width, int height) =>
        TextureCodec.Paint(width, height, canvas => PaintOn(canvas, new(0, 0, width, height)));
}
