namespace Tumbletrack.Game;

/// <summary>A day of the login calendar.</summary>
public sealed class NewDayLoginData : IDataRow
{
    public const int ValueCol_ = 3;

    public int day;

    /// <summary>1 once the day's gift is taken.</summary>
    public int get;

    /// <summary>1 once the day's extra video gift is taken.</summary>
    public int ADGet;

    public bool SetValueWithDataList(string row) =>
        row.Length == 0
        || (RecordText.Columns(row, ValueCol_, "MISS NewDayLoginData!!!") is { } columns
            && columns.Read(0, ref day) && columns.Read(1, ref get) && columns.Read(2, ref ADGet));

    public string GetDataList() => RecordText.Row(day, get, ADGet);
}
