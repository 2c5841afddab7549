using System.Runtime.InteropServices;

namespace Tumbletrack.Engine;

/// <summary>
/// A picture followed by each of its halvings down to a single pixel, in the order a host sends them to the GPU. Made on
/// the CPU, because a software GPU flushes everything it has been given to make them itself, which stalls a frame.
/// </summary>
public static class MipChain
{
    private const int BytesPerPixel = 4;

    /// <summary>How many pictures the chain holds: the picture itself and its halvings.</summary>
    public static int LevelCount(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(Math.Max(width, height), 1));

    /// <summary>The size of a level; each halving rounds down and keeps at least one pixel.</summary>
    public static (int Width, int Height) LevelSize(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>
    /// Writes the chain of premultiplied RGBA bytes into a buffer, which is grown when too small and can be kept for the next
    /// picture. Each pixel of a level is the mean of the two by two pixels under it. Returns the number of bytes written.
    /// </summary>
    public static int Write(TextureImage image, ref byte[] buffer)
    {
        // Sizes come near powers of two, so that one buffer of the next serves most pictures of about the size.
        var length = Length(image.Width, image.Height);
        if (buffer.Length < length) buffer = new byte[BitOperations.RoundUpToPowerOf2((uint)length)];

        var (width, height) = (image.Width, image.Height);
        image.Rgba.AsSpan(0, width * height * BytesPerPixel).CopyTo(buffer);
        var source = 0;
        for (var level = 1; level < LevelCount(image.Width, image.Height); level++)
        {
            var target = source + width * height * BytesPerPixel;
            var half = LevelSize(image.Width, image.Height, level);
            var pixels = MemoryMarshal.Cast<byte, uint>(buffer.AsSpan());
            Halve(pixels, source / BytesPerPixel, (width, height), pixels[(target / BytesPerPixel)..], half);
            (source, width, height) = (target, half.Width, half.Height);
        }

        return length;
    }

    private static int Length(int width, int height)
    {
        var length = 0;
        for (var level = 0; level < LevelCount(width, height); level++)
        {
            var (levelWidth, levelHeight) = LevelSize(width, height, level);
            length += levelWidth * levelHeight * BytesPerPixel;
        }

        return length;
    }

    // A side of one pixel has nothing to pair with, and is only averaged along the other.
    private static void Halve(Span<uint> pixels, int source, (int Width, int Height) from, Span<uint> target, (int Width, int Height) to)
    {
        var (stepX, stepY) = (from.Width > 1 ? 1 : 0, from.Height > 1 ? from.Width : 0);
        for (var y = 0; y < to.Height; y++)
        {
            var row = source + 2 * y * from.Width;
            var into = target.Slice(y * to.Width, to.Width);
            for (var x = 0; x < into.Length; x++)
            {
                var at = row + 2 * x;
                into[x] = Mean(pixels[at], pixels[at + stepX], pixels[at + stepY], pixels[at + stepX + stepY]);
            }
        }
    }

    /// <summary>Rounds each byte of the mean to the nearest, as (sum + 2) / 4 would.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint High = 0xFCFCFCFC, Low = 0x03030303, Half = 0x02020202;
        var quarters = ((a & High) >> 2) + ((b & High) >> 2) + ((c & High) >> 2) + ((d & High) >> 2);
        var remainders = (a & Low) + (b & Low) + (c & Low) + (d & Low) + Half;
        return quarters + ((remainders >> 2) & Low);
    }
}
