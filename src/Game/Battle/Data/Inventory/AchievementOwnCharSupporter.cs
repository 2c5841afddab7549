namespace Tumbletrack.Game;

/// <summary>A counter of one kind kept for one character or supporter record. Ordered by id.</summary>
public sealed class AchievementOwnCharSupporter : IComparable<AchievementOwnCharSupporter>, ISaveSerializable
{
    /// <summary>The record id in the low 16 bits, the type above them.</summary>
    public int _id;
    public int _type;
    public int _charInfoId;
    public int _counter;

    public static AchievementOwnCharSupporter LoadSaveStringA(SaveDeserializer deserializer)
    {
        var row = new AchievementOwnCharSupporter();
        row.LoadSaveString(deserializer);
        return row;
    }

    public int CompareTo(AchievementOwnCharSupporter? other) => other is null ? 1 : _id.CompareTo(other._id);

    public void AppendSaveString(SaveSerializer serializer)
    {
        serializer.writeInt(_id);
        serializer.writeInt(_type);
        serializer.writeInt(_charInfoId);
        serializer.writeInt(_counter);
    }

    public void LoadSaveString(SaveDeserializer deserializer)
    {
        _id = deserializer.readInt();
        _type = deserializer.readInt();
        _charInfoId = deserializer.readInt();
        _counter = deserializer.readInt();
    }
}
