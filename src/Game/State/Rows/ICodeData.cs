/*
 * Carries one code and its count to and from two columns.
 */
namespace Tumbletrack.Game;

/// <summary>A redeemed code.</summary>
public sealed class ICodeData : IDataRow
{
    public const int ValueCol_ = 2;

    /// <summary>
    /// Must contain no separator, since a ',' would shift count.
    /// </summary>
    public string id = "";
    public int count;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS ICodeData!!! " + row) is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref count);

    public string GetDataList() => RecordText.Row(id, count);
}
