namespace Tumbletrack.Game;

/// <summary>An owned helper.</summary>
public sealed class HelperData : IDataRow
{
    public const int ValueCol_ = 5;

    public string id = "";
    public int level = 1;

    /// <summary>Written, but it starts from 0 after every load.</summary>
    public int exp;

    /// <summary>Sorties left today.</summary>
    public int count;

    /// <summary>The date of the last refill.</summary>
    public int day;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS HelperData!!!") is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref level) && columns.Read(3, ref count) && columns.Read(4, ref day);

    public string GetDataList() => RecordText.Row(id, level, exp, count, day);
}
