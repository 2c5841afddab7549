/*
 * Builds the records that battle-data tests need in code, inside a rig that is set up and disposed
 * with the test object. Make puts a new component on a node of its own; Gear, Food and Character
 * build on it, and One turns an item record into a single item.
 */
namespace Tumbletrack.Game.Tests;

/// <summary>A fresh game, and short ways to make records in it.</summary>
public abstract class BattleDataTestBase : IDisposable
{
    protected GameRig Rig { get; } = new();

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Make<T>(Action<T>? setUp = null) where T : Component, new() => new Node(typeof(T).Name).Add(setUp);

    protected static InvItemInfo Gear(InvItemSubClass kind, params UnitAttribModifierInfo[] modifiers) =>
        Make<InvItemInfo>(info => (info.itemClass, info.itemSubClass, info.unitAttribModifiers) = (InvItemClass.EQUIP, kind, modifiers));

    protected static InvItemInfo Food() => Make<InvItemInfo>(info => info.itemClass = InvItemClass.FOOD);

    protected static InvItemData One(InvItemInfo info, int quality = 0) => InvItemData.createItemData(info, 1, quality);

    /// <summary>
    /// The level is set to 1 before setUp runs, so a test's own action can still override it.
    /// </summary>
    protected static CharAttrib Character(Action<CharInfo>? setUp = null, int level = 1, string id = "10000") =>
        CharAttrib.createFromActor(new() { id = id, combatLevel = level }, Make<CharInfo>(info =>
        {
            info.initLevel = 1;
            setUp?.Invoke(info);
        }));

    protected static int Wear(EquipmentWearer wearer, InvItemData item) => wearer.equipItem(item, -1, out _, realOrTest: true);

    protected static int[] NewVector() => new int[UnitAttrib.MODIFIER_TYPE_COUNT];

    /// <summary>
    /// Gives the text a save would hold for this object, which lets tests compare whole objects as
    /// strings.
    /// </summary>
    protected static string Saved(ISaveSerializable value)
    {
        var serializer = new SaveSerializer();
        serializer.writeClassObject(value);
        return serializer.ToString();
    }
}
