namespace Tumbletrack.Game;

public sealed partial class BossSripts
{
    /// <summary>One bomb in this many can be kicked back.</summary>
    public const int ITEM_ZHADAN1_PERCENT = 10;

    private const float ChargeSeconds = 1f;
    private const float ChargeEffectSeconds = 3f;
    private const float BeamSeconds = 1.5f;
    private const float BeamEffectSeconds = 2f;

    /// <summary>A single bomb stops falling at this marker's height.</summary>
    public Node? bossPathTran;

    /// <summary>Every bomb dropped so far.</summary>
    public List<Node> allZhaDan = [];

    /// <summary>The bomb that can be kicked back.</summary>
    public Node ZhaDan1 = null!;

    /// <summary>The deadly bomb.</summary>
    public Node ZhaDan2 = null!;
    public bool canDrop;

    /// <summary>When an attack was last tried, on the physics clock.</summary>
    public float dropZDTime;

    /// <summary>Seconds between attacks.</summary>
    public float DROP_TIME = 1f;

    /// <summary>Seconds from a volley's wind-up to its bombs.</summary>
    public float delayAttack;

    /// <summary>Shown during a volley's wind-up.</summary>
    public Node? handItem;

    /// <summary>The laser's charge.</summary>
    public ParticleSystemScript? particleEffect;

    /// <summary>The laser's sparks; without them it never fires.</summary>
    public ParticleSystemScript? shotting;
    public Node? laser;

    public void TestBuildGroupZhaDan()
    {
        var bomb = ZhaDan1.Copy(Vector3.Zero, Node.Rotation);
        bomb.Name = ZhaDan1.Name;
        Log.Info(bomb.Euler.ToString());
    }

    private void Attack()
    {
        switch (bossType)
        {
            case BossType.RedEyeDrange: ChargeLaser(); break;
            case BossType.Bat: DropSingleBomb(); break;
            default: ThrowVolley(); break;
        }
    }

    /// <summary>Uses up the turn to attack if one is due, and tells whether the attack may go ahead.</summary>
    private bool TakeTurn()
    {
        if (!bossTransition.IsInArea() || Clock.PhysicsTime < dropZDTime + DROP_TIME) return false;

        dropZDTime = Clock.PhysicsTime;
        return canDrop;
    }

    private void DropSingleBomb()
    {
        if (!TakeTurn()) return;

        PlayWindUp();
        var bomb = MakeBomb(selfTransform.Position, ZhaDan1.LocalRotation);
        bomb.limitPoint = bossPathTran;
        if (!canFly && bomb.Get<ShotJumpScripts>() is { } flight)
        {
            if (flight.target is { } aim) flight.SetTargetWorldPosition(aim.Position.WithX(selfTransform.Position.X), 0f);
            flight.Play();
        }

        ResumeCruisingSoon();
    }

    private void ThrowVolley()
    {
        if (!TakeTurn()) return;

        PlayWindUp();
        handItem?.SetActive(true);
        Timers.After(delayAttack, BuildGroupZhaDan);
        ResumeCruisingSoon();
    }

    private void BuildGroupZhaDan()
    {
        handItem?.SetActive(false);
        var placed = 0;
        for (var lane = 0; lane < path.Length; lane++)
        {
            var lastChance = !canFly && placed == 0 && lane == path.Length - 1;
            if (!TrackNodes.CoinFlip() && !lastChance) continue;

            MakeBomb(path[lane].Position.WithY(Node.Position.Y), Node.Rotation).inited = true;
            placed++;
        }
    }

    private DropObject MakeBomb(Vector3 position, Quaternion rotation)
    {
        var template = Rng.Range(0, ITEM_ZHADAN1_PERCENT) == 0 ? ZhaDan1 : ZhaDan2;
        var bomb = template.Copy(position, rotation);
        bomb.Name = template.Name;
        bomb.Get<BombScript>()!.target = attackPoint;
        allZhaDan.Add(bomb);
        return bomb.Get<DropObject>()!;
    }

    private void ChargeLaser()
    {
        if (!TakeTurn() || !move) return;

        move = false;
        PlayWindUp();
        particleEffect?.Play(ChargeEffectSeconds);
        SoundControllerScript.identity()?.PlaySoundSkillEffect(Sounds.LaserCharge);
        Timers.After(ChargeSeconds, ShotLaser);
    }

    private void ShotLaser()
    {
        if (shotting is null || isDead()) return;

        Actor_CameraController.identity()?.ShakeCameraOld(true);
        ShowLaser(true);
        shotting.Play(BeamEffectSeconds);
        Timers.After(BeamSeconds, EndShotting);
    }

    private void EndShotting()
    {
        if (!isDead()) Animator?.CrossFade(ANIMATION_RUN);
        ShowLaser(false);
        move = true;
    }

    private void ShowLaser(bool shown)
    {
        laser?.SetActive(shown);
        laser?.Get<Collider>()?.Enabled = shown;
    }
}
