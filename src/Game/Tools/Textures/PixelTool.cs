namespace Tumbletrack.Game;

/// <summary>What the tools that edit a copy of a texture have in common.</summary>
public abstract class PixelTool : Script
{
    /// <summary>Paints every fully transparent pixel. The change shows once the texture is applied.</summary>
    public static Texture FillInClear(Texture tex2D, Color whatToFillWith)
    {
        tex2D.SetPixels(Array.ConvertAll(tex2D.GetPixels(), pixel => pixel == Color.Clear ? whatToFillWith : pixel));
        return tex2D;
    }
}
