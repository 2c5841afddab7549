/*
 * Stores a quest's counter and reward state under its id, which alone decides equality in
 * CompareTo and so lets Inventory find the row by binary search. Changing _id while the row is in
 * that sorted list would break the search.
 */
namespace Tumbletrack.Game;

/// <summary>The progress of one quest. Ordered by id.</summary>
public sealed class AchievementQuest : IComparable<AchievementQuest>, ISaveSerializable
{
    public int _id;
    public int _counter;
    public int _gotReward;

    public static AchievementQuest LoadSaveStringA(SaveDeserializer deserializer)
    {
        var quest = new AchievementQuest();
        quest.LoadSaveString(deserializer);
        return quest;
    }

    public int CompareTo(AchievementQuest? other) => other is null ? 1 : _id.CompareTo(other._id);

    public void AppendSaveString(SaveSerializer serializer)
    {
        serializer.writeInt(_id);
        serializer.writeInt(_counter);
        serializer.writeInt(_gotReward);
    }

    public void LoadSaveString(SaveDeserializer deserializer)
    {
        // Same order as AppendSaveString writes; the two must change together.
        _id = deserializer.readInt();
        _counter = deserializer.readInt();
        _gotReward = deserializer.readInt();
    }
}
