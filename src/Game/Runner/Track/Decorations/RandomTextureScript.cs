namespace Tumbletrack.Game;

/// <summary>Gives each copy one of several textures.</summary>
public sealed class RandomTextureScript : Script
{
    public Renderer? meshRenderer;
    public Texture[] textures = [];

    protected override void OnCreate()
    {
        if (textures.Length > 0) meshRenderer?.Material.Texture = textures[Rng.Range(0, textures.Length)];
    }
}
