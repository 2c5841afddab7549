namespace Tumbletrack.Game;

/// <summary>What characters and supporters share: a kingdom, a quality and slots that refer to items in the bag.</summary>
public abstract class EquipmentWearer(int slotCount)
{
    /// <summary>As an argument, whichever slot fits; as a result, none.</summary>
    public const int NoSlot = -1;

    public int kingdomNameId;

    /// <summary>0 to 5.</summary>
    public int quality;

    /// <summary>By slot. An item that was destroyed has left its slot empty.</summary>
    public InvItemData?[] equipment
    {
        get
        {
            for (var slot = 0; slot < field.Length; slot++) field[slot] = field[slot].OrNull();
            return field;
        }
        set;
    } = new InvItemData?[slotCount];

    /// <summary>What each slot takes. No two slots take the same.</summary>
    protected abstract InvItemSubClass[] SlotKinds { get; }

    /// <summary>Returns the slot that the item goes to, or <see cref="NoSlot"/>. Nothing changes unless the last flag is set.</summary>
    public int equipItem(InvItemData itemData, int slot, out InvItemData? replacedItemData, bool realOrTest)
    {
        replacedItemData = null;
        if (itemData.itemInfo is not { itemClass: InvItemClass.EQUIP } info || !CanWear(itemData)) return NoSlot;

        var fitting = Array.IndexOf(SlotKinds, info.itemSubClass);
        if (fitting < 0 || (slot >= 0 && slot != fitting)) return NoSlot;

        replacedItemData = equipment[fitting];
        if (realOrTest) equipment[fitting] = itemData;
        return fitting;
    }

    public bool canEquipItem(InvItemData itemData) => equipItem(itemData, NoSlot, out _, realOrTest: false) != NoSlot;

    /// <summary>Returns the slot that was emptied, or <see cref="NoSlot"/>.</summary>
    public int unequipItem(InvItemData itemData)
    {
        var slot = Array.IndexOf(equipment, itemData);
        if (slot != NoSlot) equipment[slot] = null;
        return slot;
    }

    public void unequipAllItem() => Array.Clear(equipment);

    public bool isItemEquiped(InvItemData itemData) => Array.IndexOf(equipment, itemData) != NoSlot;

    public bool isEmptyEquipment() => Array.TrueForAll(equipment, item => item is null);

    protected virtual bool CanWear(InvItemData itemData) => true;

    protected void PostEquipmentModifiers(int[] modifierVector)
    {
        foreach (var item in equipment)
        {
            if (item?.itemInfo is not null) item.postToModifierVector(modifierVector, includeSlotItem: true);
        }
    }

    protected void WriteEquipment(SaveSerializer serializer) => serializer.writeClassObjectArray(isEmptyEquipment() ? null : equipment);

    protected void ReadEquipment(SaveDeserializer deserializer) =>
        equipment = deserializer.readClassObjectArray(InvItemData.LoadSaveStringA, SlotKinds.Length)!;
}
