/*
 * Holds one reward, filled from code or from a two-column text, with both ways ending in the same
 * typed init.
 */
using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>A reward: what, how many, and its weight in a draw.</summary>
public sealed class GiftData
{
    public DayGiftBox.GiftType giftType;
    public int count;
    public int percent = 1;

    public GiftData()
    {
    }

    public GiftData(DayGiftBox.GiftType giftType, int count, int percent = 1)
    {
        init(giftType, count);
        this.percent = percent;
    }

    /// <summary>Reads "type,count".</summary>
    public bool init(string text)
    {
        if (text.Split(RecordText.ColumnSeparator) is not [var type, var amount])
        {
            GameConfig.print("Wrong fromate");
            return false;
        }

        // Both columns are parsed before the typed init runs, so a non-numeric one throws and
        // leaves the fields as they were. The weight in percent is not touched.
        init((DayGiftBox.GiftType)int.Parse(type, CultureInfo.InvariantCulture), int.Parse(amount, CultureInfo.InvariantCulture));
        return true;
    }

    public void init(DayGiftBox.GiftType giftType, int count)
    {
        this.giftType = giftType;
        this.count = count;
    }
}
