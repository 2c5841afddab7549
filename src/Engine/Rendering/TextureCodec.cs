/*
 * Moves pictures between Skia's layout, four RGBA bytes a pixel with the top row first, and Color
 * arrays that start at the bottom row. Paint and Pack yield premultiplied images, which Unpack
 * turns back into straight colours, while EncodePng and Decode keep alpha straight throughout.
 * ToBytes and ToColors share FlippedOffset, so both directions agree on the row order.
 */
using SkiaSharp;

namespace Tumbletrack.Engine;

/// <summary>Converts between painted images, colour arrays (straight alpha, bottom row first) and image files.</summary>
internal static class TextureCodec
{
    public static TextureImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Layout(width, height, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new TextureImage(width, height, bitmap.Bytes);
    }

    public static SKImage ToSkia(TextureImage image) =>
        SKImage.FromPixelCopy(Layout(image.Width, image.Height, SKAlphaType.Premul), image.Rgba);

    public static TextureImage Pack(int width, int height, Color[] pixels) => new(width, height, ToBytes(width, pixels, premultiply: true));

    public static Color[] Unpack(TextureImage image) => ToColors(image.Width, image.Rgba, premultiplied: true);

    public static byte[] EncodePng(int width, int height, Color[] pixels)
    {
        using var image = SKImage.FromPixelCopy(Layout(width, height, SKAlphaType.Unpremul), ToBytes(width, pixels, premultiply: false));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static (int Width, int Height, Color[] Pixels)? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is null) return null;

        var layout = Layout(codec.Info.Width, codec.Info.Height, SKAlphaType.Unpremul);
        // Skia converts the file's own pixel format to this layout; any result but Success, such
        // as that of a truncated file, counts as no picture.
        if (codec.GetPixels(layout, out var bytes) != SKCodecResult.Success) return null;
        return (layout.Width, layout.Height, ToColors(layout.Width, bytes, premultiplied: false));
    }

    private static SKImageInfo Layout(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);

    /// <summary>
    /// Swaps the rows and keeps the column. With width 3 and count 6, index 4 (top row, middle)
    /// gives 4 * (6 - 3 - 3 + 1) = 4, the second pixel in the bytes.
    /// </summary>
    private static int FlippedOffset(int index, int width, int count) => 4 * (count - width - index / width * width + index % width);

    private static byte[] ToBytes(int width, Color[] pixels, bool premultiply)
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = premultiply ? pixels[i].Shaded(Maths.Clamp01(pixels[i].A)) : pixels[i];
            var at = FlippedOffset(i, width, pixels.Length);
            (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        }

        return bytes;
    }

    private static Color[] ToColors(int width, byte[] bytes, bool premultiplied)
    {
        var pixels = new Color[bytes.Length / 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = FlippedOffset(i, width, pixels.Length);
            var color = new Color(bytes[at] / 255f, bytes[at + 1] / 255f, bytes[at + 2] / 255f, bytes[at + 3] / 255f);
            // Divides the alpha back out; at alpha 0 that is impossible, so the colour stays as
            // stored.
            pixels[i] = premultiplied && color.A > 0f ? color.Shaded(1f / color.A) : color;
        }

        return pixels;
    }

    /// <summary>
    /// Adding 0.5 makes the cast round to the nearest step: 0.5 gives 128, and 1 gives 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
