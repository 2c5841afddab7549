/*
 * Gives its subclasses a hero running on an empty three-lane straight, and the means to put things
 * in its way. Start prepares the record, registers the scene and enters it; opening the scene
 * fills Hero, Piece and floor, which are null until then. Lay places a trigger relative to the
 * hero's current position, and RunTo and its callers move time on until the hero has passed a
 * point or stopped.
 */
namespace Tumbletrack.Game.Tests;

/// <summary>The real run scene, with its track swapped for a bare straight on which each test lays what it needs.</summary>
public abstract class HeroTestBase : IDisposable
{
    protected const float LaneGap = 1.6f;

    private const string Scene = "Straight";
    /// <summary>
    /// At one waypoint per 5 units this gives 800 waypoints a lane, at z = 5 to 4000.
    /// </summary>
    private const float Length = 4000f;
    private const float WaypointGap = 5f;

    private Node floor = null!;

    protected GameRig Game { get; } = new();
    protected ActorScript Hero { get; private set; } = null!;
    protected Map Piece { get; private set; } = null!;
    protected Vector3 At => Hero.Node.Position;

    protected static PrefData Record => PlayerPref.Record;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a run and waits until its opening is over.</summary>
    protected void Start(Action? prepare = null)
    {
        Services.AddToScene();
        PlayerPref.Current.KillTutorial();
        // Runs after the tutorial has been switched off, so a test can switch it on again here,
        // and before the scene opens, so the hero starts with the prepared record.
        prepare?.Invoke();
        Scenes.Register(Scene, () =>
        {
            Hero = RunScene.AddAllButTrack();
            Piece = BuildStraight(new Node(Scene));
        });
        EnterScene();
    }

    /// <summary>
    /// The order matters: opening the scene creates Hero and Piece, and the hero needs the piece's
    /// path data before its start is called. Tests call this again to re-enter the scene without
    /// repeating the preparation.
    /// </summary>
    protected void EnterScene()
    {
        Game.Open(Scene);
        GameData.MapInit();
        Piece.UpdateActorPathData(Hero, null, null);
        Hero.CallStart();
        Game.RunUntil(() => GameData.FinishStart);
    }

    /// <summary>Lays a trigger ahead of the hero, in its lane unless told otherwise.</summary>
    protected Node Lay(string tag, string name = "Thing", float ahead = 3f, float height = 3.5f, float length = 1f, int? lane = null)
    {
        // Lanes 0, 1 and 2 lie at x = -1.6, 0 and 1.6.
        var wrapper = new Node("Wrapper", Piece.objectLayer) { Position = new(((lane ?? Hero.pathIndex) - 1) * LaneGap, 0f, At.Z + ahead) };
        return Node.Build(name, thing =>
        {
            thing.Tag = tag;
            // Raising the centre by half the height stands the box on the ground: 3.5 high means
            // centred at 1.75. At 1.2 wide it stays inside its own lane.
            thing.Add<BoxCollider>(box =>
                (box.Center, box.Size, box.IsTrigger) = (Vector3.Up * height / 2f, new(1.2f, height, length), true));
            if (tag is Tags.CollidBody or Tags.CollidHead) thing.Add<ShotJumpScripts>();
        }, wrapper);
    }

    /// <summary>Lays a trigger and runs until the hero has passed it or has stopped.</summary>
    protected Node RunInto(string tag, string name = "Thing")
    {
        var thing = Lay(tag, name);
        RunTo(thing.Position.Z + 1f);
        return thing;
    }

    /// <summary>
    /// Also ends when the hero stops, so reaching z is not guaranteed and callers have to check the
    /// outcome.
    /// </summary>
    protected void RunTo(float z) => Game.RunUntil(() => At.Z >= z || !Hero.move, within: 30f);

    /// <summary>Opens a pit just ahead, and runs on until well past it or until the hero has stopped.</summary>
    protected void RunIntoPit()
    {
        const float Width = 5f;
        var edge = At.Z + 2f;
        // The old floor is one slab along the whole straight and would cover the pit, so it has to
        // be gone before the new slabs are laid.
        floor.DestroyNow();
        floor = new Node("Floor", Piece.Node);
        Slab(Tags.Floor, -20f, edge, top: 0f);
        Slab(Tags.Plane, edge, edge + Width, top: -1.5f);
        Slab(Tags.Floor, edge + Width, Length, top: 0f);
        RunTo(edge + 30f);
    }

    protected void Ride(ActorScript.XChangeType vehicle)
    {
        Assert.Equal(ActorScript.XChangeResult.OK, Hero.XChange(true, vehicle));
        // Waits for the change to finish and the new animation to exist, so that the test begins
        // in a settled ride.
        Game.RunUntil(() => Hero.fnishXChange && Hero.animation is not null, within: 1.2f);
    }

    protected void Swipe(Vector2 direction) => Game.Drag(new(320f, 480f), new Vector2(320f, 480f) + direction * 80f, 0.05f);

    private Map BuildStraight(Node root)
    {
        floor = new Node("Floor", root);
        Slab(Tags.Floor, -20f, Length, top: 0f);
        return root.Add<Map>(map =>
        {
            map.mapType = Map.MapType.School;
            map.collisioner = root.Add<CollisionerScript>(doorkeeper => doorkeeper.Enabled = false);
            map.objectLayer = new Node(TrackNames.Items, root);
            map.paths = [.. Enumerable.Range(0, Map.LaneCount).Select(lane => BuildLane(lane, root))];
        });
    }

    private static PathScript BuildLane(int lane, Node root)
    {
        var way = new Node(TrackNames.Lane(lane), root);
        for (var i = 0; i < Length / WaypointGap; i++)
        {
            new Node($"{i}", way).LocalPosition = new((lane - 1) * LaneGap, 0f, (i + 1) * WaypointGap);
        }

        // Added last, when the waypoints it gathers are already its children.
        return way.Add<PathScript>();
    }

    /// <summary>
    /// The slab is 2 thick, so its centre lies 1 below the wanted top: a top of -1.5 puts it at
    /// -2.5.
    /// </summary>
    private void Slab(string tag, float from, float to, float top) =>
        new Node(tag, floor) { Tag = tag, Layer = Layers.Floor, Position = new(0f, top - 1f, (from + to) / 2f) }
            .Add<BoxCollider>(box => box.Size = new(8f, 2f, to - from));
}
