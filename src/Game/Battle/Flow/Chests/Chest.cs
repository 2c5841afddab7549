/*
 * Enters itself among the attack targets when it starts, and leaves that list when it is opened or
 * destroyed. A hit reaches sufferAttackDamage, which opens the chest whatever the damage numbers
 * are; openChest then drops a drawn prize, plays the lid and removes the node. The flag hitted
 * marks the chest as dead and stops a second opening. Buffs, healing, impact and the other unit
 * effects have empty answers.
 */
namespace Tumbletrack.Game;

/// <summary>A chest that the player's first hit opens. It is its own attribute component, one that nothing else affects.</summary>
public sealed class Chest : Script, IAttacked, IUnitAttribCPN
{
    /// <summary>Seconds that an unopened chest stays.</summary>
    public const float EXIST_DURATION = 30f;

    private const float SameSpot = 0.0001f;

    public static int allChestsLayerMask;

    /// <summary>
    /// Handed out as it is through TargetByList; the controllers that stand in it are told when the
    /// chest stops being a target.
    /// </summary>
    private readonly List<UnitControllerBase> targetByList = [];
    private ChestInfo? chestInfo;
    private bool hitted;

    public bool IsDead => hitted;

    public bool Targetable => !hitted;

    public bool IsGuestTarget => false;

    public int CurPainDef => 0;

    public List<UnitControllerBase> TargetByList => targetByList;

    public IUnitAttribCPN UnitAttribComponent => this;

    protected override void OnStart()
    {
        // The masks gather one bit per layer in use: a chest on layer 9 adds 512. getChest tests
        // this mask before it looks for a component.
        allChestsLayerMask |= 1 << Node.Layer;
        IAttackedStatic.allAttackedLayerMask |= 1 << Node.Layer;
        IAttackedStatic.livingAttackTargets.Add(this);
        Timers.After(EXIST_DURATION, TimeUp);
    }

    protected override void OnDestroyed() => StopBeingATarget();

    public static Chest? getChest(Collider collider) =>
        Physics.InMask(collider.Node.Layer, allChestsLayerMask) ? collider.Get<Chest>() ?? collider.Node.Parent?.Get<Chest>() : null;

    public void init(ChestInfo? contents) => chestInfo = contents;

    public int GetInstanceID() => Id;

    public bool isPlayer() => false;

    /// <summary>
    /// Only a player's unit can aim here, and only with a target type that includes HOSTILE; the
    /// side id plays no part.
    /// </summary>
    public bool isTargetType(IAttacker? sourceUnit, int sourceSideId, SkillTargetEnum targetType) =>
        sourceUnit?.isPlayer() == true && (targetType & SkillTargetEnum.HOSTILE) != 0;

    public bool canSufferDamage(IAttacker? sourceUnit, int sideId) => true;

    public bool execBeforeHitEvent(IAttacker? sourceUnit) => false;

    public bool inUnitSearchArea(
        Node searcherTransform, Vector3 localDelta, float unitBodyRadius, float unitBodyHeight,
        Vector3 searchDimension, Vector3 searchEAngles)
    {
        if (Get<BoxCollider>() is not { Size: var size } box) return false;

        // The height of the box's centre above the searcher, held between 0 and the body height,
        // so that the direction is taken from a point on the body.
        var rise = Maths.Clamp(Node.TransformPoint(box.Center).Y - searcherTransform.Position.Y, 0f, unitBodyHeight);
        var toSearcher = Vector3.Abs(Node.InverseTransformPoint(searcherTransform.Position + Vector3.Up * rise)).WithY(0f);
        // On the same spot there is no direction to normalise, so a fixed one stands in.
        var along = toSearcher.Length() <= SameSpot ? Vector3.Forward : toSearcher.Normalized;
        // How long the box is along the line to the searcher, and across it. A box of 2 by 1 seen
        // along (0.6, 0.8) is min(3.33, 1.25) = 1.25 deep and min(2.5, 1.67) = 1.67 wide. A zero
        // component gives infinity, which the minimum drops.
        var (depth, width) = (MathF.Min(size.X / along.X, size.Z / along.Z), MathF.Min(size.X / along.Z, size.Z / along.X));
        var area = new SearchArea(searchDimension, searchEAngles, unitBodyRadius, unitBodyHeight);
        return area.Touches(localDelta, depth / 2f, width / 2f, size.Y);
    }

    public Vector3 ClosestPointOnBounds(Vector3 point) => Get<Collider>()!.ClosestPoint(point);

    public DamageResult sufferAttackDamage(
        IAttacker? sourceUnit, DamageType damageType, UnitBattleAttrib attackerBattleAttrib, int atkGain, int atkAdd, int damageGain)
    {
        if (hitted) return DamageResult.NOEFFECT;

        openChest();
        return DamageResult.KILL;
    }

    public UnitBattleAttrib calcBattleAttrib(DamageType skillDamageType) => new();

    public int getModifier(UnitAttribModifierEnum modifierEnum) => 0;

    public bool addBuff(BuffInfo newBuffInfo, bool realOrTest) => false;

    public bool cleanBuff(int minCleanLevel, int maxCleanLevel, bool realOrTest) => false;

    public Vector3 addImpact(Vector3 impactVelocity) => Vector3.Zero;

    public void receiveHeal(IAttacker? sourceUnit, SkillInfo sourceSkillInfo, SkillEvent bulletEvent) { }

    public void onSufferDamage(IAttacker? sourceUnit, DamageResult damageResult, AttackHitData? attackHitData) { }

    public void gainExp(int expAdd, bool byKillNPC) { }

    public void absorbMpByKill() { }

    private void TimeUp() => Node.Destroy();

    private void openChest()
    {
        hitted = true;
        Get<Collider>()!.Enabled = false;
        StopBeingATarget();
        // Otherwise a chest opened just before its 30 seconds are up would vanish in the middle of
        // the lid's animation.
        Timers.Cancel(TimeUp);
        // Without contents, without a draw or without a prefab in the drawn entry, the chest still
        // opens, but drops nothing.
        if (chestInfo?.randomChestItem() is { itemOnFloorPrefab: { } prize } entry)
        {
            prize.Copy(Node.Position, Vector3B.EulerYQuaternion(Camera.Main?.Node.Euler.Y ?? 0f)).PrizeSkillInfo = entry.skillInfo;
        }

        var lid = Get<ClipPlayer>()!;
        lid.Enabled = true;
        lid.Play();
        // The node stays for the length of the clip, so that the lid is seen to open.
        Node.Destroy(lid.DefaultClip!.Length);
    }

    private void StopBeingATarget()
    {
        // Runs on opening and again on destruction; clearing the list keeps the same controllers
        // from being told twice. onTargetLost must not change this list during the loop.
        foreach (var controller in targetByList) controller.onTargetLost();
        targetByList.Clear();
        IAttackedStatic.livingAttackTargets.Remove(this);
    }
}
