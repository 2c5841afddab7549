/*
 * Keeps a unit's HP, MP and dash points, and derives its stats from base values and a vector of
 * modifiers. Three flags track whether the base values, the vector and the result are current. The
 * set...Outdate methods clear them, and the next read of CurAttrib rebuilds what is stale and,
 * once HP is initialized, cuts HP and MP to the new maxima. onStart has to run before onUpdate,
 * because it sets the time of the first regeneration tick. Subclasses supply the base values and
 * can add modifier sources.
 */
namespace Tumbletrack.Game;

/// <summary>A unit's numbers during a battle. Derived values are recomputed when they are next read.</summary>
public abstract partial class UnitAttribCPN : Script, IUnitAttribCPN
{
    /// <summary>Seconds between regeneration ticks.</summary>
    public const float LONG_FIXED_UPDATE_PERIOD = 1f;
    public const int HP_REGEN_ADD_INACTIVE = 2;
    public const float HP_REGEN_PERMAX_INACTIVE = 0.5f;
    public const int MP_REGEN_BASE = 1;
    public const int DASHPT_MAX = 20;

    /// <summary>Hit points are kept in hundredths.</summary>
    public const int CUR_HP_SCALE = 100;

    private protected const int Percent = 100;

    // Spread over the second, so that units do not all tick in one step.
    private const float EarliestFirstTick = 0.1f;
    private const float LatestFirstTick = 0.9f;

    private protected readonly UnitAttrib baseAttrib = new();
    private protected readonly int[] modifierVector = new int[UnitAttrib.MODIFIER_TYPE_COUNT];
    private protected Unit? unitComponent;
    private protected int curHpDec = CUR_HP_SCALE;
    private protected int curMp;
    private protected int curDashPt;

    private readonly UnitAttrib curAttrib = new();
    private bool baseAttribUpToDate;
    private bool modifierVectorUpToDate;
    private bool curAttribUpToDate;
    private bool hpInitialized;
    private bool isDead;
    private float longFixedUpdateTime;
    private float[]? nextUseSkillTime;

    /// <summary>
    /// Integer division drops the fraction: 250 hundredths read as 2, and 0 to 99 read as 0.
    /// </summary>
    public int CurHp => curHpDec / CUR_HP_SCALE;

    /// <summary>
    /// The setter stores hundredths as given. The cap at full HP is applied by the next
    /// recalculation or regeneration tick.
    /// </summary>
    public int CurHpDec { get => curHpDec; set => curHpDec = value; }

    public int CurMp { get => curMp; set => curMp = value; }

    public int CurDashPt { get => curDashPt; set => curDashPt = value; }

    public bool IsDead { get => isDead; set => isDead = value; }

    public bool IsInvisible => false;

    public int CurMoveSpeed => CurAttrib.moveSpeed;

    /// <summary>
    /// Needs a character record, so it suits units that override getCharInfo; the version here
    /// returns null.
    /// </summary>
    public int CurPainDef => getCharInfo()!.painDef + getModifier(UnitAttribModifierEnum.PAIN_DEF_ADD);

    public UnitAttrib BaseAttrib
    {
        get
        {
            if (!baseAttribUpToDate) recalcBaseAttrib();
            baseAttribUpToDate = true;
            return baseAttrib;
        }
    }

    public UnitAttrib CurAttrib
    {
        get
        {
            if (!curAttribUpToDate) recalcCurAttrib();
            return curAttrib;
        }
    }

    private int[] Modifiers
    {
        get
        {
            if (modifierVectorUpToDate) return modifierVector;

            // The array is reused and the sources add to it, so without this step old modifiers
            // would be counted again.
            Array.Clear(modifierVector);
            postToModifierVector();
            // Set after the sources have posted. An override of postToModifierVector must
            // therefore not call getModifier, which would re-enter this getter without end.
            modifierVectorUpToDate = true;
            return modifierVector;
        }
    }

    private int FullHpDec => CurAttrib.hpMax * CUR_HP_SCALE;

    protected override void OnCreate() => unitComponent = Get<Unit>();

    public virtual void onStart()
    {
        var attributes = CurAttrib;
        // Values from an earlier initializeHpMp call are kept; otherwise the unit starts with full
        // HP and 0 MP.
        if (!hpInitialized) initializeHpMp(attributes.hpMax, 0);
        longFixedUpdateTime = Clock.Time + Rng.Range(EarliestFirstTick, LatestFirstTick);
        if (getCharInfo() is { } record) unitComponent?.prepareModel(record);
    }

    /// <summary>Ticks at most once a call; missed ticks follow one by one.</summary>
    public virtual void onUpdate()
    {
        if (Clock.Time >= buffRecheckTime) updateBuff();
        if (Clock.Time < longFixedUpdateTime) return;

        // Counts on from the due time and not from the current time, so a late call does not shift
        // the unit's phase within the second.
        longFixedUpdateTime += LONG_FIXED_UPDATE_PERIOD;
        longFixedUpdate();
    }

