namespace Tumbletrack.Game;

/// <summary>A special item (a patch or a gift pack), by its gift code.</summary>
public sealed class SPITemData : IDataRow
{
    public const int ValueCol_ = 3;

    public int id = -1;
    public int buyed;
    public int count;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS SPItemData!!!" + row) is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref buyed) && columns.Read(2, ref count);

    public string GetDataList() => RecordText.Row(id, buyed, count);
}
