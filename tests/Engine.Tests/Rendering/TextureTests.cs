/*
 * Checks textures painted through a canvas callback and textures built from pixels, including
 * editing and a PNG round trip. Image bytes are premultiplied with the top row first, while pixel
 * access gives plain colours and counts rows from the bottom.
 */
using SkiaSharp;

namespace Tumbletrack.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_painted_texture_is_painted_on_demand_at_the_density_asked_for()
    {
        var paintings = 0;
        var texture = Texture.Painted(10, 20, canvas =>
        {
            paintings++;
            using var halfRed = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
            canvas.DrawRect(0, 0, 10, 10, halfRed);
        });
        Assert.Equal(0, paintings);

        var image = texture.GetImage(2f);
        Assert.Same(image, texture.GetImage(2f));
        Assert.Equal((20, 40, 1), (image.Width, image.Height, paintings));
        // This is the last pixel of the top row at double density. Half-transparent red is stored
        // as 128 because it is premultiplied.
        Assert.Equal([128, 0, 0, 128], image.Rgba[(19 * 4)..(20 * 4)]);

        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        // Row 19 is the top one, and the red reads as 1 again once the alpha is divided out.
        Assert.Equal(1f, texture.GetPixel(0, 19).R, 2);
    }

    [Fact]
    public void Edited_pixels_show_once_applied_and_survive_a_PNG_file()
    {
        var texture = Texture.FromPixels(1, 2, [Color.Red, Color.Red]);
        // Makes an image before the edit, so Apply has to replace what was already built.
        texture.GetImage();
        texture.SetPixel(0, 1, new Color(0f, 0f, 1f, 0.2f));
        texture.Apply();
        // An alpha of 0.2 is 51, which scales the blue to 51 too. Row 1 is the top row and so
        // comes first.
        Assert.Equal([0, 0, 51, 51, 255, 0, 0, 255], texture.GetImage().Rgba);

        var loaded = new Texture(8, 8);
        Assert.False(loaded.LoadImage([1, 2, 3]));
        Assert.True(loaded.LoadImage(texture.EncodePng()));
        Assert.Equal(texture.GetPixels(), loaded.GetPixels());
    }
}
