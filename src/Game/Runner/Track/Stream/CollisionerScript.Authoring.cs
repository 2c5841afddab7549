/*
 * Finds objects by name and overwrites the start and end positions and the two lists that OnStart
 * and CallTriggerEnter play. The marker searches look through the scene for the tile slot, while
 * the list searches go through Items, which looks beside this node. A failed search leaves a
 * marker where it was but empties a list.
 */
namespace Tumbletrack.Game;

// Aids for whoever builds a piece: they fill the links from the names of its objects.
public sealed partial class CollisionerScript
{
    private static readonly string[] MoverNames =
    [
        "PaoDan", "JiaoZhi", "QianBi1", "QianBi2", "Mahjongs17", "ChineseChessD", "PlaneChessD", "Pencils_Rolling", "Recorder",
        "MonoPoly_Shoe@Stepping", "MonoPoly_Car@Moving", "PaoDan2", "Housefly_Robot", "Mosquito_Robot", "MapChar009_Robot",
        "MapChar010_Robot", "Cask",
    ];

    /// <summary>The holder of the items that the aids search.</summary>
    public Node? gameObject;

    private static Node? FirstTile => Scenes.FindByName(TrackNames.TileSlot)?.Children.FirstOrDefault();

    public void SearchStarAndEndPoint()
    {
        SearchStarPoint();
        SearchEndPoint();
    }

    public void SearchStarPoint()
    {
        if (FirstTile is { } tile) start.Node.Position = tile.Position;
    }

    public void SearchEndPoint()
    {
        if (FirstTile?.Children.FirstOrDefault(child => child.Name.Contains("_End")) is { } mark) end.Node.Position = mark.Position;
    }

    /// <summary>
    /// An item may carry the script itself or on its first child; one with neither is left out.
    /// </summary>
    public void SearchActionObject() => ActionObjs =
    [
        .. Items().Where(item => MoverNames.Contains(item.Name))
            .Select(item => item.Get<ShotJumpScripts>() ?? item.Children.FirstOrDefault()?.Get<ShotJumpScripts>())
            .OfType<ShotJumpScripts>(),
    ];

    public void SearchUVObject() => UvEffectObjs =
    [
        .. Items().Where(item => item.Name == TrackNames.SpeedPad).Select(pad => pad.Children.FirstOrDefault()?.Get<UVScroller>())
            .OfType<UVScroller>(),
    ];

    /// <summary>
    /// The last sibling of that name is taken and kept, so later calls search the same holder.
    /// </summary>
    private Node[] Items()
    {
        gameObject ??= Node.Parent?.Children.LastOrDefault(child => child.Name == TrackNames.Items);
        return gameObject is null ? [] : [.. gameObject.Children];
    }
}
