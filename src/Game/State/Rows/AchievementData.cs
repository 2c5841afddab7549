/*
 * Carries one achievement between its fields and four comma-separated columns.
 */
namespace Tumbletrack.Game;

/// <summary>The progress of one achievement.</summary>
public sealed class AchievementData : IDataRow
{
    public const int ValueCol_ = 4;

    public int id = -1;
    public int finish;

    /// <summary>1 once the reward is taken.</summary>
    public int geted;
    public int count;

    /// <summary>
    /// Columns are read in the order GetDataList writes them; one that is no number rejects the
    /// row, and with it the whole record.
    /// </summary>
    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS AchievementData!!!") is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref finish) && columns.Read(2, ref geted) && columns.Read(3, ref count);

    public string GetDataList() => RecordText.Row(id, finish, geted, count);
}
