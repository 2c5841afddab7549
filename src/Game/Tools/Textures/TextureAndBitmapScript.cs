/*
 * Copies defineTexture at the end of the frame, mixes the icon into the copy pixel by pixel and
 * shows the result on whichever of guiTexture and mesh is set. Without a defineTexture nothing is
 * started.
 */
namespace Tumbletrack.Game;

/// <summary>Blends the light parts of an icon into the bottom left of a copy of a texture.</summary>
public sealed class TextureAndBitmapScript : PixelTool
{
    private const float Half = 0.5f;

    public ScreenPicture? guiTexture;
    public Texture? defineTexture;
    public Texture? createTexture;
    public Texture iconTexture = null!;
    public MeshRenderer? mesh;

    protected override void OnCreate()
    {
        if (defineTexture is not null) Routines.Start(Blend(defineTexture));
    }

    private IEnumerator<Wait> Blend(Texture source)
    {
        yield return Wait.EndOfFrame;

        var copy = createTexture = Texture.FromPixels(source.Width, source.Height, source.GetPixels());
        Log.Info($"{iconTexture.GetPixels().Length}");
        Log.Info($"{iconTexture.Width * iconTexture.Height}");
        // The smaller size bounds each loop, so an icon larger than the copy is cropped.
        for (var y = 0; y < Math.Min(iconTexture.Height, copy.Height); y++)
        {
            for (var x = 0; x < Math.Min(iconTexture.Width, copy.Width); x++)
            {
                var pixel = iconTexture.GetPixel(x, y);
                // Needs an alpha of at least 0.5 and one channel above 0.5: (0.6, 0, 0) is
                // blended, (0.5, 0.5, 0.5) is not.
                if (pixel is { A: >= Half } and not { R: <= Half, G: <= Half, B: <= Half })
                    copy.SetPixel(x, y, (pixel + copy.GetPixel(x, y)) / 2f);
            }
        }

        // Once, after all pixels are set and before the copy is shown.
        copy.Apply();
        guiTexture?.Texture = copy;
        mesh?.Material.Texture = copy;
    }
}
