/*
 * Drives two particle effects for one equipped item, one for its enhancement level and one for
 * what is set into its slots. Each effect is either a copy of a prefab hung on a bone, which this
 * object makes and destroys, or an emitter that belongs to the melee weapon and is only adjusted.
 * updateInvItemData first undoes the previous item through restore, then picks the emitters and
 * sets their strength. The authored settings are stored on first use, and every later scaling
 * multiplies those and not the current values.
 */
using static Tumbletrack.Game.InvItemEnhanceEffectInfo;

namespace Tumbletrack.Game;

/// <summary>Shows the particles of one equipment slot's item on a unit, as strong as its enhancement and its slot items earn.</summary>
public sealed class InvItemEnhanceEffectData
{
    /// <summary>
    /// The square root of the level is divided by this, so emission reaches its full rate at level
    /// 100.
    /// </summary>
    private const float FullEmissionModLevelRoot = 10f;
    private const float LeastEmission = 1f;
    private const float LifeGainPerExtraSlot = 0.25f;
    private const int PreciousRarity = 2;
    private const int PreciousSlotBonus = 5;

    public InvItemEnhanceEffectInfo? enhanceEffectInfo;
    public Node? enhanceParticleInst;
    public Node? slotsParticleInst;

    // Each emitter as it was authored, so that scaling always starts from there.
    private bool enhanceParticleParamStored;
    private float enhanceParticleMinEmission, enhanceParticleMaxEmission;
    private Color[] enhanceParticleColorAnimation = [];
    private bool slotsParticleParamStored;
    private float slotsParticleMinEmission, slotsParticleMaxEmission;
    private float slotsParticleMinEnergy, slotsParticleMaxEnergy;

    public void updateInvItemData(InvItemData itemData, Unit unit) =>
        updateInvItemData(itemData, Unit.FindRootBone(unit.Node), unit.meleeWeapon);

    public void updateInvItemData(InvItemData itemData, Node? bipRoot, WeaponOnHand? unitMeleeWeapon)
    {
        // Must run before the info is replaced: restore needs the old info to tell copies to
        // destroy from weapon emitters to reset.
        restore();
        enhanceEffectInfo = itemData.itemInfo.enhanceEffectInfo;
        if (enhanceEffectInfo is not { } info) return;

        var bone = info.particleBoneName == "" ? null : Unit.FindTransformRecursive(bipRoot, info.particleBoneName);
        var weapon = unitMeleeWeapon.OrNull();

        // A weapon's emitter is taken at any level, because ShowEnhancement must also switch it
        // off below MIN_MOD_LEVEL; a copy is made only once that level is reached.
        if (info.enhanceParticleOnWeapon) enhanceParticleInst = weapon?.enhanceParticleEmitter;
        else if (itemData.modLevel >= MIN_MOD_LEVEL) enhanceParticleInst = Attach(info.enhanceParticlePrefab, bone);
        if (EmitterOf(enhanceParticleInst) is { } glow) ShowEnhancement(glow, itemData.modLevel);

        // OfType drops the empty slots, which are null; an item without slots scores 0.
        var slotScore = itemData.slotItemInfos?.OfType<InvItemInfo>().Sum(ScoreOf) ?? 0;
        if (info.slotsParticleOnWeapon) slotsParticleInst = weapon?.slotsParticleEmitter;
        else if (slotScore >= MIN_SLOTS_QUALITY) slotsParticleInst = Attach(info.slotsParticlePrefab, bone);
        if (EmitterOf(slotsParticleInst) is { } sparks) ShowSlots(sparks, slotScore, itemData.MaxSlot);
    }

    /// <summary>Destroys the effects that were made, and gives a weapon's own emitters their settings back.</summary>
    public void restore()
    {
        if (enhanceEffectInfo is not { } info) return;

        // Strength 1, floor 0 and a white tint give back exactly the stored values.
        if (!info.enhanceParticleOnWeapon) Discard(enhanceParticleInst, ref enhanceParticleParamStored);
        else if (EmitterOf(enhanceParticleInst) is { } glow) SetEnhancement(glow, 1f, 0f, Color.White);

        if (!info.slotsParticleOnWeapon) Discard(slotsParticleInst, ref slotsParticleParamStored);
        else if (EmitterOf(slotsParticleInst) is { } sparks) SetSlots(sparks, 1f, 1f);

        enhanceParticleInst = slotsParticleInst = null;
        enhanceEffectInfo = null;
    }

