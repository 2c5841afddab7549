/*
 * Checks the sizes and contents of a chain of ever smaller images, written one after another into
 * a single byte buffer at 4 bytes a pixel. Level 0 is the source itself, and each later level
 * averages the one before. The buffer is passed by reference, so Write can replace one that is too
 * small, and it returns the number of bytes used.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, new[] { 1, 1 })]
    [InlineData(4, 2, new[] { 4, 2, 2, 1, 1, 1 })]
    [InlineData(5, 3, new[] { 5, 3, 2, 1, 1, 1 })]
    [InlineData(1, 8, new[] { 1, 8, 1, 4, 1, 2, 1, 1 })]
    public void Each_level_halves_the_last_rounding_down_to_a_single_pixel(int width, int height, int[] sizes)
    {
        // Flattens the levels into width and height pairs. For 5 by 3 that gives 5, 3, then 2, 1,
        // then 1, 1.
        var levels = Enumerable.Range(0, MipChain.LevelCount(width, height)).SelectMany(level =>
        {
            var (levelWidth, levelHeight) = MipChain.LevelSize(width, height, level);
            return new[] { levelWidth, levelHeight };
        });
        Assert.Equal(sizes, levels);

        var buffer = Array.Empty<byte>();
        var written = MipChain.Write(new TextureImage(width, height, new byte[width * height * 4]), ref buffer);
        // For 4 by 2 this is 4 * (8 + 2 + 1) = 44 bytes. The buffer may be longer than that, so
        // readers must go by the returned count.
        Assert.Equal(4 * Enumerable.Range(0, sizes.Length / 2).Sum(level => sizes[2 * level] * sizes[2 * level + 1]), written);
        Assert.True(buffer.Length >= written);
    }

    [Fact]
    public void A_level_is_the_mean_of_the_pixels_under_it_and_the_buffer_is_reused()
    {
        // Two by two premultiplied pixels, then a third column that the halving leaves out.
        byte[] pixels =
        [
            255, 0, 0, 255, /**/ 0, 0, 0, 0, /**/ 9, 9, 9, 9,
            0, 255, 0, 255, /**/ 0, 0, 255, 255, /**/ 9, 9, 9, 9,
        ];
        var buffer = new byte[64];
        var kept = buffer;
        var written = MipChain.Write(new TextureImage(3, 2, pixels), ref buffer);

        // 64 bytes are more than enough, so the caller's array must be kept.
        Assert.Same(kept, buffer);
        Assert.Equal(pixels, buffer[..24]);
        // Each colour adds up to 255 over four pixels, and 63.75 rounds to 64. Alpha adds up to
        // 765, and 191.25 rounds to 191.
        Assert.Equal([64, 64, 64, 191], buffer[24..written]);
    }

    [Fact]
    public void Every_byte_is_rounded_on_its_own()
    {
        var pixels = new byte[8 * 8 * 4];
        new Random(7).NextBytes(pixels);
        var buffer = Array.Empty<byte>();
        MipChain.Write(new TextureImage(8, 8, pixels), ref buffer);

        var expected = new byte[4 * 4 * 4];
        for (var i = 0; i < expected.Length; i++)
        {
            // Splits a byte index of the 4 by 4 level: i = 37 is x 1, y 2, channel 1, and its
            // first source byte is (4 * 8 + 2) * 4 + 1 = 137.
            var (x, y, channel) = (i / 4 % 4, i / 16, i % 4);
            int At(int dx, int dy) => pixels[((2 * y + dy) * 8 + 2 * x + dx) * 4 + channel];
            // Adding 2 before dividing rounds halves up: a sum of 6 gives 2 and a sum of 5 gives
            // 1.
            expected[i] = (byte)((At(0, 0) + At(1, 0) + At(0, 1) + At(1, 1) + 2) / 4);
        }

        Assert.Equal(expected, buffer[pixels.Length..(pixels.Length + expected.Length)]);
    }

    [Fact]
    public void A_row_of_one_pixel_is_averaged_along_its_length_only()
    {
        var buffer = Array.Empty<byte>();
        MipChain.Write(new TextureImage(2, 1, [200, 100, 0, 200, 100, 50, 0, 100]), ref buffer);
        // The height is already 1, so only two pixels are averaged. The result follows the 8 bytes
        // of level 0.
        Assert.Equal([150, 75, 0, 150], buffer[8..12]);
    }
}