    public virtual CharInfo? getCharInfo() => null;

    public virtual void gainExp(int expAdd, bool byKillNPC)
    {
    }

    public virtual void absorbMpByKill()
    {
    }

    public int getModifier(UnitAttribModifierEnum modifierEnum) => Modifiers.Of(modifierEnum);

    public WeaponType getCurWeaponType() => unitComponent?.meleeWeapon?.weaponType ?? WeaponType.NONE;

    public void setBaseAttribOutdate() => baseAttribUpToDate = curAttribUpToDate = false;

    public void setModifierVectorOutdate() => modifierVectorUpToDate = curAttribUpToDate = false;

    /// <summary>
    /// The weapon type feeds recalcCurAttrib but is covered by neither of the other two flags, so a
    /// change of weapon needs at least this call.
    /// </summary>
    public void setCurAttribOutdate() => curAttribUpToDate = false;

    public void initializeHpMp(int newCurHp, int newCurMp) =>
        (curHpDec, curMp, curDashPt, hpInitialized) = (newCurHp * CUR_HP_SCALE, newCurMp, DASHPT_MAX, true);

    public void recalcCurAttrib()
    {
        curAttrib.applyModifier(BaseAttrib, Modifiers, CharInfo.getWeaponDamageType(getCurWeaponType()), DamageType.NONE);
        // Has to come before the caps below: FullHpDec reads CurAttrib, which would call this
        // method again while the flag is still false.
        curAttribUpToDate = true;
        if (!hpInitialized) return;

        curHpDec = Math.Min(curHpDec, FullHpDec);
        curMp = Math.Min(curMp, curAttrib.mpMax);
    }

    /// <param name="charSkillId">The index in the record's skills, or <see cref="Unit.NoSkillId"/>.</param>
    public virtual bool canPaySkillCost(int charSkillId, SkillInfo skillInfo) =>
        getCharInfo() is not null && getRemainUseSkillTime(charSkillId, skillInfo) <= 0f;

    public virtual void paySkillCost(int charSkillId, SkillInfo skillInfo)
    {
        if (charSkillId < 0) return;

        // The step's time never lies ahead of any other clock, so the other skills are ready for every reader.
        nextUseSkillTime ??= Array.ConvertAll(getCharInfo()!.skillAttacks, _ => Clock.PhysicsTime);
        // Only this skill's slot moves. A cooldown of 3 seconds paid at time 10 leaves 1 second
        // remaining at time 12.
        nextUseSkillTime[charSkillId] = Clock.Time + skillInfo.skillCoolDown;
    }

    /// <summary>Seconds until a skill has cooled down; 0 or less once it is ready.</summary>
    public float getRemainUseSkillTime(int charSkillId, SkillInfo? skillInfo) =>
        charSkillId < 0 || nextUseSkillTime is null ? 0f : nextUseSkillTime[charSkillId] - Clock.Time;

    /// <summary>Fills <see cref="baseAttrib"/> for the unit's level.</summary>
    protected abstract void recalcBaseAttrib();

    /// <summary>Adds every source of modifiers to the cleared vector.</summary>
    protected virtual void postToModifierVector()
    {
        foreach (var buff in buffArray) modifierVector.Post(buff.buffInfo.modifierType, buff.buffInfo.modifierValue);
    }

    /// <summary>The regeneration tick. It never kills, however negative.</summary>
    protected virtual void longFixedUpdate()
    {
        var attributes = CurAttrib;
        if (isDead) return;

        var resting = !Node.ActiveInHierarchy;
        var points = getModifier(UnitAttribModifierEnum.HP_REGEN_ADD) + (resting ? HP_REGEN_ADD_INACTIVE : 0);
        var share = getModifier(UnitAttribModifierEnum.HP_REGEN_PERMAX) + (resting ? HP_REGEN_PERMAX_INACTIVE : 0f);
        // With hpMax 200, no modifiers and an inactive node, the tick adds (2 + 0.5 * 200 / 100) *
        // 100 = 300 hundredths, or 3 HP. The lower bound leaves 1 HP however large the loss.
        curHpDec = Maths.Clamp(curHpDec + (int)((points + share * attributes.hpMax / Percent) * CUR_HP_SCALE), CUR_HP_SCALE, FullHpDec);
        AddMp(getModifier(UnitAttribModifierEnum.MP_REGEN_ADD) + MP_REGEN_BASE, getModifier(UnitAttribModifierEnum.MP_REGEN_PERMAX));
        curDashPt = Math.Min(curDashPt + 1, DASHPT_MAX);
    }

    private protected void AddMp(int points, int percentOfMax = 0)
    {
        var max = CurAttrib.mpMax;
        // The percentage is whole-number arithmetic: 5 percent of 50 is 250 / 100 = 2.
        curMp = Maths.Clamp(curMp + points + percentOfMax * max / Percent, 0, max);
    }
}
