/*
 * Holds a supporter's quality, equipment and record, and turns them into modifiers for three
 * separate targets: the unit, its soldiers and its opponents. Quality selects one of the record's
 * two abilities, and the getters and post methods read through that choice, so a change of quality
 * takes effect at the next call. Equipping and the equipment part of saving come from
 * EquipmentWearer, which learns the slot layout from SlotKinds.
 */
namespace Tumbletrack.Game;

/// <summary>One player's version of a supporter, and what it lends to the team.</summary>
public sealed class SupporterAttrib() : EquipmentWearer(EQUIP_SLOT_COUNT), ISaveSerializable
{
    public const int WEAPON_SLOT = 0;
    public const int ACCESSORY_SLOT = 1;
    public const int EQUIP_SLOT_COUNT = 2;

    /// <summary>
    /// The position of a kind is its slot number, so the order must agree with WEAPON_SLOT and
    /// ACCESSORY_SLOT, and the length with EQUIP_SLOT_COUNT.
    /// </summary>
    public static readonly InvItemSubClass[] EQUIP_SLOT_SUBCLASS = [InvItemSubClass.SUPPORTER_WEAPON, InvItemSubClass.SUPPORTER_ACCESSORY];

    public static long nextUniqueId = 30_000;

    /// <summary>A supporter without a record offers nothing: test for one before asking for its ability.</summary>
    public SupporterInfo supporterInfo = null!;
    public string charUniqueId = "";

    public SupporterInfo.SupporterAbilityInfo supporterAbility =>
        quality < supporterInfo.MaxQuality ? supporterInfo.normalAbility : supporterInfo.maxQualityAbility;

    public CharPrimaryAttrib unitCharPrimaryAttribGain => supporterAbility.unitCharPrimaryAttribGain;

    public UnitAttribModifierInfo[] unitAttribModifiers => supporterAbility.unitAttribModifiers;

    public CharPrimaryAttrib soldierCharPrimaryAttribGain => supporterAbility.soldierCharPrimaryAttribGain;

    public UnitAttribModifierInfo[] soldierAttribModifiers => supporterAbility.soldierAttribModifiers;

    public UnitAttribModifierInfo[] opponentAttribModifiers => supporterAbility.opponentAttribModifiers;

    public SkillInfo[] supporterSkills => supporterAbility.supporterSkills;

    protected override InvItemSubClass[] SlotKinds => EQUIP_SLOT_SUBCLASS;

    /// <summary>The new supporter has no id until the inventory gives it one.</summary>
    public static SupporterAttrib createSupporterAttrib(SupporterInfo supporterInfo, int quality) =>
        new() { supporterInfo = supporterInfo, kingdomNameId = supporterInfo.kingdomNameId, quality = quality };

    public static SupporterAttrib LoadSaveStringA(SaveDeserializer deserializer)
    {
        var supporter = new SupporterAttrib();
        supporter.LoadSaveString(deserializer);
        return supporter;
    }

    /// <summary>The copy shares the equipment slots.</summary>
    public SupporterAttrib Clone() => (SupporterAttrib)MemberwiseClone();

    public void postToModifierVector(int[] modifierVector)
    {
        // The rarity of the record indexes the table, so it must lie within the table's range;
        // quality then scales the entry.
        var manaPerKill = UnitAttrib.ScaleByQuality(UnitAttrib.mpAbsorbTable[supporterInfo.rare], quality);
        modifierVector.Post(unitAttribModifiers);
        modifierVector.Post(UnitAttribModifierEnum.MP_ABSORB_ADD, manaPerKill);
        PostEquipmentModifiers(modifierVector);
    }

    /// <summary>
    /// Soldiers gain from the supporter's equipment as the unit does, but get no mana from its
    /// rarity.
    /// </summary>
    public void postToSoldierModifierVector(int[] modifierVector)
    {
        modifierVector.Post(soldierAttribModifiers);
        PostEquipmentModifiers(modifierVector);
    }

    public void postToOpponentModifierVector(int[] modifierVector) => modifierVector.Post(opponentAttribModifiers);

    /// <summary>
    /// The field order is the save format: LoadSaveString reads the same sequence. Of the record
    /// only its id is written.
    /// </summary>
    public void AppendSaveString(SaveSerializer serializer)
    {
        serializer.writeInt(supporterInfo.charInfoId);
        serializer.WriteUniqueId(charUniqueId);
        serializer.writeInt(kingdomNameId);
        serializer.writeInt(quality);
        WriteEquipment(serializer);
    }

    public void LoadSaveString(SaveDeserializer deserializer)
    {
        var infoId = deserializer.readInt();
        charUniqueId = deserializer.ReadUniqueId();
        kingdomNameId = deserializer.readInt();
        quality = deserializer.ReadQuality();
        ReadEquipment(deserializer);
        // The record is looked up by id in the main inventory, so that instance and its
        // supporterInfoRes must be set before loading; otherwise, or for an unknown id, this
        // throws.
        supporterInfo = Inventory.mainInstance?.supporterInfoRes?.getSupporterInfo(infoId)
            ?? throw SaveFields.NotFound("supporterInfo", infoId);
    }
}
