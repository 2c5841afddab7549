/*
 * Chooses the hero's input for one frame at a time, from what RoadAhead reports. Act lets go of
 * the keys, then answers a tutorial stop, pulls the slingshot or steers, in that order of
 * precedence. Steering refreshes the view of the road and presses at most one key: a sidestep if a
 * better lane can be entered, otherwise a roll or a jump. RunUntil hands Act to the game's own
 * loop, and lets go of the keys at the end.
 */
namespace Tumbletrack.Harness;

/// <summary>Runs as a player would: it looks at the road, and acts only through the keys and the pointer.</summary>
public sealed class RunBot(GameRig game)
{
    // Seconds before the hero would meet a thing.
    private const float Foresight = 1.3f;
    private const float JumpLead = 0.3f;
    private const float RollLead = 0.3f;
    private const float TooLateToEnter = 0.3f;

    private const float SecondsBetweenKeys = 0.12f;
    private const float SwipeLength = 120f;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D];

    private readonly RoadAhead road = new();
    private float lastKey = float.NegativeInfinity;

    /// <summary>Sets the keys for the coming frame. A swipe or a pull on the slingshot takes frames of its own.</summary>
    public void Act()
    {
        // Comes before the early return, so a key from the last frame is let go even when the hero
        // is dead or the game is paused.
        Release();
        if (ActorScript.identity() is not { path: [{ } lane, ..] } hero || !lane.IsLive() || GameData.GameOver || GameData.Pause) return;

        if (hero.isTutorialStop) FollowTheArrow(hero.tutorialController._tutorialName);
        else if (hero.IsOnSlingshot) Shoot(hero.Node.Parent!);
        else if (hero.move) Steer(hero);
    }

    public void Release()
    {
        foreach (var key in Keys) game.Devices.Set(key, false);
    }

    public void RunUntil(Func<bool> done, float seconds = 120f)
    {
        game.PlayUntil(done, Act, seconds);
        Release();
    }

    private void FollowTheArrow(string step)
    {
        // A step with any other name gets an upward swipe.
        var way = step switch
        {
            ArrowScript.Left => -Vector2.UnitX,
            ArrowScript.Right => Vector2.UnitX,
            ArrowScript.Down => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        game.Run(0.3f);
        game.Drag(Screen.Size / 2f, Screen.Size / 2f + way * SwipeLength);
    }

    private void Shoot(Node seat)
    {
        game.Run(0.4f);
        // Projected after the wait, so the drag starts where the seat is by then. It pulls 60
        // pixels down.
        var pad = Camera.Main!.WorldToScreen(seat.Position).XY;
        game.Drag(pad, pad - Vector2.UnitY * SwipeLength / 2f, seconds: 0.4f);
    }

    private void Steer(ActorScript hero)
    {
        // Must come before the wait between keys, or the road's paces would miss the frames in
        // which no key may be pressed.
        road.Look(hero, Foresight);
        // The second test covers a clock that has gone back: with the last key at 90 and the time
        // now 2, the first test alone would block the bot for 88 seconds.
        if (Clock.Time - lastKey < SecondsBetweenKeys && Clock.Time >= lastKey) return;
        if ((Sidestep(hero.pathIndex) ?? Duck(hero)) is not { } key) return;

        game.Devices.Set(key, true);
        lastKey = Clock.Time;
    }

    private Key? Sidestep(int lane)
    {
        var best = lane;
        for (var other = 0; other < ActorScript.LaneCount; other++)
        {
            // Each lane of distance costs 0.2, and the comparison is strict, so on a tie the hero
            // stays where he is.
            if (road.CostOf(other) + 0.2f * Math.Abs(other - lane) < road.CostOf(best) + 0.2f * Math.Abs(best - lane)) best = other;
        }

        var step = Math.Sign(best - lane);
        var isTrapped = road.SecondsTo(lane, RoadAhead.Sight.Wall) < TooLateToEnter;
        // Checks the next lane over, which may not be the best one itself. With a wall less than
        // 0.3 seconds away, a low or overhead obstacle there is accepted and just a wall within
        // 0.08 seconds forbids the step. Otherwise any danger within 0.3 seconds does. A refusal
        // returns null, which leaves the choice to Duck.
        var room = road.SecondsTo(lane + step, isTrapped ? RoadAhead.Sight.Wall : RoadAhead.Sight.Danger);
        return step == 0 || room < (isTrapped ? 0.08f : TooLateToEnter) ? null : step < 0 ? Key.A : Key.D;
    }

    private Key? Duck(ActorScript hero)
    {
        // A hero already rolling on the ground needs no key; in the air, S is pressed even if he
        // is rolling.
        if (road.SecondsTo(hero.pathIndex, RoadAhead.Sight.Overhead) < RollLead) return hero.IsRoll() && hero.isGround ? null : Key.S;

        return hero.isGround && road.SecondsTo(hero.pathIndex, RoadAhead.Sight.Low | RoadAhead.Sight.Gap) < JumpLead ? Key.W : null;
    }
}
