namespace Tumbletrack.Game;

/// <summary>
/// A character in the battle. Its numbers live in its attribute component and its decisions in its controller;
/// the unit itself carries out actions, deals and takes hits, and dies.
/// </summary>
public sealed partial class Unit : Script, IAttacker, IAttacked, IDeathListener
{
    public const int FRIENDLY_NPC_SIDEID = 0;
    public const int PLAYER_SIDEID = 1;
    public const int HOSTILE_SIDEID = 2;

    /// <summary>Metres a second for each point of move speed.</summary>
    public const float MOVE_SPEED_RATIO = 0.25f;

    /// <summary>Metres a second that a knock-back loses each second on the ground.</summary>
    public const float IMPACT_GROUND_DECELERATION = 20f;

    private const float NoImpactSpeed = 0.00001f;

    public static readonly List<Unit> livingUnits = [];
    public static int allUnitsLayerMask;

    public int sideId;

    /// <summary>Enemies attack a guest only after it has provoked them.</summary>
    public bool guestTarget;
    public Node? damageTextPrefab;
    public Node? damageCriticalTextPrefab;
    public Node? hitGroundEffectPrefab;

    /// <summary>The stance that announces an AI's skill.</summary>
    public SkillInfo? readySkillInfo;
    public UnitAttribCPN unitAttribComponent = null!;
    public UnitControllerBase? unitControllerComponent;
    public UnitPartChanger? partChangerComponent;
    public UnitFootDust? unitFootDustComponent;

    private readonly List<UnitControllerBase> targetByList = [];
    private readonly NearestPathwayPoint lastFindPathwayPoint = new();
    private SimpleBody rigidBody = null!;
    private StartState onStartDone;
    private bool inactiveOnStartDone;
    private bool targetable;
    private UnitTeam? team;

    // Set when this step's action has moved the unit itself.
    private bool walkGiven;

    public delegate void OnKillDelegate(IAttacked victim);

    public delegate void OnDamageHitDelegate(int damage);

    public delegate void OnBeingHitDelegate(IAttacker? attacker);

    public delegate void OnReviveDelegate();

    public event OnKillDelegate? killEvent;

    public event OnDamageHitDelegate? damageHitEvent;

    public event OnBeingHitDelegate? beforeHitEvent;

    /// <summary>After every damaging hit, and once more for a death.</summary>
    public event OnBeingHitDelegate? beingHitEvent;

    public event OnReviveDelegate? reviveEvent;

    public event Action<Vector3>? makeImpactEvent;

    public event Action<Vector3>? sufferImpactEvent;

    private enum StartState { NotStarted, Starting, Started }

    public static bool GameConfig_EnableSoundEffect => soundEffectVolume > 0f;

    public static float soundEffectVolume => SoundControllerScript.identity()?.GetSongValue() ?? 0f;

    public CharacterBody characterController { get; private set; } = null!;

    /// <summary>The knock-back, in world space.</summary>
    public Vector3 impactVelocity { get; private set; }

    public IUnitAttribCPN UnitAttribComponent => unitAttribComponent;

    /// <summary>The character record; a unit cannot fight without one.</summary>
    public CharInfo Record => unitAttribComponent.getCharInfo()!;

    public int SideId => sideId;

    public bool IsGuestTarget => guestTarget;

    public bool OnStartDone => onStartDone == StartState.Started;

    public List<UnitControllerBase> TargetByList => targetByList;

    /// <summary>Whoever sets it also adds the unit to the team.</summary>
    public UnitTeam? Team
    {
        get => team;
        set => team = value;
    }

    public bool Targetable
    {
        get => targetable;
        set
        {
            if (!value)
            {
                foreach (var controller in targetByList) controller.onTargetLost();
                targetByList.Clear();
            }

            targetable = value;
        }
    }

    /// <summary>Metres a second.</summary>
    public float CurMoveSpeedW => unitAttribComponent.CurMoveSpeed * MOVE_SPEED_RATIO;

    public PathwayPoint? CurPathwayPoint => PathwayRoot.sceneInstance?.findNearestPathwayPoint(Node.Position, lastFindPathwayPoint);

    /// <summary>Degrees; setting it keeps pitch and roll.</summary>
    public float Yaw
    {
        get => Node.Euler.Y;
        set => Node.Euler = Node.Euler.WithY(value);
    }

    protected override void OnCreate()
    {
        characterController = Get<CharacterBody>()!;
        rigidBody = Get<SimpleBody>()!;
        voice = Get<Engine.SoundSource>();
        unitAttribComponent ??= Get<UnitAttribCPN>()!;
        partChangerComponent ??= Get<UnitPartChanger>();
        unitControllerComponent ??= Get<UnitControllerBase>();
        unitFootDustComponent ??= Get<UnitFootDust>();
        PrepareModelDoneState = ModelCreated;
    }

