namespace Tumbletrack.Game;

public enum DayFreeItemType { FreeItem = 0, FreePlay = 10, FreeGold = 11, NewVip = 12 }

/// <summary>How often one kind of free offer has been used on a day.</summary>
public sealed class DayFreeItemData : IDataRow
{
    public const int ValueCol_ = 3;

    public int day = PrefData.LongAgo;

    /// <summary>A <see cref="DayFreeItemType"/>, or the index of a shop item.</summary>
    public int itemType = -1;
    public int getCount;

    public bool SetValueWithDataList(string row) =>
        row.Length == 0
        || (RecordText.Columns(row, ValueCol_, "MISS DayFreeItemData!!!") is { } columns
            && columns.Read(0, ref day) && columns.Read(1, ref itemType) && columns.Read(2, ref getCount));

    public string GetDataList() => RecordText.Row(day, itemType, getCount);
}
