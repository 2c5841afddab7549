/*
 * Turns the colliders around the hero into a list of sightings, which hold a lane, a kind and the
 * seconds until the hero gets there. Look refills that list from scratch, and SecondsTo and CostOf
 * then answer from it, so they describe the moment of the last Look. Look also compares where
 * things are with where they were at the call before, to tell how fast they move. It divides that
 * movement by one frame's time, so it expects to be called once a frame.
 */
namespace Tumbletrack.Harness;

/// <summary>What a player sees coming, lane by lane.</summary>
internal sealed class RoadAhead
{
    private const float Range = 40f;
    private const float HeroRadius = 0.5f;
    private const float HighestJump = 1.5f;
    /// <summary>
    /// A Plane at least this long along the road is ignored; a shorter one counts as a gap to jump.
    /// </summary>
    private const float LongestGap = 6f;

    private readonly List<Collider> nearby = [];
    private readonly List<(int Lane, Sight Kind, float Seconds)> seen = [];
    private Dictionary<Collider, float> placesNow = [];
    private Dictionary<Collider, float> placesBefore = [];
    /// <summary>
    /// Smoothed speed along the road, in units per second; negative for a thing that comes toward
    /// the hero.
    /// </summary>
    private readonly Dictionary<Collider, float> paces = [];

    [Flags]
    public enum Sight
    {
        Nothing = 0,
        Low = 1,
        Overhead = 2,
        Wall = 4,
        Gap = 8,
        Prize = 16,
        /// <summary>
        /// Leaves out Gap, so a gap does not make a neighbouring lane count as dangerous to enter.
        /// </summary>
        Danger = Low | Overhead | Wall,
    }

    public void Look(ActorScript hero, float foresight)
    {
        seen.Clear();
        nearby.Clear();
        (placesBefore, placesNow) = (placesNow, placesBefore);
        placesNow.Clear();
        foreach (var thing in Physics.OverlapSphere(hero.Node.Position, Range, found: nearby))
        {
            // A charging dragon is entered as a wall half the foresight away, whatever its real
            // distance, and with a unit box, so that it blocks the lanes near its centre rather
            // than its full width.
            if (KindOf(thing, hero) is not Sight.Nothing and var kind) Note(thing, kind, hero, foresight);
            else if (IsChargingDragon(thing)) Mark(thing.Bounds with { Size = Vector3.One }, Sight.Wall, hero, foresight / 2f);
        }

        // A thing whose place was not taken this time loses its pace, and starts again from zero
        // if it comes back.
        foreach (var thing in placesBefore.Keys)
        {
            if (!placesNow.ContainsKey(thing)) paces.Remove(thing);
        }
    }

    /// <summary>
    /// Infinity means that nothing of these kinds was seen in the lane, so callers can compare the
    /// result with a limit directly.
    /// </summary>
    public float SecondsTo(int lane, Sight kinds)
    {
        var soonest = float.PositiveInfinity;
        foreach (var sight in seen)
        {
            if (sight.Lane == lane && (sight.Kind & kinds) != 0) soonest = MathF.Min(soonest, sight.Seconds);
        }

        return soonest;
    }

    /// <summary>How much a lane is to be shunned: for what is near more than for what is far.</summary>
    public float CostOf(int lane) =>
        Weigh(lane, Sight.Wall, 20f) + Weigh(lane, Sight.Low | Sight.Overhead, 1f) - Weigh(lane, Sight.Prize, 0.6f);

    /// <summary>
    /// The order of the arms matters: the enemy must be told apart before the general CollidBody
    /// arm, which would make it an obstacle for a hero on foot. A body 1.5 high can still be
    /// jumped, one 1.6 high is a wall, and for a flyer both are walls.
    /// </summary>
    private static Sight KindOf(Collider thing, ActorScript hero) => thing.Node.Tag switch
    {
        Tags.CollidBody when thing.Name == TrackNames.Enemy => hero.isFlyer ? Sight.Wall : Sight.Nothing,
        Tags.CollidBody => thing.Bounds.Size.Y > HighestJump || hero.isFlyer ? Sight.Wall : Sight.Low,
        Tags.CollidHead => hero.IsXChangeTypeHigh() ? Sight.Wall : Sight.Overhead,
        Tags.CollidObject or Tags.Laser => Sight.Wall,
        Tags.ZhaDan2 => Sight.Low,
        Tags.Plane when thing.Bounds.Size.Z < LongestGap => Sight.Gap,
        Tags.ZhaDan1 or Tags.Coin or Tags.MusicNote or Tags.ItemBox or Tags.ItemAutoGetCoin or Tags.ItemDrive => Sight.Prize,
        _ => Sight.Nothing,
    };

    private static bool IsChargingDragon(Collider thing) =>
        thing.Get<BossSripts>() is { bossType: BossSripts.BossType.RedEyeDrange, canDrop: true, move: false };

    /// <summary>
    /// The 0.4 keeps the result finite at zero seconds: a wall alongside costs 20 / 0.4 = 50, and
    /// one 1.6 seconds away costs 10.
    /// </summary>
    private float Weigh(int lane, Sight kinds, float weight) =>
        SecondsTo(lane, kinds) is var seconds && float.IsFinite(seconds) ? weight / (0.4f + seconds) : 0f;

    private void Note(Collider thing, Sight kind, ActorScript hero, float foresight)
    {
        var box = thing.Bounds;
        var ahead = box.Center.Z - hero.Node.Position.Z;
        var isAlongside = MathF.Abs(ahead) < box.Size.Z / 2f + HeroRadius;
        // Divides by the closing speed: 10 units ahead at game speed 10, with the thing coming at
        // -2.5, gives 10 / 12.5 = 0.8 seconds. A negative result means the two are drawing apart,
        // and is dropped below. The pace is taken before the foresight test, so it has had time to
        // settle when the thing comes near.
        var seconds = isAlongside ? 0f : ahead / (GameData.GameSpeed - PaceOf(thing, box.Center.Z));
        if (seconds < 0f || seconds > foresight || isAlongside && kind is Sight.Prize) return;

        Mark(box, kind, hero, seconds);
    }

    private void Mark(Bounds box, Sight kind, ActorScript hero, float seconds)
    {
        for (var lane = 0; lane < ActorScript.LaneCount; lane++)
        {
            // A wide box can touch several lanes, and adds one sighting for each.
            if (MathF.Abs(hero.path[lane].getWay(hero.index).X - box.Center.X) < box.Size.X / 2f + HeroRadius)
                seen.Add((lane, kind, seconds));
        }
    }

    /// <summary>Smoothed, as things move in steps that are not the frames.</summary>
    private float PaceOf(Collider thing, float place)
    {
        placesNow[thing] = place;
        var moved = placesBefore.TryGetValue(thing, out var before) && Clock.Delta > 0f ? (place - before) / Clock.Delta : 0f;
        // A first sighting counts as standing still. Something moving steadily at -4 is then taken
        // for -0.6, -1.11 and so on, closing 15% of the difference at each call.
        return paces[thing] = Maths.Lerp(paces.GetValueOrDefault(thing), moved, 0.15f);
    }
}
