/*
 * Carries one mission slot to and from its columns, starting as a slot with no mission.
 */
namespace Tumbletrack.Game;

/// <summary>A daily-mission slot.</summary>
public sealed class DayMissionData : IDataRow
{
    /// <summary>
    /// One less than GetDataList writes: a row of four columns is accepted, and count then stays 0.
    /// </summary>
    public const int ValueCol_ = 4;
    public const int NoMission = -1;

    public int day = PrefData.LongAgo;
    public int id = NoMission;
    public int finish;

    /// <summary>1 once the reward is taken.</summary>
    public int geted;
    public int count;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS DayMissionData!!!") is { } columns
        && columns.Read(0, ref day) && columns.Read(1, ref id) && columns.Read(2, ref finish)
        && columns.Read(3, ref geted) && columns.Read(4, ref count);

    public string GetDataList() => RecordText.Row(day, id, finish, geted, count);
}
