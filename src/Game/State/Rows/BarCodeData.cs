/*
 * Carries one barcode and its count to and from two columns.
 */
namespace Tumbletrack.Game;

/// <summary>A barcode that has paid out.</summary>
public sealed class BarCodeData : IDataRow
{
    public const int ValueCol_ = 2;

    /// <summary>
    /// Written without escapes, so it must contain no separator character.
    /// </summary>
    public string id = "";
    public int count;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS BarCodeData!!!") is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref count);

    public string GetDataList() => RecordText.Row(id, count);
}
