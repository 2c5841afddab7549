namespace Tumbletrack.Content;

/// <summary>The arena: a foam play mat on the playroom's floor, walled in with building blocks.</summary>
public static partial class Arena
{
    /// <summary>From the middle to each wall.</summary>
    public const float HalfSize = 16f;

    private const float BlockSide = 2f;
    private const float WallHeight = 12f;
    private const float WaypointPitch = 6f;
    private const int WaypointsEachWay = 2;

    // From a block's middle to its corner, and the widest enemy's radius beyond that.
    private const float Clearance = 2.6f;

    /// <summary>The blocks that lie about on the mat, each in the middle of a cell of the waypoints' grid.</summary>
    public static IReadOnlyList<Vector3> Obstacles { get; } = [new(-9f, 0f, 3f), new(3f, 0f, 9f), new(9f, 0f, -3f), new(-3f, 0f, -9f)];

    /// <summary>Gives the mat, which takes the stage's tint.</summary>
    public static Node AddToScene()
    {
        Atmosphere.Current = new() { Fog = true, FogColor = Color.Hex(0x35206B), FogStart = 22f, FogEnd = 56f };
        var root = new Node("Arena");
        Solid("Floor", root, Layers.Ground, Vector3.Down, new(4f * HalfSize, 2f, 4f * HalfSize))
            .Add<FootDustArea>(dust => dust.particlePrefab = Fx.Template(Effects.WalkDust).Get<ParticleEmitter>()!);
        foreach (var outwards in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
        {
            var size = new Vector3(outwards.X == 0f ? 3f * HalfSize : BlockSide, WallHeight, outwards.Z == 0f ? 3f * HalfSize : BlockSide);
            Solid("Wall", root, Layers.Obstacles, outwards * (HalfSize + BlockSide / 2f), size);
        }

        // Far taller than they look, so that nobody who is sent flying comes down on one.
        foreach (var place in Obstacles) Solid("Block", root, Layers.Obstacles, place, new(BlockSide, WallHeight, BlockSide));

        AddWaypoints();
        return AddLooks(root);
    }

    private static Node Solid(string name, Node parent, int layer, Vector3 centre, Vector3 size) =>
        new Node(name, parent) { Layer = layer, LocalPosition = centre }.Add<BoxCollider>(box => box.Size = size).Node;

    private static void AddWaypoints()
    {
        var root = new Node("Waypoints");
        var steps = Enumerable.Range(-WaypointsEachWay, 2 * WaypointsEachWay + 1).Select(step => step * WaypointPitch).ToArray();
        var points = steps.SelectMany(_ => steps, (x, z) => new Vector3(x, PathwayRoot.RAYCAST_INC_Y, z))
            .Select((place, index) => new Node($"Waypoint{index}", root) { LocalPosition = place }.Add<PathwayPoint>()).ToArray();
        foreach (var point in points) point.adjacency = [.. points.Where(other => AreLinked(point.Node.Position, other.Node.Position))];
        root.Add<PathwayRoot>(graph => graph.obstacleLayerMask = Layers.Mask(Layers.Obstacles));
    }

    private static bool AreLinked(Vector3 a, Vector3 b) =>
        a != b && Vector3.Distance(a, b) < 1.5f * WaypointPitch
            && Obstacles.All(block => Vector3B.HDistance(block, (a + b) / 2f) > Clearance);
}
