/*
 * Keeps the play record of one stage and moves it to and from the save text. AppendSaveString and
 * LoadSaveString mirror each other: the text names no fields, so a change to the order or type in
 * one must be made in the other. LoadSaveStringA fills a fresh object and has the shape of the
 * factory that SaveDeserializer asks for.
 */
namespace Tumbletrack.Game;

/// <summary>How the player has fared on one stage. Ordered by stage id.</summary>
public sealed class StageProgress : IComparable<StageProgress>, ISaveSerializable
{
    public int stageId;
    public bool forceShow;
    public int playCount;
    public int winCount;
    public int bestClearTime;
    public int bestKoCount;
    public int bestChainCount;
    public int quickPlayCount;

    /// <summary>From when the quick plays of the stage's chapter may be reset.</summary>
    public DateTime resetStageAvailableTime;

    public static int CompareStageId(StageProgress a, StageProgress b) => a.CompareTo(b);

    public static StageProgress LoadSaveStringA(SaveDeserializer deserializer)
    {
        var progress = new StageProgress();
        progress.LoadSaveString(deserializer);
        return progress;
    }

    /// <summary>
    /// A record sorts after null, and two records of one stage compare as equal whatever their
    /// counts.
    /// </summary>
    public int CompareTo(StageProgress? other) => other is null ? 1 : stageId.CompareTo(other.stageId);

    /// <summary>
    /// Turns a remaining time into a moment, so zero or less makes it already reached.
    /// </summary>
    public void syncResetStageAvailableTime(long seconds) => resetStageAvailableTime = Clock.Now.AddSeconds(seconds);

    public void AppendSaveString(SaveSerializer serializer)
    {
        serializer.writeInt(stageId);
        serializer.writeBool(forceShow);
        serializer.writeInt(playCount);
        serializer.writeInt(winCount);
        serializer.writeInt(bestClearTime);
        serializer.writeInt(bestKoCount);
        serializer.writeInt(bestChainCount);
        serializer.writeInt(quickPlayCount);
        serializer.writeDateTimeSec(resetStageAvailableTime);
    }

    public void LoadSaveString(SaveDeserializer deserializer)
    {
        stageId = deserializer.readInt();
        forceShow = deserializer.readBool();
        playCount = deserializer.readInt();
        winCount = deserializer.readInt();
        bestClearTime = deserializer.readInt();
        bestKoCount = deserializer.readInt();
        bestChainCount = deserializer.readInt();
        quickPlayCount = deserializer.readInt();
        // Comes back in whole seconds, so a fraction of a second is lost by saving and loading.
        resetStageAvailableTime = deserializer.readDateTimeSec();
    }
}