    /// <summary>
    /// With a maxQuality of 3, a slot item of rare 3 scores 3 + 5 = 8 and one of rare 2 scores 3 +
    /// 1 = 4. With a maxQuality of 1, rare must still reach 2 to earn the larger bonus.
    /// </summary>
    private static int ScoreOf(InvItemInfo slotItem) =>
        slotItem.maxQuality + (slotItem.rare >= Math.Max(PreciousRarity, slotItem.maxQuality) ? PreciousSlotBonus : 1);

    private static Node? Attach(Node? template, Node? bone) => bone is null ? null : template?.CopyUnder(bone);

    private static ParticleEmitter? EmitterOf(Node? effect) => effect.OrNull()?.Get<ParticleEmitter>();

    private static void Discard(Node? effect, ref bool stored)
    {
        if (effect is null) return;

        effect.Destroy();
        // The next copy is a new emitter, so its authored settings have to be read afresh.
        stored = false;
    }

    private void ShowEnhancement(ParticleEmitter emitter, int modLevel)
    {
        // Read once only: a second reading would take already scaled values as the base, and the
        // strengths would multiply.
        if (!enhanceParticleParamStored)
        {
            (enhanceParticleMinEmission, enhanceParticleMaxEmission) = emitter.Rate;
            enhanceParticleColorAnimation = emitter.ColorOverLife;
            enhanceParticleParamStored = true;
        }

        emitter.Enabled = emitter.Emitting = modLevel >= MIN_MOD_LEVEL;
        // Level 25 gives 5 / 10 = 0.5; level 0 counts as 1 and gives 0.1.
        var strength = MathF.Min(MathF.Sqrt(Math.Max(modLevel, 1)) / FullEmissionModLevelRoot, 1f);
        SetEnhancement(emitter, strength, LeastEmission, modLevelColor[Math.Clamp(modLevel / modLevelDiv, 0, modLevelColor.Length - 1)]);
    }

    private void SetEnhancement(ParticleEmitter emitter, float strength, float leastEmission, Color tint)
    {
        emitter.Rate = (Scaled(enhanceParticleMinEmission), Scaled(enhanceParticleMaxEmission));
        emitter.ColorOverLife = Array.ConvertAll(enhanceParticleColorAnimation, color => color * tint);

        // When showing an effect the floor is 1, so an authored rate of 4 at strength 0.1 becomes
        // 1 and not 0.4.
        float Scaled(float emission) => MathF.Max(emission * strength, leastEmission);
    }

    private void ShowSlots(ParticleEmitter emitter, int score, int slotCount)
    {
        if (!slotsParticleParamStored)
        {
            (slotsParticleMinEmission, slotsParticleMaxEmission) = emitter.Rate;
            (slotsParticleMinEnergy, slotsParticleMaxEnergy) = emitter.Life;
            slotsParticleParamStored = true;
        }

        emitter.Enabled = emitter.Emitting = score >= MIN_SLOTS_QUALITY;
        var strength = (float)Math.Clamp(score, 1, MAX_SLOTS_QUALITY) / MAX_SLOTS_QUALITY;
        // Three slots give 1 + 0.25 * 2 = 1.5 times the authored life; one slot or none leaves it
        // unchanged.
        SetSlots(emitter, strength, 1f + LifeGainPerExtraSlot * Math.Max(slotCount - 1, 0));
    }

    private void SetSlots(ParticleEmitter emitter, float strength, float lifeFactor)
    {
        emitter.Rate = new FloatRange(slotsParticleMinEmission, slotsParticleMaxEmission) * strength;
        emitter.Life = new FloatRange(slotsParticleMinEnergy, slotsParticleMaxEnergy) * lifeFactor;
    }
}
