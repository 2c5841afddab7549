/*
 * Returns whatever resRef holds, which is null until it is set.
 */
namespace Tumbletrack.Game;

public sealed class ResourcesLoadedInlineTexture2D
{
    public Texture? resRef;

    public Texture? getResLoaded() => resRef;
}
