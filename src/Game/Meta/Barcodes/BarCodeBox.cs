using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>The window in which a scan ticket turns a barcode into coins, once for each code.</summary>
public sealed class BarCodeBox : PageBox, IScanReceiver
{
    /// <summary>The activity's reply is addressed to the object of this name.</summary>
    public const string ObjectName = "BarCodeBox";

    /// <summary>With the value "Activity" the host application scans, in place of the scanner plugin.</summary>
    private const string RouteSetting = "Scanner:Route";

    private const string SampleCode = "0123456789";
    private const int ShortestCode = 6;
    private const int InvalidCodeMessage = 1;
    private const int UsedCodeMessage = 2;
    private const int NoTicketMessage = 3;
    private const DayGiftBox.GiftType Ticket = DayGiftBox.GiftType.BarCode;

    /// <summary>The ranges of coins; the code's last digits choose one.</summary>
    public static readonly IReadOnlyList<(int From, int Below)> barCodeGift =
        [(100, 200), (201, 300), (301, 400), (401, 500), (501, 600), (601, 700), (701, 800), (801, 900), (901, 1000)];

    private static readonly ScanRequest Scan = new(ShowInterface: true, "Scanning...", SymbolSet: -1, Landscape: true);

    public GuiButton btnExit = null!;
    public GuiButton btnTry = null!;
    public GuiButton btnBuy = null!;
    public int SelfPageFlag = GameData.PageFlag.BarCode;

    /// <summary>The card with the number of tickets.</summary>
    public GiftBoxScript _barCodeBox = null!;

    public Node? _popupObj;
    public Node? _popupMsg;
    public IScanner scanner = new KeypadScanner();

    private static PrefData Record => PlayerPref.Record;

    public override void Show()
    {
        if (isShow) return;

        GameData.CurrentPageFlag = SelfPageFlag;
        SetOpen(true);
        UpdateCountOfItem();
        scanner.Prepare();
        scanner.Scanned += onScannerMessage;
    }

    public override void Hide()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        SetOpen(false);
        scanner.Scanned -= onScannerMessage;
    }

    public override void _Update()
    {
        if (btnExit.GetButtonPress()) Hide();
        else if (btnTry.GetButtonPress()) Try();
        else if (btnBuy.GetButtonPress()) GoToShop();
        else return;

        PlayClick();
    }

    public void UpdateCountOfItem() => _barCodeBox.initWithCount(Record.GetItem(Ticket), false);

    /// <summary>Starts a scan, if there is a ticket for it.</summary>
    public void Try()
    {
        if (Record.GetItem(Ticket) <= 0) ShowMessage(NoTicketMessage);
        else if (App.Setting(RouteSetting) == "Activity") ActivityScanner.CallScanerWithDetail(ObjectName, nameof(CallBack), SampleCode);
        else scanner.Launch(Scan);
    }

    public void onScannerMessage(string text)
    {
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _)) GetGift(text);
        else ShowMessage(InvalidCodeMessage);
    }

    public void CallBack(string text)
    {
        Log.Info($"[{text}]");
        if (text == "DEVICE") scanner.Launch(Scan);
        else if (text == "FAILED") ShowMessage(InvalidCodeMessage);
        else if (text != "CANCEL") GetGift(text);
    }

    public void GetGift(string code)
    {
        // The code comes from outside and goes into the save, so nothing but digits may pass.
        if (code.Length < ShortestCode || !code.All(char.IsAsciiDigit)) ShowMessage(InvalidCodeMessage);
        else if (!Record.AddBarCode(code, 1)) ShowMessage(UsedCodeMessage);
        else if (Record.UseItem(Ticket)) Pay(code);
    }

    private void Pay(string code)
    {
        var (from, below) = barCodeGift[int.Parse(code[^ShortestCode..], CultureInfo.InvariantCulture) % barCodeGift.Count];
        var coins = Rng.Range(from, below);
        Record.AddCoins(coins);
        PlayerPref.Current.Save();
        PlayerEvents.ReportAnonymously(FlurryEventEnum.USE_BARCODE, code);
        UpdateCountOfItem();
        PrizePopup.Show(_popupObj, DayGiftBox.GiftType.Coin, coins, true, Try);
    }

    private void GoToShop()
    {
        Hide();
        Page?.shopBox?.Show(ShopScrollView.PageIndex.Item);
    }

    private void ShowMessage(int message) => PrizePopup.ShowMessage(_popupMsg, GameConfig.GAME_MESSAGE[message]);
}
