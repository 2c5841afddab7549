/*
 * Runs the boss fight from setup to removal. OnCreate fills hp, hides the bars and starts loading
 * the model; StartAttack shows the bars and, after a wind-up, DelayDrop opens the lane changes and
 * starts the clock. Each frame the boss either glides toward the marker at targetFlag or, once
 * there, attacks and may pick a new goal. Kicked bombs lower hp and the time limit sets it to
 * zero; both lead to StartDie, which records the kill and plays the death, and 2.8 seconds later
 * to Die, which clears up.
 */
namespace Tumbletrack.Game;

/// <summary>A runner boss: it switches lanes and attacks them until kicked bombs, or its time limit, finish it.</summary>
public sealed partial class BossSripts : Script
{
    private const float WindUpSeconds = 4f;
    private const float DyingSeconds = 2.8f;
    private const float AtGoalSquared = 0.01f;
    private const int HeightLimit = 4;

    // Achievement counters.
    private const int DragonKills = 17;
    private const int MonkeyKills = 19;
    private const int BatKills = 21;

    public enum BossType { Bat, Monkey, AirPlane, RedEyeDrange }

    /// <summary>The mount of the model, and where kicked bombs fly.</summary>
    public Node attackPoint = null!;

    /// <summary>The part that moves between the lanes.</summary>
    public Node selfTransform = null!;
    public BossTransition bossTransition = null!;
    public BossHpBar? bossHpBar;
    public BossTimeBar? bossTimeBar;
    public ActorScript? player;

    /// <summary>Lets the boss act without a hero and while paused.</summary>
    public bool TestDrop;
    public BossType bossType;
    public bool canFly = true;

    /// <summary>The lane markers.</summary>
    public Node[] path = new Node[Map.LaneCount];
    public int defHp = 3;
    public int hp;
    public float moveSpeed = 1.1f;

    /// <summary>The lane that the boss heads for.</summary>
    public int targetFlag = 1;
    public float actorHeight;
    /// <summary>
    /// The height at creation, kept as the base for the random heights of ChooseGoal, while
    /// actorHeight is the one being flown to.
    /// </summary>
    public float defHeight;
    public Node? hitEffect;
    public Node? dieEffect;

    /// <summary>May pick a new lane.</summary>
    public bool move;

    /// <summary>Gives up after <see cref="autoDieTime"/> seconds of fighting.</summary>
    public bool autoDie;
    public float autoDieTime = 60f;
    /// <summary>
    /// Zero until DelayDrop copies autoDieTime here, which keeps the clock still during the
    /// wind-up.
    /// </summary>
    public float dieTimer;
    public float currTime;

    /// <summary>The bars stay with the boss instead of being detached to the screen.</summary>
    public bool Is3DBar = true;

    /// <summary>All but the bat chase the hero, so the camera turns round to show them.</summary>
    public bool Chases => bossType != BossType.Bat;

    /// <summary>
    /// TestDrop skips the other checks, even the one for death.
    /// </summary>
    private bool MayAct => TestDrop || (player.IsLive() && player.move && !isDead() && !GameData.Pause && !GameData.GameOver);

    protected override void OnCreate()
    {
        GameData.HasBoss = true;
        move = false;
        hp = defHp;
        PutAway(bossHpBar);
        PutAway(bossTimeBar);
        ShowLaser(false);
        allZhaDan = [];
        actorHeight = defHeight = selfTransform.LocalPosition.Y;
        handItem?.SetActive(false);
        player = ActorScript.identity();
        Routines.Start(LoadActorModel());
    }

    protected override void OnFrame()
    {
        if (!MayAct || RunOutOfTime()) return;

        var place = selfTransform.LocalPosition;
        var toGoal = new Vector3(path[targetFlag].LocalPosition.X, actorHeight, place.Z) - place;
        // Within 0.1 units, the root of AtGoalSquared, the goal counts as reached. The step below
        // covers a share of the remaining way, so it would shrink on and on without this margin:
        // at moveSpeed 1.1 and a 0.02 s frame it is 2.2 % of the gap.
        if (toGoal.LengthSquared() > AtGoalSquared)
        {
            selfTransform.Translate(toGoal * Clock.Delta * moveSpeed);
            if (bossType == BossType.Bat && TrackNodes.CoinFlip()) ThrowVolley();
            return;
        }

        Attack();
        if (move && canDrop) ChooseGoal();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var wasKicked = other.Name == ZhaDan1?.Name && other.Get<BombScript>() is { autoCome: true, dropObject.isGround: true };
        // The death check keeps a further bomb from starting the death twice.
        if (!wasKicked || isDead()) return;

        hp--;
        bossHpBar?.SetValue(hp);
        other.Node.Destroy();
        // Comes before StartDie, so that on the last hit the death clip takes over from the hit
        // clip.
        Flinch();
        if (isDead()) StartDie();
    }

