/*
 * Routes drawing and buying by pageIndex. In each GUI pass OnGui draws the open page, whose
 * buttons call Buy with a row number, and Buy sends that number to the purchase method of the same
 * page. The code page sells nothing and only edits stringToEdit.
 */
namespace Tumbletrack.Game;

/// <summary>The shop's list: draws the page that is open, and sells what is pressed.</summary>
public sealed partial class ShopScrollView : PricedList
{
    private const int LongestCode = 20;
    private const float CodeZoom = 1.2f;

    private static readonly UpgradeLayout Upgrades = new();
    private static readonly UpgradeLayout BareUpgrades = new()
    {
        ExtraHeight = 20f,
        IsBare = true,
        Icon = new(27f, 28f),
        Name = new(150f, 40f),
        Stars = (330f, 45f, 28f),
        Steps = (150f, 95f, 50f),
        Button = new(430f, 80f),
        Sign = new(481f, 90f),
        Price = new(495f, 138f),
        Description = new(27f, 140f, 500f, 20f),
    };

    /// <summary>
    /// Gives a row number its meaning in Buy: 2 is the 75,000 coin pack on the Power page but a
    /// single Fly on the Item page. It must not change between a press and its purchase.
    /// </summary>
    public PageIndex pageIndex;

    /// <summary>Places the code page's text field.</summary>
    public Node textFieldLayer = null!;
    public string stringToEdit = "";

    public enum PageIndex { Power = 0, Item = 2, UpGrade = 3, Gift = 4 }

    public enum ShopBoxIndex { Shop = 0, Coin = 2 }

    protected override MissionController? Missions => Page?.missionController;

    /// <summary>
    /// Looked up anew at each use and possibly null, which is why callers use the null-conditional
    /// operator.
    /// </summary>
    private static Main_TouchController? Page => Main_TouchController.identity();

    protected override void OnGui()
    {
        if (!IsInView) return;

        switch (pageIndex)
        {
            case PageIndex.Power: DrawPower(); break;
            case PageIndex.Item: DrawItem(); break;
            case PageIndex.UpGrade: DrawUpgrade(); break;
            case PageIndex.Gift: DrawGift(); break;
        }
    }

    public override void Buy(int _index, bool _double = false)
    {
        if (!show) return;

        // The click answers the press itself, so it sounds even if the purchase is then refused.
        PlayClick();
        switch (pageIndex)
        {
            case PageIndex.Power: BuyPower(_index, _double); break;
            case PageIndex.Item: BuyItem(_index, _double); break;
            case PageIndex.UpGrade: UpSkill(_index, _double); break;
        }
    }

    public override void ShowCoinShop() => Page?.ShowShopBoxWith(ShopBoxIndex.Coin);

    public void DrawUpgrade() => DrawUpgrades(Upgrades, UpgradesOnSale);

    /// <summary>A plainer layout with every power-up; no page uses it.</summary>
    public void DrawUpgrade2()
    {
        Log.Info($"{skill.Length}");
        DrawUpgrades(BareUpgrades, skill.Length);
    }

    /// <summary>The code page's text field.</summary>
    public void DrawGift()
    {
        Gui.Skin = SelfGUISkin;
        DrawOnto(textFieldLayer);
        // Enlarges the text but not the field, because the size is divided by the same factor: a
        // layer 240 wide gives a field of 200, drawn 240 wide again.
        Gui.Matrix = Matrix3x2.CreateScale(CodeZoom) * Gui.Matrix;
        var size = textFieldLayer.LocalScale.XY / CodeZoom;
        // The edited text must be stored back, since the field is rebuilt from this string on
        // every pass.
        stringToEdit = Gui.TextField(new(0f, 0f, size.X, size.Y), stringToEdit, LongestCode);
        // The matrix is shared GUI state; left as it is, it would scale and shift whatever is
        // drawn next.
        Gui.Matrix = Matrix3x2.Identity;
    }

    /// <summary>An empty panel in the middle of the screen, with a button that does nothing; no page uses it.</summary>
    public void DrawGiftBox()
    {
        var scale = Layer.Get<ScreenPicture>()!.ScreenRect.Size / Layer.LocalScale.XY;
        var panel = new Rect(0f, 0f, 640f, 450f);
        // Half of the space left over goes before the panel: at scale 1.5 the panel is 960 wide,
        // so a screen of 1280 puts it at 160.
        Gui.Matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((Screen.Size - panel.Size * scale) / 2f);
        Gui.Picture(panel, boxTexture);
        Button(this[Art.UpgradeButton], 430f, 80f, this[Art.PressedButton]);
        Gui.Matrix = Matrix3x2.Identity;
    }
}
