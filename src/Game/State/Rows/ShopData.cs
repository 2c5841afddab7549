/*
 * Carries one article and its count to and from two columns: "12,3" is id 12, count 3.
 */
namespace Tumbletrack.Game;

/// <summary>A shop article that has been bought.</summary>
public sealed class ShopData : IDataRow
{
    public const int ValueCol_ = 2;

    public int id = -1;
    public int count;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS ShopData!!!") is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref count);

    public string GetDataList() => RecordText.Row(id, count);
}
