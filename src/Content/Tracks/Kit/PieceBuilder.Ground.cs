/*
 * Shapes the surface of a piece: gaps, hills, the three-way fork and the solid floor. Gap, Hill
 * and Fork write to the shared course, and Gap and Fork also create their trigger or collider
 * nodes at once. LayGround is called from Finish, when the course is complete, and turns its slabs
 * into floor boxes and a tiled look.
 */
namespace Tumbletrack.Content;

internal sealed partial class PieceBuilder
{
    public const float ForkLength = 120f;

    private const float RoadWidth = 6f;
    private const float FloorDepth = 3f;
    private const float GapLength = 4f;

    /// <summary>Shallow enough for a hero with a spare life to jump out.</summary>
    private const float PitDepth = 1.5f;

    private static readonly Stretch ForkSpread = new(35f, 59f);

    /// <summary>A hole across all lanes, centred on <paramref name="at"/>.</summary>
    public PieceBuilder Gap(float at) => Chasm(new(at - GapLength / 2f, at + GapLength / 2f));

    /// <summary>A ramp up, a level top and a ramp down.</summary>
    public PieceBuilder Hill(float from, float to, float height)
    {
        course.Hills.Add((new(from, to), height));
        return this;
    }

    /// <summary>Each lane becomes a road of its own, and the one that the hero is in decides what follows.</summary>
    public PieceBuilder Fork(Way left, Way middle, Way right)
    {
        // LayGround later tests Spread for null to choose the wider floor. It is set before the
        // branch points below are asked for.
        course.Spread = ForkSpread;
        map.LockJump = true;
        (map.nexts_0_name, map.nexts_name, map.nexts_2_name) = (Paths(left.Pieces), Paths(middle.Pieces), Paths(right.Pieces));
        collisioner.endState = [1, 1, 1];

        // Places a lane's switch trigger at 59, where the spread ends, and returns an exit node at
        // the piece's full length.
        Node Branch(int lane)
        {
            var choice = collisioner.Node.Child($"Switch{lane}", course.PointAt(lane, ForkSpread.To));
            choice.AddBox(new(RoadWidth, 4f, 1f));
            choice.Add<SwitchWayIndexScript>(script => script._wayIndex = lane);
            return collisioner.Node.Child($"Exit{lane}", course.PointAt(lane, course.Length));
        }

        (collisioner.end0, collisioner.end1, collisioner.end2) = (Branch(0), Branch(1), Branch(2));
        Looks.Signposts(root.Child("Signposts", Across(ForkSpread.From - 3f)), [left.Sign, middle.Sign, right.Sign]);
        return Coins(Lane.All, 38, 84).Notes(Lane.All, from: 90, count: 5);
    }

    private PieceBuilder Chasm(Stretch gap)
    {
        course.Gaps.Add(gap);
        // The box is 1 high and lifted by -2.5, so its top lies 1.5 below the road, which is
        // PitDepth.
        root.Child("Fall", course.FloorAt(gap.Middle), Tags.Plane)
            .AddBox(new(RoadWidth, 1f, gap.Length), -PitDepth - 1f, solid: true);
        return this;
    }

    private void LayGround()
    {
        var tiles = root.Child("Tiles").Add<MapBuilder>();
        var floorWidth = course.Spread is null ? RoadWidth : RoadWidth + 2f * Course.BranchOffset;
        foreach (var slab in course.Slabs())
        {
            var (from, to) = (course.FloorAt(slab.From), course.FloorAt(slab.To));
            var floor = root.Child("Ground", (from + to) / 2f, Tags.Floor);
            (floor.Layer, floor.Forward) = (Layers.Floor, to - from);
            // Lowering the box by its own depth puts its top level with the node. The length is
            // measured along the slope, so slabs on a ramp still meet.
            floor.AddBox(new(floorWidth, FloorDepth, Vector3.Distance(from, to)), -FloorDepth, solid: true);
        }

        Looks.Ground(tiles, theme, course, root.Name);
    }
}
