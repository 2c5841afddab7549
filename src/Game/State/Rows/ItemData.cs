namespace Tumbletrack.Game;

/// <summary>A stock of one consumable item, by its gift code.</summary>
public sealed class ItemData : IDataRow
{
    public const int ValueCol_ = 2;

    public int id = -1;
    public int count;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS ItemData!!!") is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref count);

    public string GetDataList() => RecordText.Row(id, count);
}
