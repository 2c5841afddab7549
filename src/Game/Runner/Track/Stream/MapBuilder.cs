namespace Tumbletrack.Game;

/// <summary>Fills a piece's floor slots with tiles, one a frame, and has the controller tint them.</summary>
public sealed class MapBuilder : Script
{
    /// <summary>The slots.</summary>
    public List<Node> mapLayer = [];

    /// <summary>The tile of each slot; where there is none, it is loaded from <see cref="mapPath"/>.</summary>
    public List<Node?> defMap = [];
    public List<string> mapPath = [];

    /// <summary>The tiles built.</summary>
    public List<Node> map = [];
    public bool loadResource;
    public float RotationX = 270f;

    private MapController? Controller => Node.Root.Get<MapController>();

    protected override void OnStart() => BuildMap();

    public void BuildMap()
    {
        foreach (var tile in mapLayer.SelectMany(slot => slot.Children)) Controller?.onNewFloor(tile);
        if (map.Count == 0) Routines.Start(Building());
    }

    public IEnumerator<Wait> Building()
    {
        for (var i = 0; i < mapLayer.Count; i++)
        {
            yield return Wait.NextFrame;
            var template = loadResource ? null : defMap.ElementAtOrDefault(i).OrNull();
            template ??= TrackNodes.LoadTemplate(mapPath.ElementAtOrDefault(i));
            if (template is null) continue;

            var tile = template.PlaceUnder(mapLayer[i], new(RotationX, 0f, 0f));
            map.Add(tile);
            Controller?.onNewFloor(tile);
        }
    }

    /// <summary>Takes the slots and their tiles from this object's children.</summary>
    public bool InitMap()
    {
        mapLayer = [.. Node.Children.Where(child => child.Name == TrackNames.TileSlot)];
        map = [.. mapLayer.SelectMany(slot => slot.Children.Take(1))];
        return true;
    }

    public void DeleteMap()
    {
        foreach (var slot in mapLayer) slot.Children.FirstOrDefault()?.Destroy();
        map = [];
    }

    public void AddDefMap(Node? template) => defMap.Add(template);

    public void AddDefMap(string path) => AddDefMap(TrackNodes.LoadTemplate(path));
}
