/*
 * Assembles a boss fight under a piece's item node. Build places a carrier, hangs the body, lane
 * marks and floor mark on it, and fills in the BossSripts component. Arm then picks the model,
 * timing and special weapons by the boss's type, so the type and the attack point must be set
 * before it runs. Bomb makes the two templates that the boss holds as ammunition.
 */
using BossType = Tumbletrack.Game.BossSripts.BossType;

namespace Tumbletrack.Content;

/// <summary>A boss on its carrier, with its gauges and weapons.</summary>
internal static class BossRig
{
    private const float BombSize = 0.9f;
    private const float FightSeconds = 30f;

    /// <summary>Enough for a bomb thrown from behind to overtake the hero.</summary>
    private const float BombPace = 1.7f;
    private const float BeamLength = 30f;

    /// <summary>The lesson shown as the fight begins.</summary>
    public static string MessageOf(BossType type) => type switch
    {
        BossType.Bat => "0",
        BossType.RedEyeDrange => "2",
        _ => "1",
    };

    public static BossSripts Build(Node items, BossType type, float fightStart)
    {
        // The bat waits ahead of the hero; the others let him pass and give chase.
        var leads = type == BossType.Bat;
        // With a fight that starts at 40, the bat's carrier stands at 65 and any other at 30.
        var carrier = items.Child("Carrier", new(0f, 0f, fightStart + (leads ? 25f : -10f)), Tags.Boss);
        carrier.LocalEuler = new(0f, 180f, 0f);
        var body = carrier.Child("Boss", Vector3.Up * BossModels.MountHeight);
        body.AddCube(2.4f);

        var boss = body.Add<BossSripts>();
        boss.bossTransition = carrier.Add<BossTransition>(transition => transition.selfTransform = carrier);
        // These are local to the carrier, whose half turn mirrors them: Lane0, at x -1.6 here,
        // lies at 1.6 among the items.
        boss.path = [.. Lane.All.Indices().Select(lane => carrier.Child($"Lane{lane}", new(LaneSets.X(lane), 0f, 0f)))];
        boss.bossPathTran = carrier.Child("FloorMark", Vector3.Up * BombSize / 2f);
        (boss.bossType, boss.selfTransform, boss.attackPoint) = (type, body, body.Child("Mount"));
        // The carrier already faces back down the track. The bat keeps that direction, towards a
        // hero behind it; for the others a second half turn cancels the first, so they aim forward
        // at a hero ahead.
        boss.attackPoint.LocalEuler = new(0f, leads ? 0f : 180f, 0f);
        (boss.moveSpeed, boss.autoDie, boss.autoDieTime) = (4f, true, FightSeconds);
        (boss.hitEffect, boss.dieEffect) = (Fx.Template(Effects.BossHit), Fx.Template(Effects.BossDeath));
        (boss.ZhaDan1, boss.ZhaDan2) = (Bomb(Tags.ZhaDan1, rolls: !leads), Bomb(Tags.ZhaDan2, rolls: !leads));
        Looks.BossBars(boss, body.Child("Bars", Vector3.Up * (leads ? 4.1f : 2.7f)));
        Arm(boss);
        return boss;
    }

    private static void Arm(BossSripts boss)
    {
        // The last case takes in RedEyeDrange and any type not named above. Such a type would get
        // the dragon's model and timing, but not the beam, which is kept for RedEyeDrange below.
        var (model, flies, windUp, pause) = boss.bossType switch
        {
            BossType.Bat => (BossModels.Bat, true, 0.4f, 1.1f),
            BossType.Monkey => (BossModels.Monkey, false, 0.4f, 1.4f),
            BossType.AirPlane => (BossModels.Aeroplane, true, 0.4f, 1.2f),
            _ => (BossModels.Dragon, false, 0f, 2f),
        };
        (boss.actorPath, boss.canFly, boss.delayAttack, boss.DROP_TIME) = (BossModels.PathOf(model), flies, windUp, pause);

        if (boss.bossType == BossType.Monkey)
        {
            boss.handItem = Looks.BombModel(boss.attackPoint.Child("HeldBomb", new(0f, 0.2f, 1.3f)), kickable: false);
        }

        if (boss.bossType != BossType.RedEyeDrange) return;

        var mouth = new Vector3(0f, 0.3f, 1.4f);
        boss.particleEffect = Fx.AttachGroup(Effects.BossCharge, boss.attackPoint, mouth);
        boss.shotting = Fx.AttachGroup(Effects.BossBeam, boss.attackPoint, mouth.WithY(-0.5f));
        // Centred half a beam ahead, at 15, so that its length of 30 begins at the attack point.
        boss.laser = boss.attackPoint.Child("Laser", new(0f, 0f, BeamLength / 2f), Tags.Laser);
        boss.laser.AddBox(new(1.2f, 6f, BeamLength), -BossModels.MountHeight);
    }

    /// <summary>
    /// The tag doubles as the template's name and decides whether the bomb is dressed as kickable.
    /// Bombs roll only for a boss that gives chase, since they have to catch up with the hero; the
    /// bat's lie in his way already.
    /// </summary>
    private static Node Bomb(string tag, bool rolls) => Node.Template(tag, root =>
    {
        root.Tag = tag;
        root.Add<SimpleBody>(body => body.IsKinematic = true);
        var drop = root.Add<DropObject>();
        drop.boxCollider = root.AddBox(new(BombSize), -BombSize / 2f, solid: true);
        (drop.moveForward, drop.inverse, drop.moveSpeed) = (rolls, rolls, BombPace);
        drop._bombEffect = Fx.Template(Effects.BombBlast);
        root.Add<BombScript>(bomb => bomb.dropObject = drop);
        Looks.Bomb(drop, kickable: tag == Tags.ZhaDan1);
    });
}
