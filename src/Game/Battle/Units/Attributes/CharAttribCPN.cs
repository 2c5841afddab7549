/*
 * Supplies the numbers of a player's character and puts its equipment on the unit. The base
 * attributes come from charAttrib, raised by the supporter's gain, and the modifiers of character,
 * supporter and stage are gathered in one vector. When the unit starts, the weapon, body parts,
 * attachments and enhancement effects are applied to it, which needs charAttrib to be set by then.
 * Skill costs are checked by canPaySkillCost and taken by paySkillCost, which makes no check of
 * its own.
 */
namespace Tumbletrack.Game;

/// <summary>The numbers of one of the player's characters: its own, its equipment's, its supporter's and the stage's.</summary>
public sealed class CharAttribCPN : UnitAttribCPN
{
    /// <summary>Set by the battle driver before the unit starts.</summary>
    public CharAttrib? charAttrib;

    private SupporterAttrib? supporterAttrib;
    private UnitAttribModifierInfo[]? kingAttribModifiers;

    /// <summary>The stage's modifiers for the player.</summary>
    public UnitAttribModifierInfo[]? KingAttribModifiers
    {
        get => kingAttribModifiers;
        set => kingAttribModifiers = value;
    }

    /// <summary>A supporter without a record reads as none.</summary>
    public SupporterAttrib? Supporter
    {
        get => supporterAttrib?.supporterInfo is null ? null : supporterAttrib;
        set => supporterAttrib = value;
    }

    /// <summary>
    /// Reads the field and not the property, so a supporter without a record is still listed here.
    /// </summary>
    public IEnumerable<SupporterAttrib> enumTeamSupporter() => supporterAttrib is null ? [] : [supporterAttrib];

    public override CharInfo? getCharInfo() => charAttrib?.charInfo;

    public override void onStart()
    {
        base.onStart();
        if (unitComponent is null || charAttrib is null) return;

        // The weapon's model is handled here and not in Wear, because an empty weapon slot still
        // has to give the unit its default weapon.
        Arm(unitComponent, charAttrib);
        for (var slot = 0; slot < CharAttrib.EQUIP_SLOT_COUNT; slot++)
        {
            // An empty slot has the enhancement effect undone that an earlier item may have left
            // in it.
            if (charAttrib.equipment[slot] is { } item) Wear(unitComponent, slot, item);
            else unitComponent.equipEnhanceEffectData[slot]?.restore();
        }
    }

    /// <summary>A cost in life must leave at least one point.</summary>
    public override bool canPaySkillCost(int charSkillId, SkillInfo skillInfo) => GameConfig.DebugMode
        || (base.canPaySkillCost(charSkillId, skillInfo)
            && skillInfo.lifeCost < CurHp && skillInfo.mpCost <= curMp && skillInfo.dashPtCost <= curDashPt);

    /// <summary>
    /// Call only after canPaySkillCost has agreed, since nothing here stops a value from going
    /// below zero. In debug mode the base's payment is skipped as well.
    /// </summary>
    public override void paySkillCost(int charSkillId, SkillInfo skillInfo)
    {
        if (GameConfig.DebugMode) return;

        base.paySkillCost(charSkillId, skillInfo);
        // Life is kept in fractions of a point, so the cost is scaled up first. The check
        // beforehand demands a cost below CurHp, so paying does not kill.
        curHpDec -= skillInfo.lifeCost * CUR_HP_SCALE;
        curMp -= skillInfo.mpCost;
        curDashPt -= skillInfo.dashPtCost;
    }

    /// <summary>
    /// The gain is a percentage on top of the whole and cannot go below zero: with a Percent of
    /// 100, an add of 10 and a gain of 50 restore 15.
    /// </summary>
    public override void absorbMpByKill() =>
        AddMp(getModifier(UnitAttribModifierEnum.MP_ABSORB_ADD)
            * Math.Max(getModifier(UnitAttribModifierEnum.MP_ABSORB_GAIN) + Percent, 0) / Percent);

    protected override void recalcBaseAttrib()
    {
        if (charAttrib is null) baseAttrib.resetSafeValue();
        else charAttrib.calcBaseAttrib(baseAttrib, Supporter?.unitCharPrimaryAttribGain);
    }

    protected override void postToModifierVector()
    {
        charAttrib?.postToModifierVector(modifierVector);
        Supporter?.postToModifierVector(modifierVector);
        modifierVector.Post(kingAttribModifiers);
        base.postToModifierVector();
    }

    private static void Arm(Unit unit, CharAttrib character)
    {
        var item = character.equipment[CharAttrib.WEAPON_SLOT]?.itemInfo;
        // The default weapon is only for an empty slot. An item without a weapon model leaves the
        // unit's weapon unchanged.
        var weapon = item is null ? character.charInfo.defaultWeaponPrefab : item.weaponModelPrefab;
        if (weapon is not null) unit.changeMeleeWeapon(weapon, item?.attachModelPrefabRef?.getResLoaded(), item?.rare ?? 0);
    }

    private static void Wear(Unit unit, int slot, InvItemData item)
    {
        var record = item.itemInfo;
        // The unit's model id chooses the variant of the part; an id beyond the end of the list
        // changes nothing.
        if (record.changePartPrefabRef.ElementAtOrDefault(unit.Record.equipModelId) is { } part)
        {
            unit.partChangerComponent?.replacePart(record.changeBodyPart, part.getResLoaded());
        }

        if (record.attachModelPrefabRef is { } model && record.attachBoneName.Length > 0)
        {
            unit.changeEquipmentAttachment(slot, model.getResLoaded(), record.attachBoneName);
        }

        // A holder is created only for an item with an effect, but one that exists is given the
        // new item either way, so it does not keep the former one.
        if (record.enhanceEffectInfo is not null) unit.equipEnhanceEffectData[slot] ??= new InvItemEnhanceEffectData();
        unit.equipEnhanceEffectData[slot]?.updateInvItemData(item, unit);
    }
}
