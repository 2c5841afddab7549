namespace Tumbletrack.Game;

// Looking out for obstacles and getting rid of them. An obstacle's flight component sits on its collider's object or on an ancestor.
public sealed partial class ActorScript
{
    private const float EyeHeight = 0.5f;
    private const float FlyerRamLength = 2f;
    private const float FlyerRamSlope = 4f / 5f;
    private const float LandingProbeLength = 3f;
    private const float LandingProbeSlope = 4f / 15f;
    private const float ThrowDistance = 150f;
    private const float ThrowHeight = 50f;
    private const int ThrowScatter = 10;
    private const float BulletFlightSeconds = 0.2f;

    /// <summary>The hero's probes look past the hero's own volumes and whoever runs along with it.</summary>
    private static readonly int TrackLayers = ~Layers.Mask(Layers.Player, Layers.Boss, Layers.Runner);

    /// <summary>The gun of the robot, while the hero rides it.</summary>
    public Actor_GunRobot? shooter;
    public Node? testBombObj;

    /// <summary>Whether there is room ahead for the flyer to set down.</summary>
    public bool DownAreaIsFree() => !IsInTheWay(ProbeAhead(LandingProbeSlope, LandingProbeLength));

    /// <summary>The flyer smashes whatever is right in front of it.</summary>
    public void ClearForwardCollidBox()
    {
        if (ProbeAhead(FlyerRamSlope, FlyerRamLength) is not { } hit || !IsInTheWay(hit)) return;

        if (ShowBulletHit(hit)) soundController.PlaySoundEffect(Sounds.GunShot);
        hit.Destroy();
    }

    /// <summary>The robot shoots an obstacle off the track.</summary>
    public void BombObject(Node? _hit)
    {
        if (!_hit.IsLive() || !fnishXChange || !animation.IsLive()) return;

        PlayAnimation(ANIMATION_RUN, true);
        soundController.PlaySoundEffect(Sounds.GunShot);
        shooter.OrNull()?.BuildEffect(_hit);
        ShowBulletHit(_hit);
        if (IsObstacle(_hit))
        {
            (_hit.Get<Collider>() ?? _hit.Parent?.Get<Collider>())?.Enabled = false;
            if ((FlightOf(_hit) ?? GetShotJumpScriptParent(_hit)) is { } flight) Throw(flight, BulletFlightSeconds);
            else _hit.Destroy();
        }
        if (_hit.Name == TrackNames.Enemy) ScoreKnockout();
    }

    public void TestBombObject() => BombObject(testBombObj);

    public static ShotJumpScripts? GetShotJumpScriptParent(Node _transform) => _transform.GetInParent<ShotJumpScripts>();

    /// <summary>Makes the whole obstacle that was hit harmless, or with <paramref name="_delete"/> removes it.</summary>
    public static void DeleteAllCollisonEffect(Node _hit, bool _delete)
    {
        if (!CallShotJumpScriptRemove(_hit, _delete)) hasUpward(_hit, _delete);
    }

    public static bool CallShotJumpScriptRemove(Node _transform, bool _delete)
    {
        if (_transform.Get<ShotJumpScripts>() is not { } flight) return false;

        if (_delete) (_transform.Parent ?? _transform).Destroy();
        else flight.RemoveAllBoxCollider();
        return true;
    }

    /// <summary>Tries each ancestor in turn, but never the root, which is the track piece.</summary>
    public static void hasUpward(Node _transform, bool _delete)
    {
        if (_transform.Parent is { } parent && !CallShotJumpScriptRemove(_transform, _delete)) hasUpward(parent, _delete);
    }

    /// <summary>Makes the obstacle that was hit see-through, so that it does not hide the fallen hero.</summary>
    public static void TranspareCollisonObject(Node _hit)
    {
        if (!CallShotJumpScriptTranspare(_hit)) hasUpward2(_hit);
    }

    public static bool CallShotJumpScriptTranspare(Node _transform)
    {
        var flight = _transform.Get<ShotJumpScripts>();
        flight?.TranspareSelfObject();
        return flight is not null;
    }

    public static void hasUpward2(Node _transform)
    {
        if (_transform.Parent is { } parent && !CallShotJumpScriptTranspare(_transform)) hasUpward2(parent);
    }

    /// <summary>Switches off the colliders of something that an extra life has paid for.</summary>
    public static void RemoveAllCollisonEffect(Node _hit)
    {
        if (_hit.HasTag(Tags.CollidBody))
        {
            DisableOwnAndParentCollider(_hit);
            FlightOf(_hit)?.RemoveAllBoxCollider();
        }
        else if (IsInTheWay(_hit))
        {
            _hit.Get<Collider>()?.Enabled = false;
        }
    }

    private static bool IsObstacle(Node hit) => hit.Tag is Tags.CollidBody or Tags.CollidHead;

    private static bool IsInTheWay(Node? hit) => hit?.Tag is Tags.CollidBody or Tags.CollidHead or Tags.CollidObject;

    private static ShotJumpScripts? FlightOf(Node hit) => hit.Parent?.Get<ShotJumpScripts>() ?? hit.Get<ShotJumpScripts>();

    private static void DisableOwnAndParentCollider(Node hit)
    {
        hit.Get<Collider>()?.Enabled = false;
        hit.Parent?.Get<Collider>()?.Enabled = false;
    }

    private void BowlOver(Node obstacle)
    {
        DisableOwnAndParentCollider(obstacle);
        if (FlightOf(obstacle) is not { } flight) return;

        Throw(flight, 0f);
        ScoreKnockout();
        CountAchievement(Achievement.Knockouts);
    }

    private void Throw(ShotJumpScripts flight, float afterSeconds)
    {
        if (flight.MAX_HEIGHT == 0f)
        {
            flight.MAX_HEIGHT = ThrowHeight;
            flight.rotation = true;
        }
        flight.Play(Node.Forward * ThrowDistance, true, afterSeconds, ThrowScatter);
    }

    private bool ShowBulletHit(Node hit) =>
        effectController.GetEffect(Effects.BulletHit)?.Copy(hit.Position, Quaternion.Identity) is not null;

    private Node? ProbeAhead(float slope, float length) =>
        Probe(Node.Position + Node.Up * EyeHeight, Node.Forward, Node.Up * slope, length);

    /// <summary>Casts a fan of three rays, the middle one first, and gives the first thing that any of them hits.</summary>
    private static Node? Probe(Vector3 origin, Vector3 direction, Vector3 spread, float length)
    {
        foreach (var ray in (ReadOnlySpan<Vector3>)[direction, direction + spread, direction - spread])
        {
            if (Physics.Raycast(new Ray(origin, ray), out var hit, length, TrackLayers)) return hit.Node;
        }
        return null;
    }
}
