/*
 * Holds the state that the building methods share: the root node, the course, the map with its
 * collisioner, and the items node. The constructor wires these together, and chained calls then
 * add to them and return the builder. Finish comes last and lays lane paths, floor and coins from
 * all that was gathered.
 */
namespace Tumbletrack.Content;

/// <summary>
/// Puts a track piece together from a level designer's notes. Distances are along the road from the piece's start;
/// a hill must be noted before whatever stands on it.
/// </summary>
internal sealed partial class PieceBuilder
{
    /// <summary>The hero begins in front of a start piece's trigger, or the piece would count twice.</summary>
    private const float StartTriggerBehind = -5f;
    private const float FloorBehindStart = -30f;

    private readonly Node root;
    private readonly Map.MapType theme;
    private readonly Course course;
    private readonly Map map;
    private readonly CollisionerScript collisioner;

    /// <summary>Holds what a revive or the coin road may clear away.</summary>
    private readonly Node items;

    public PieceBuilder(Node root, Map.MapType theme, float length)
    {
        (this.root, this.theme, course) = (root, theme, new(length));
        items = root.Child(TrackNames.Items);
        map = root.Add<Map>();
        collisioner = root.Child("Collisioner").Add<CollisionerScript>();
        collisioner.betaMap = map;
        collisioner.start = collisioner.Node.Curtain(TrackNames.Start, Vector3.Zero).Add<OnTriggerEffectScript>();
        collisioner.end = collisioner.Node.Curtain(TrackNames.End, new(0f, 0f, length)).Add<OnTriggerEffectScript>();
        (map.collisioner, map.objectLayer, map.mapType) = (collisioner, items, theme);
        map.SkyBox = theme is Map.MapType.Outdoor or Map.MapType.OuterSpace;
        // Themes other than Outdoor and OuterSpace get no sky script.
        if (map.SkyBox) root.Add<PieceSky>(script => script.sky = theme == Map.MapType.OuterSpace ? PieceSky.Space : NightSky.Sky);
    }

    public PieceBuilder LeadsTo(params string[] pieces)
    {
        map.nexts_name = Paths(pieces);
        return this;
    }

    public PieceBuilder WithReplays(IEnumerable<string> harder)
    {
        // Copies the successors as they are now, so LeadsTo has to be called first; pieces set
        // afterwards would be missing from the replay list.
        map.replayNexts_name = [.. map.nexts_name, .. Paths(harder)];
        return this;
    }

    public PieceBuilder AsStart()
    {
        collisioner.start.Node.LocalPosition = new(0f, 0f, StartTriggerBehind);
        course.From = FloorBehindStart;
        return this;
    }

    public void Finish()
    {
        LayLanes();
        LayGround();
        // Coins may be noted in any order, so they are sorted by distance here, and each becomes a
        // group of its own.
        TrackItems.AddLayout<FitCoin>(root, items, coins.OrderBy(coin => coin.Z).Select(coin => new[] { coin }));
    }

    private static List<string> Paths(IEnumerable<string> pieces) => [.. pieces.Select(Track.PathOf)];

    private Vector3 Across(float z) => course.PointAt(1, z);

    private PieceBuilder InEach(Lane lanes, float z, Action<Vector3> place)
    {
        // Each place is worked out at once, so a later change to the course does not move what
        // already stands.
        foreach (var lane in lanes.Indices()) place(course.PointAt(lane, z));
        return this;
    }

    private void LayLanes()
    {
        var lanes = root.Child(TrackNames.Lanes);
        foreach (var lane in Lane.All.Indices())
        {
            var path = lanes.Child(TrackNames.Lane(lane)).Add<PathScript>();
            foreach (var (number, z) in course.Waypoints().Index())
            {
                var place = course.PointAt(lane, z);
                var point = path.Node.Child($"{number}", place, course.IsAirborne(z) ? Tags.PointSky : Tags.PointGround);
                // The heading comes from the point one unit back in the same lane. Dropping the
                // height keeps it level on ramps while it still follows a lane that swings
                // sideways.
                point.Forward = (place - course.PointAt(lane, z - 1f)).WithY(0f);
                path.childs.Add(point);
            }

            map.paths.Add(path);
        }
    }
}
