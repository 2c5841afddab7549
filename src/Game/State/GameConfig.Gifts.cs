/*
 * Turns a gift type into a change of the live progress record: gold and coins go to their
 * balances, ranges of types to item rows, and two single types to an actor or helper upgrade. The
 * result is what the record's own method returns, and a type outside these cases is logged and
 * changes nothing.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

public static partial class GameConfig
{
    private const string GiftedActor = "KZ_Char002";
    private const string GiftedHelper = "2";

    /// <summary>Grants a reward into the progress record. The caller saves.</summary>
    public static bool AddGiftWithItemTool(GiftType giftType, int count)
    {
        var record = PlayerPref.Record;
        switch (giftType)
        {
            // Ranges compare the enum's numbers, and the same number becomes the row id, so
            // renumbering GiftType sends gifts to other rows.
            case >= GiftType.XChange and <= GiftType.SummonNPC:
                return record.AddItem((int)giftType, count);
            case GiftType.Gold:
                return record.AddGold(count);
            case GiftType.Coin:
                return record.AddCoins(count);
            case >= GiftType.Patch_Panda and <= GiftType.Patch_HalloWeen:
            case >= GiftType.DoubleDayGift and <= GiftType.GiftBox:
                return record.AddSPItem((int)giftType, count);
            case GiftType.Patch_Promotion:
                return record.AddSPItem((int)PromotionPatch, count);
            case GiftType.KZChar002:
                return record.UpGradeActor(GiftedActor, 1);
            case GiftType.Helper2:
                return record.UpGradeHelper(GiftedHelper);
            default:
                Log.Info("WRONG DATA PACKAGE (0918)");
                return false;
        }
    }
}
