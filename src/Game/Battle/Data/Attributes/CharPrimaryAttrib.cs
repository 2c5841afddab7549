/*
 * Holds four whole-number attributes that can be summed, read by index and saved. The save format
 * is four bare integers in the index order of getAttrib, so LoadSaveString has to read them in
 * that same order.
 */
namespace Tumbletrack.Game;

/// <summary>Strength, vitality, dexterity and leadership.</summary>
public sealed class CharPrimaryAttrib : ISaveSerializable
{
    public const int ATTRIB_COUNT = 4;

    public int str;
    public int vit;
    public int dex;
    public int lead;

    public static CharPrimaryAttrib LoadSaveStringA(SaveDeserializer deserializer)
    {
        var attrib = new CharPrimaryAttrib();
        attrib.LoadSaveString(deserializer);
        return attrib;
    }

    public int getAttrib(int a) => a switch { 0 => str, 1 => vit, 2 => dex, 3 => lead, _ => 0 };

    /// <summary>
    /// The bitwise OR is zero only if all four are, whereas a sum would also be zero for 5 and -5.
    /// </summary>
    public bool isAllZero() => (str | vit | dex | lead) == 0;

    public void Add(CharPrimaryAttrib gain)
    {
        str += gain.str;
        vit += gain.vit;
        dex += gain.dex;
        lead += gain.lead;
    }

    public void AppendSaveString(SaveSerializer serializer)
    {
        for (var index = 0; index < ATTRIB_COUNT; index++) serializer.writeInt(getAttrib(index));
    }

    public void LoadSaveString(SaveDeserializer deserializer)
    {
        str = deserializer.readInt();
        vit = deserializer.readInt();
        dex = deserializer.readInt();
        lead = deserializer.readInt();
    }
}
