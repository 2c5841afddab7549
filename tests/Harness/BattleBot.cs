/*
 * Plays battles through the rig's keys and pointer. Act runs once before each frame: it lets go of
 * the keys, then clicks through an open tutorial picture or has Fight deal with the nearest enemy
 * by dodging, approaching or striking. FightUntil repeats this until a condition holds. Only the
 * time of the last dodge is remembered between frames.
 */
namespace Tumbletrack.Harness;

/// <summary>Fights as a player would: it looks at the arena, and acts only through the keys and the pointer.</summary>
public sealed class BattleBot(GameRig game)
{
    /// <summary>
    /// Measured from the edge of the enemy's body, since Fight subtracts its radius from the
    /// distance.
    /// </summary>
    private const float Reach = 2.4f;
    private const float DangerDistance = 4f;
    private const float SecondsBetweenDodges = 2.5f;
    private const float ObstacleRoom = 2.6f;

    // A direction counts for a key once it leans this far that way.
    private const float Lean = 0.38f;

    /// <summary>
    /// Release clears only these, so a key that the bot learns to press must be added here or it
    /// stays down.
    /// </summary>
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.Space, Key.Pointer];

    /// <summary>
    /// Minus infinity makes the first dodge pass the waiting time, whatever the clock says.
    /// </summary>
    private float lastDodge = float.NegativeInfinity;

    public static IEnumerable<Unit> Enemies => Unit.livingUnits.Where(unit => unit.SideId == Unit.HOSTILE_SIDEID);

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Act()
    {
        Release();
        if (BattleMain.findInstance is not { State: BattleMain.InterfaceState.RUNNING, PlayerUnit: { } hero } || GameData.GameOver) return;

        if (Battle_TouchController.identity()?.tutorPictureRoot.ActiveSelf == true)
        {
            game.Devices.Pointer = new(Screen.Width / 2f, Screen.Height / 2f);
            Drum(Key.Pointer);
        }
        else if (Enemies.MinBy(enemy => Vector3B.HDistance(enemy.Node.Position, hero.Node.Position)) is { } nearest)
        {
            Fight(hero, nearest);
        }
    }

    public void Release()
    {
        foreach (var key in Keys) game.Devices.Set(key, false);
    }

    /// <summary>Fights until the condition holds.</summary>
    public void FightUntil(Func<bool> done, float seconds = 300f)
    {
        game.PlayUntil(done, Act, seconds);
        // The last Act leaves its keys down, and they would carry over into whatever follows.
        Release();
    }

    private static bool IsStriking(Unit enemy) =>
        enemy.LatestActionEnum is ActionEnum.MELEE_ATTACK or ActionEnum.SKILL_ATTACK or ActionEnum.SKILL_ATTACK_AI;

    /// <summary>Slides along a block that stands in the way.</summary>
    private static Vector3 AroundObstacles(Vector3 from, Vector3 way)
    {
        foreach (var toBlock in Arena.Obstacles.Select(block => (block - from).WithY(0f)))
        {
            // Skips blocks that are too far away or not ahead. The first block left decides, and
            // later ones are not looked at.
            if (toBlock.Length() > ObstacleRoom || Vector3.Dot(toBlock, way) <= 0f) continue;

            // A level direction at right angles to the block, turned to the side nearer the wanted
            // way. With way (1, 0, 0) and a block at (1, 0, 0.5), it is about (0.45, 0, -0.89),
            // which passes the block on the side away from it.
            var along = Vector3.Cross(Vector3.Up, toBlock.Normalized);
            return Vector3.Dot(along, way) < 0f ? -along : along;
        }

        return way;
    }

    private void Fight(Unit hero, Unit enemy)
    {
        var toEnemy = (enemy.Node.Position - hero.Node.Position).WithY(0f);
        var gap = toEnemy.Length() - enemy.Record.bodyRadius;
        if (gap < DangerDistance && enemy.Record.painDef > 0 && IsStriking(enemy) && Clock.Time - lastDodge > SecondsBetweenDodges)
        {
            lastDodge = Clock.Time;
            // The direction is set in the same frame as Space, so that the dodge leads away from
            // the enemy.
            Steer(-toEnemy.Normalized);
            game.Devices.Set(Key.Space, true);
        }
        else if (gap > Reach)
        {
            Steer(AroundObstacles(hero.Node.Position, toEnemy.Normalized));
        }
        else
        {
            game.Devices.Set(Key.J, true);
            Drum(Key.K);
        }
    }

    private void Steer(Vector3 way)
    {
        // Expects a way of length 1. Then (0.7, 0, 0.7) holds both W and D, while (0.95, 0, 0.3)
        // holds D alone, which gives eight directions.
        game.Devices.Set(Key.W, way.Z > Lean);
        game.Devices.Set(Key.S, way.Z < -Lean);
        game.Devices.Set(Key.D, way.X > Lean);
        game.Devices.Set(Key.A, way.X < -Lean);
    }

    /// <summary>Three presses a second.</summary>
    private void Drum(Key key) => game.Devices.Set(key, Clock.Frame % 20 < 4);
}