    public bool isDead() => hp <= 0;

    public void StartAttack()
    {
        move = true;
        Timers.After(WindUpSeconds, DelayDrop);
        bossHpBar?.Node.SetActive(true);
        bossHpBar?.SetValue(hp);
        bossTimeBar?.Node.SetActive(true);
        bossTimeBar?.SetValue(1f);
    }

    private void PutAway(BossBar? bar)
    {
        if (bar is null) return;
        if (!Is3DBar)
        {
            bar.Node.Parent = null;
            bar.Node.LocalEuler = Vector3.Zero;
        }

        bar.Node.SetActive(false);
    }

    private void DelayDrop()
    {
        canDrop = true;
        if (autoDie) (currTime, dieTimer) = (0f, autoDieTime);
    }

    private void ChooseGoal()
    {
        // The upper bound is left out of the draw: a defHeight of 1.2 rounds to 1 and gives 1, 2
        // or 3. A boss that can't fly keeps its height.
        if (canFly) actorHeight = Rng.Range((int)(defHeight + 0.5f), HeightLimit);
        // The same lane may come up again; the boss then attacks from it once more if its height
        // is also within reach.
        targetFlag = Rng.Range(0, path.Length);
    }

    /// <summary>Counts down the time limit, and tells whether it has just ended the fight.</summary>
    private bool RunOutOfTime()
    {
        if (!autoDie || dieTimer <= 0f) return false;
        if (currTime < dieTimer)
        {
            currTime += Clock.Delta;
            // The bar takes a fraction: 15 s into a limit of 60 s leaves 0.75.
            bossTimeBar?.SetValue((dieTimer - currTime) / dieTimer);
            return false;
        }

        ShowLaser(false);
        particleEffect?.Stop();
        shotting?.Stop();
        // Under TestDrop, OnFrame still gets here after death; without this the time limit would
        // start the death again on the next frame.
        autoDie = false;
        hp = 0;
        bossHpBar?.SetValue(0);
        bossTimeBar?.SetValue(0f);
        StartDie();
        return true;
    }

    private void StartDie()
    {
        var (achievement, sound) = bossType switch
        {
            BossType.Monkey => (MonkeyKills, Sounds.MonkeyDeath),
            BossType.RedEyeDrange => (DragonKills, Sounds.DragonDeath),
            BossType.Bat => (BatKills, Sounds.BatDeath),
            _ => ((int?)null, Sounds.AirPlaneDeath),
        };
        // The plane has no counter, so nothing is recorded or saved for it.
        if (achievement is { } counter)
        {
            PlayerPref.Record.AddAchie(counter, 1, false);
            PlayerPref.Current.Save();
        }

        PlayDeath();
        SoundControllerScript.identity()?.PlaySoundSpeaker(sound);
        // Cleared at once, although the body stays until Die runs.
        GameData.HasBoss = false;
        Timers.After(DyingSeconds, Die);
    }

    private void Die()
    {
        GameData.KillBoss();
        SoundControllerScript.identity()?.PlayMessageSound(Sounds.BossBeatenMessage);
        if (player.IsLive())
        {
            MapController.identity()?.KillTailMapWithCurrentMap(player.currentMapBox);
            if (Chases) player.ReverseCamera(false);
        }

        foreach (var bomb in allZhaDan) bomb.Destroy();
        // A bar that PutAway detached would outlive the boss's node, so both are destroyed here.
        bossHpBar?.Node.Destroy();
        bossTimeBar?.Node.Destroy();
        (selfTransform.Parent ?? selfTransform).Destroy();
    }
}
