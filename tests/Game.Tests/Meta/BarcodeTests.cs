/*
 * Drives the barcode reward window of the main page, by keypad and keyboard and by calling its
 * scanner routes directly. The constructor puts two tickets in the record and opens the window, so
 * each test starts from there. Results are read from the record, the numbers on screen and the
 * popup's message.
 */
namespace Tumbletrack.Game.Tests;

public sealed class BarcodeTests : RewardTestBase
{
    private const string Code = "0123456789";

    public BarcodeTests()
    {
        Record.AddItem((int)DayGiftBox.GiftType.BarCode, 2);
        Open("btnBarCode");
    }

    private static string Message => Scenes.FindAll<ItemPopupBox>().Single()._text!.Text;

    [Fact]
    public void A_code_pays_once_and_each_paid_scan_takes_a_ticket()
    {
        var coins = Record.coins;
        Scan("btnTry", Code);
        Assert.InRange(Game.ReadNumber("Window"), 401, 499);
        coins += Game.ReadNumber("Window");

        Relaunch();
        Open("btnBarCode");
        // The code was already paid before the relaunch, so this scan adds no coins and leaves the
        // ticket count at 1.
        Scan("btnTry", Code);
        Assert.Equal((GameConfig.GAME_MESSAGE[2], coins, 1), (Message, Record.coins, Game.ReadNumber("TicketCount")));

        Game.Back();
        Scan("btnTry", "123456789012000009");
        Assert.InRange(Record.coins - coins, 100, 199);
        // Two paid scans have used both tickets, so a third try is refused.
        Open("Window/btnReTry");
        Assert.Equal(GameConfig.GAME_MESSAGE[3], Message);
    }

    [Fact]
    public void Anything_but_six_or_more_digits_is_refused_on_both_routes_and_changes_nothing()
    {
        var saved = Record.GetDataList();
        // The last entries hold separators, non-ASCII digits and a word, so neither a length check
        // nor a Unicode digit test is enough.
        string[] texts = ["", "12345", "-1", "-12345", "+123456", " 123456", "123456 ", "123456\0", "1,2>3;123456", "١٢٣٤٥٦", "FAILED"];
        foreach (var text in texts)
        {
            foreach (var route in new[] { Page.barcodeBox!.onScannerMessage, (Action<string>)Page.barcodeBox!.CallBack })
            {
                route(text);
                Assert.Equal((GameConfig.GAME_MESSAGE[1], saved), (Message, Record.GetDataList()));
                // Message expects exactly one popup, so each one is closed before the next route
                // runs.
                Game.Back();
            }
        }
    }

    [Fact]
    public void The_keypad_takes_clicks_and_cancelling_leaves_the_window_as_it_was()
    {
        Open("btnTry");
        foreach (var key in new[] { "Key4", "Key0", "Key7", "btnErase" }) Game.Tap(key);
        Game.Type("x2");
        // 4, 0, 7 and erase leave 40; the typed x is ignored and the 2 is added.
        Assert.Equal("402", Scenes.FindAll<ScanPanel>().Single().code.Text);

        Game.Back();
        Assert.Equal((true, false, 2), (Page.barcodeBox!.isShow, Page.HasPopupBox(), Game.ReadNumber("TicketCount")));
    }

    private void Scan(string button, string code)
    {
        Open(button);
        Game.Type(code);
        Game.Press(Key.Enter);
        Game.Run(Settle);
    }
}
