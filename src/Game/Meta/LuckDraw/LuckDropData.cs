using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>A prize of the luck draw, won by the numbers from <see cref="start"/> to below <see cref="end"/>.</summary>
public sealed class LuckDropData
{
    public DayGiftBox.GiftType giftType;
    public int count;

    /// <summary>The prize's weight.</summary>
    public int percent = 1;

    public int start;
    public int end;

    public void init(DayGiftBox.GiftType giftType, int count) => (this.giftType, this.count) = (giftType, count);

    /// <summary>Reads "type,count,weight".</summary>
    public bool init(string text)
    {
        if (text.Split(RecordText.ColumnSeparator) is not [var type, var amount, var weight])
        {
            GameConfig.print("Wrong fromate");
            return false;
        }

        init((DayGiftBox.GiftType)Number(type), Number(amount));
        percent = Number(weight);
        return true;
    }

    /// <summary>Takes the numbers that follow the previous prize's, and gives its own end.</summary>
    public int buildRange(int prev)
    {
        start = prev;
        return end = prev + percent;
    }

    private static int Number(string column) => int.Parse(column, CultureInfo.InvariantCulture);
}
