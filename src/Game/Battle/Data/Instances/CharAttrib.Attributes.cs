/*
 * Computes a character's attributes in stages. Primary attributes are grown to the level, base
 * attributes are derived from them or directly from the level, and calcCurAttrib then collects the
 * modifiers into one fresh vector and applies it to the base. Results are written into objects
 * that the caller passes in, and the character itself is left unchanged.
 */
namespace Tumbletrack.Game;

// Attributes by level, and the modifiers that come from equipment and team-mates.
public sealed partial class CharAttrib
{
    public void calcPrimaryAttrib(CharPrimaryAttrib resultPrimaryAttrib)
    {
        var (init, inc) = (charInfo.initCharPrimaryAttrib, charInfo.incCharPrimaryAttrib);
        // Growth multiplies before it divides, and the division truncates. With a gain of 1 per
        // ten levels, strength first rises 6 levels above the initial level, since (6 + 4) / 10 =
        // 1, and leadership only after 9.
        resultPrimaryAttrib.str = init.str + Growth(inc.str, headStart: 4);
        resultPrimaryAttrib.vit = init.vit + Growth(inc.vit, headStart: 3);
        resultPrimaryAttrib.dex = init.dex + Growth(inc.dex, headStart: 2);
        resultPrimaryAttrib.lead = init.lead + Growth(inc.lead, headStart: 1);
        resultPrimaryAttrib.Add(addCharPrimaryAttrib);

        // The head starts make the four attributes step up at different levels.
        int Growth(int perTenLevels, int headStart) => perTenLevels * (level - charInfo.initLevel + headStart) / UnitAttrib.GrowthLevels;
    }

    public void calcBaseAttrib(UnitAttrib resultAttrib, CharPrimaryAttrib? supporterAttribGain)
    {
        // Without primary attributes, the supporter's gain has no effect and addUnitAttrib is
        // added instead. The other branch does not read addUnitAttrib.
        if (!charInfo.useCharPrimaryAttrib)
        {
            resultAttrib.applyLevel(charInfo.initUnitAttrib, charInfo.incUnitAttrib, level - charInfo.initLevel, quality, addUnitAttrib);
            return;
        }

        var primary = new CharPrimaryAttrib();
        calcPrimaryAttrib(primary);
        if (supporterAttribGain is not null) primary.Add(supporterAttribGain);
        resultAttrib.applyCharLevel(primary, charInfo.initUnitAttrib, level, quality);
    }

    /// <summary>The attributes with every modifier that holds outside a battle.</summary>
    public void calcCurAttrib(
        UnitAttrib resultAttrib,
        SupporterAttrib? supporterAttrib,
        UnitAttribModifierInfo[]? kingAttribModifiers,
        List<CharAttrib>? teamCharAttrib)
    {
        var baseAttrib = new UnitAttrib();
        calcBaseAttrib(baseAttrib, supporterAttrib?.unitCharPrimaryAttribGain);

        var modifierVector = new int[UnitAttrib.MODIFIER_TYPE_COUNT];
        postToModifierVector(modifierVector);
        // A null array converts to an empty span, so no modifiers from this source means nothing
        // is posted.
        modifierVector.Post(kingAttribModifiers);
        supporterAttrib?.postToModifierVector(modifierVector);
        // A null team skips these bonuses altogether, even those that ask only for a supporter or
        // an item.
        if (teamCharAttrib is not null) postTeamModifierToModifierVector(modifierVector, supporterAttrib, teamCharAttrib);

        // No attacker is known here, so NONE leaves the melee and ranged defence kinds out and
        // only the general ones count.
        resultAttrib.applyModifier(baseAttrib, modifierVector, CharInfo.getWeaponDamageType(getCurWeaponType()), DamageType.NONE);
    }

    public void postToModifierVector(int[] modifierVector) => PostEquipmentModifiers(modifierVector);

    public void postTeamModifierToModifierVector(int[] modifierVector, SupporterAttrib? supporterAttrib, List<CharAttrib>? teamCharAttrib)
    {
        foreach (var bonus in charInfo.teammateAttribModifiers)
        {
            if (isTeammateAttribModifierActive(bonus, teamCharAttrib, [supporterAttrib])) modifierVector.Post(bonus.attributeModifiers);
        }
    }

    public bool isTeammateAttribModifierActive(
        TeammateAttribModifier teammateAttrib,
        IEnumerable<CharAttrib?>? teamMembers,
        IEnumerable<SupporterAttrib?>? teamSupporters)
    {
        // All three demands must hold, and an id of 0 meets its demand, so a bonus with three
        // zeros is active for everyone.
        return IsPresent(teammateAttrib.charUniqueNameId)
            && IsPresent(teammateAttrib.charUniqueNameId2)
            && (teammateAttrib.itemNameId == 0 || WornRecords.Any(item => item.itemNameId == teammateAttrib.itemNameId));

        // The character does not count as its own team-mate, but a supporter with the wanted name
        // id does. Null lists and null entries match nobody.
        bool IsPresent(int nameId) =>
            nameId == 0
            || (teamMembers ?? []).Any(member => member != this && member?.charInfo.charUniqueNameId == nameId)
            || (teamSupporters ?? []).Any(supporter => supporter?.supporterInfo?.charUniqueNameId == nameId);
    }
}
