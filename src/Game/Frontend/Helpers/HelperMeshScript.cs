namespace Tumbletrack.Game;

/// <summary>A helper's picture on a mesh, with a mask of its own.</summary>
public sealed class HelperMeshScript : Script
{
    private const float LockedBrightness = 0.1f;

    public Texture[] _mainTexture = [];
    public Texture[] _alphaTexture = [];
    public Renderer _render = null!;

    public void SetMeshTextureWithId(int i)
    {
        _render.Material.Texture = _mainTexture[i];
        _render.Material.AlphaTexture = _alphaTexture[i];
    }

    /// <summary>Darkens the picture to a silhouette, or restores it.</summary>
    public void HoldHeadIcon(bool hold) => _render.Material.Color = Color.White.Shaded(hold ? LockedBrightness : 1f);
}
