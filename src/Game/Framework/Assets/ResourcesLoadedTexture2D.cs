/*
 * Answers with the direct picture if one is set, and otherwise makes one quiet try at the path,
 * whose failure then lasts.
 */
namespace Tumbletrack.Game;

/// <summary>A reference on an object to a picture.</summary>
public sealed class ResourcesLoadedTexture2D : ResourcesLoadedRes
{
    public Texture? resRef;

    public override object? resObjectRef
    {
        get => resRef;
        set => resRef = (Texture?)value;
    }

    public override Type resType => typeof(Texture);

    public Texture? getResLoaded() => resRef ?? getLoadVars().Fetch(assetPath, resType) as Texture;
}
