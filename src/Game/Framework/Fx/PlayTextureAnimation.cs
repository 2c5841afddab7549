/*
 * Adds up step time in OnStep and swaps the material's texture whenever a picture's time has
 * passed.
 */
namespace Tumbletrack.Game;

/// <summary>A flip-book that counts physics steps.</summary>
public sealed class PlayTextureAnimation : Script
{
    public MeshRenderer meshRenderer = null!;
    public Texture[] textures = [];
    public int index;

    /// <summary>Seconds for each picture.</summary>
    public float time = 0.5f;

    private float fixedTime;

    protected override void OnStep()
    {
        fixedTime += Clock.StepSeconds;
        if (fixedTime < time || textures.Length == 0) return;

        // The index grows without wrapping and the remainder picks the picture: with 3 textures,
        // index 4 shows picture 1.
        meshRenderer.Material.Texture = textures[index++ % textures.Length];
        fixedTime = 0f;
    }
}