    protected override void OnEnabled()
    {
        if (onStartDone == StartState.NotStarted) return;

        Targetable = !unitAttribComponent.IsDead;
        if (LatestAction is { } action) targetAnimationComponent?.Play(action.getAnimationName());
        forceAcceptActionAfterDisable = true;
    }

    protected override void OnStart() => onStart();

    protected override void OnStep()
    {
        if (GameData.Pause) return;

        walkGiven = false;
        unitAttribComponent.onUpdate();
        if (unitControllerComponent is { Enabled: true }) unitControllerComponent.onUpdate();
        CloseExpiredProtection();
        UpdateAction();
        MoveByImpact();
    }

    protected override void OnDisabled() => Targetable = false;

    protected override void OnDestroyed()
    {
        LeaveTheLiving();
        team?.Remove(this);
        team = null;
    }

    /// <summary>Sides 0 and 1 are friends; all other pairs of different sides are enemies.</summary>
    public static bool isHostileSide(int sideA, int sideB) => sideA != sideB && (sideA ^ sideB) != 1;

    public static Unit? getUnit(Collider collider) =>
        Physics.InMask(collider.Node.Layer, allUnitsLayerMask) ? collider.Get<Unit>() ?? collider.AttachedBody?.Get<Unit>() : null;

    public int GetInstanceID() => Id;

    public bool isPlayer() => HasTag(Tags.Player);

    public bool Equals(IAttacked? other) => other?.GetInstanceID() == Id;

    /// <summary>For team members on the bench: they start and then leave the field.</summary>
    public void setInactiveOnStartDone() => inactiveOnStartDone = true;

    /// <summary>Readies the unit for battle, once.</summary>
    public void onStart()
    {
        if (onStartDone != StartState.NotStarted) return;

        onStartDone = StartState.Starting;
        PrepareDamageNumbers();
        unitAttribComponent.onStart();
        FitBodyToRecord();
        allUnitsLayerMask |= 1 << Node.Layer;
        IAttackedStatic.allAttackedLayerMask |= 1 << Node.Layer;
        JoinTheLiving();
        targetable = true;
        unitControllerComponent?.onStart();
        impactVelocity = Vector3.Zero;
        setPendingAction(ActionEnum.IDLE);
        onStartDone = StartState.Started;
        if (inactiveOnStartDone) Node.SetActiveDeep(false);
    }

    public void onDie(IAttacker? attacker = null)
    {
        setPendingAction(ActionEnum.DIE);
        CloseProtection();
        LeaveTheLiving();
        Get<RadarObjectHost>()?.Enabled = false;
        beingHitEvent?.Invoke(attacker);
    }

    public void onRevive()
    {
        setPendingAction(ActionEnum.IDLE);
        JoinTheLiving();
        Targetable = IsRunning && !unitAttribComponent.IsDead;
        characterController.Enabled = true;
        Get<RadarObjectHost>()?.Enabled = true;
        reviveEvent?.Invoke();
    }

    /// <summary>Pushes that go the same way do not add up: the stronger one counts.</summary>
    public Vector3 addImpact(Vector3 impactForce)
    {
        var change = impactForce / rigidBody.Mass;
        var speed = impactVelocity.Length();
        if (speed <= NoImpactSpeed)
        {
            impactVelocity = change;
        }
        else
        {
            var direction = impactVelocity / speed;
            var along = Vector3.Dot(impactForce, direction);
            impactVelocity = along > 0f ? direction * MathF.Max(speed, along) + (change - direction * along) : impactVelocity + change;
        }

        sufferImpactEvent?.Invoke(change);
        return change;
    }

    private void JoinTheLiving()
    {
        if (!livingUnits.Contains(this)) livingUnits.Add(this);
        if (!IAttackedStatic.livingAttackTargets.Contains(this)) IAttackedStatic.livingAttackTargets.Add(this);
    }

    private void LeaveTheLiving()
    {
        Targetable = false;
        livingUnits.Remove(this);
        IAttackedStatic.livingAttackTargets.Remove(this);
    }

    private void MoveByImpact()
    {
        if (walkGiven) impactVelocity = Vector3.Zero;
        if (walkGiven || !characterController.Enabled) return;

        characterController.Move(impactVelocity * Clock.Delta);
        if (characterController.IsGrounded)
        {
            var slowed = impactVelocity.MoveTowards(Vector3.Zero, IMPACT_GROUND_DECELERATION * Clock.Delta);
            impactVelocity = slowed.WithY(MathF.Max(slowed.Y, 0f));
        }

        impactVelocity += Physics.Gravity * Clock.Delta;
    }
}
