/*
 * Switches the star animations on or off together; the page plays them while its start button is
 * enabled.
 */
namespace Tumbletrack.Game;

/// <summary>The sparkles around the start button.</summary>
public sealed class MainPageStars : Script
{
    public TextureAnimationScript[] starTexture = [];

    public void Play()
    {
        foreach (var star in starTexture) star.Show(true);
    }

    public void Stop()
    {
        foreach (var star in starTexture) star.Show(false);
    }
}
