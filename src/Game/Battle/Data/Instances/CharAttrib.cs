/*
 * Joins a character's fixed record, charInfo, with its progress row, actorData, and adds quality,
 * extra attributes and worn equipment. Level and experience are read from and written to the row,
 * so whatever shares the row sees a change at once. Both references are null after plain
 * construction: createFromActor or LoadSaveString must set them before other members are used. The
 * resource methods hand the character's record and the worn items to AssetParts as one group.
 */
using static Tumbletrack.Game.InvItemSubClass;

namespace Tumbletrack.Game;

/// <summary>One player's version of a character. Its id, level and experience live in the progress row that it links to.</summary>
public sealed partial class CharAttrib() : EquipmentWearer(EQUIP_SLOT_COUNT), ISaveSerializable, IStoreAssetPath
{
    public const int WEAPON_SLOT = 0;
    public const int BODY_SLOT = 2;
    public const int LEG_SLOT = 3;
    public const int ACCESSORY_SLOT = 4;
    public const int EQUIP_SLOT_COUNT = 5;
    public const int EXP_MAX = 999_999;

    /// <summary>
    /// Indexed by slot, so the order must agree with the slot constants above.
    /// </summary>
    public static readonly InvItemSubClass[] EQUIP_SLOT_SUBCLASS = [WEAPON, HELMET, BODY_ARMOR, LEG_ARMOR, ACCESSORY];

    public static long nextUniqueId = 10_000;

    /// <summary>By level: the experience that the next level costs. The last index is the highest level; a new game shortens it.</summary>
    public static int[] expTable = [0, .. Enumerable.Range(0, 100).Select(step => 3500 + 1500 * step)];

    public CharInfo charInfo = null!;
    public ActorData actorData = null!;
    public CharPrimaryAttrib addCharPrimaryAttrib = new();
    public UnitAttrib addUnitAttrib = new();

    public string charUniqueId => actorData.id;

    public int level
    {
        get => actorData.combatLevel;
        set => actorData.combatLevel = value;
    }

    public int exp
    {
        get => actorData.exp;
        set => actorData.exp = value;
    }

    protected override InvItemSubClass[] SlotKinds => EQUIP_SLOT_SUBCLASS;

    /// <summary>
    /// OfType skips the empty slots, which hold null.
    /// </summary>
    private IEnumerable<InvItemInfo> WornRecords => equipment.OfType<InvItemData>().Select(item => item.itemInfo);

    /// <summary>
    /// Built anew at each use, so it covers what is worn at that moment.
    /// </summary>
    private AssetParts Parts => new([charInfo, .. WornRecords]);

    public static CharAttrib createFromActor(ActorData actorData, CharInfo charInfo) =>
        new() { charInfo = charInfo, actorData = actorData, kingdomNameId = charInfo.kingdomNameId };

    [Obsolete("A character needs a progress row: use createFromActor.")]
    public static CharAttrib? createCharAttrib(CharInfo charInfo, int quality)
    {
        Log.Error("CharAttrib createCharAttrib should not be called");
        return null;
    }

    public static CharAttrib LoadSaveStringA(SaveDeserializer deserializer)
    {
        var character = new CharAttrib();
        character.LoadSaveString(deserializer);
        return character;
    }

    /// <summary>The copy shares the row, the extra attributes and the equipment slots.</summary>
    public CharAttrib Clone() => (CharAttrib)MemberwiseClone();

    /// <summary>True when at least one level was gained.</summary>
    public bool gainExp(int expAdd)
    {
        (level, exp, var rose) = SpendExp(level, exp + expAdd);
        return rose;
    }

    /// <summary>
    /// The worn weapon decides, then the default weapon of the character's record, and NONE if
    /// there is neither.
    /// </summary>
    public WeaponType getCurWeaponType() =>
        equipment[WEAPON_SLOT]?.itemInfo.weaponType ?? charInfo.defaultWeaponPrefab?.weaponType ?? WeaponType.NONE;

    public IEnumerator<Wait> loadRes() => Parts.loadRes();

    /// <summary>
    /// Lists the worn items first and the character's record last, the reverse of the order in
    /// Parts.
    /// </summary>
    public void freeRes() => new AssetParts([.. WornRecords, charInfo]).freeRes();

    public void addLoadResRefCount() => Parts.addLoadResRefCount();

    public bool isLoadResInProgress() => Parts.isLoadResInProgress();

    public bool isLoadResFinish() => Parts.isLoadResFinish();

    public bool isLoadResSuccess() => Parts.isLoadResSuccess();

    public void AppendSaveString(SaveSerializer serializer)
    {
        serializer.writeInt(charInfo.charInfoId);
        serializer.WriteUniqueId(charUniqueId);
        serializer.writeInt(kingdomNameId);
        serializer.writeInt(quality);
        serializer.writeInt(level);
        serializer.writeInt(exp);
        // Extras that are all zero are written as null, which loading turns back into a new,
        // zeroed object.
        serializer.writeClassObject(addCharPrimaryAttrib.isAllZero() ? null : addCharPrimaryAttrib);
        serializer.writeClassObject(addUnitAttrib.isAllZero() ? null : addUnitAttrib);
        WriteEquipment(serializer);
    }

    /// <summary>
    /// Reads the fields in exactly the order in which AppendSaveString writes them.
    /// </summary>
    public void LoadSaveString(SaveDeserializer deserializer)
    {
        var charInfoId = deserializer.readInt();
        // The row has to exist before level and exp are read, because their setters write into it.
        actorData = new ActorData { id = deserializer.ReadUniqueId() };
        kingdomNameId = deserializer.readInt();
        quality = deserializer.ReadQuality();
        level = deserializer.ReadInRange(nameof(level), 0, int.MaxValue);
        exp = deserializer.readInt();
        addCharPrimaryAttrib = deserializer.readClassObject(CharPrimaryAttrib.LoadSaveStringA) ?? new();
        addUnitAttrib = deserializer.readClassObject(UnitAttrib.LoadSaveStringA) ?? new();
        ReadEquipment(deserializer);
        // The save holds only the record's id, so the record is looked up in the main inventory.
        // If the inventory, its table or the record is missing, loading fails with an exception.
        charInfo = Inventory.mainInstance?.charInfoRes?.getCharInfo(charInfoId) ?? throw SaveFields.NotFound("charInfo", charInfoId);
    }

    /// <summary>Buys as many levels as the experience pays for. Only at the highest level does it pile up.</summary>
    internal static (int Level, int Exp, bool Rose) SpendExp(int level, int exp)
    {
        // A level below 1 is treated as 1, and that correction does not count as a rise. With the
        // initial table, level 1 with 9000 experience pays 3500 and then 5000, which gives level 3
        // with 500 left.
        var startLevel = Math.Max(level, 1);
        var highestLevel = expTable.Length - 1;
        for (level = startLevel; level < highestLevel && exp >= expTable[level]; level++) exp -= expTable[level];
        // Below the highest level the rest is already less than the next level's cost, so the cap
        // matters only at the top.
        return (level, level < highestLevel ? exp : Math.Min(exp, EXP_MAX), level > startLevel);
    }

    /// <summary>
    /// The level requirement holds for all items. A weapon also needs an on-hand category for its
    /// type in the character's record.
    /// </summary>
    protected override bool CanWear(InvItemData itemData) =>
        level >= itemData.minLevel
        && (itemData.itemInfo.itemSubClass != WEAPON || charInfo.findWeaponOnHandCategory(itemData.itemInfo.weaponType) is not null);
}
