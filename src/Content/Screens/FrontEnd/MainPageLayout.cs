/*
 * Creates the main page's lasting widgets and stores them in the fields of Main_TouchController.
 * Build makes the change area, arrows, lock and dots itself, then leaves balances, side buttons,
 * start button and bottom entries to a method each. Widgets that don't show at first are made here
 * all the same and switched off, mostly through Hidden. CharacterPanel and HelperRoom take the
 * lock, arrows, dots, back button and ticket box from the page, so this Build has to run before
 * theirs.
 */
namespace Tumbletrack.Content;

/// <summary>
/// The main page's own buttons: balances above, small entries along the edges, the start button and four big entries below.
/// </summary>
public static class MainPageLayout
{
    private const float TopY = 442f;
    private const float SideX = 274f;
    private const float FirstSideY = 364f;
    /// <summary>
    /// Row n of a side column lies at 364 - 88 * n, which gives 364, 276, 188 and 100.
    /// </summary>
    private const float SidePitch = 88f;
    private const float ArrowX = 250f;
    private const float ArrowY = -14f;
    private const float StartY = -322f;
    private const float EntryY = -424f;
    private const float DotsDepth = 6f;

    private static readonly AnimationClip Breathing = new ClipBuilder("Breathing", 1.6f).Loop()
        .Alpha("", 0f, 0.15f).Alpha("", 0.8f, Color.Neutral.A, Ease.InOut).Build();

    /// <summary>
    /// At 420 by 136 behind a button of 372 by 98, the glow shows 24 at the sides and 19 above and
    /// below.
    /// </summary>
    private static Texture StartGlow => Pictures.Cached(420, 136, null, p =>
    {
        // Eleven faint boxes, each 2 further in, add up from a soft edge to about 0.6 opacity in
        // the middle. The corner radius shrinks with the inset, which keeps their outlines
        // parallel.
        for (var inset = 2f; inset < 24f; inset += 2f)
            p.Fill(Shapes.Box(p.Area.Grown(-inset), 56f - inset), Palette.Sun.Top.WithAlpha(0.08f));
    });

    private static Faces StartFaces =>
        Faces.Custom(nameof(StartFaces), Palette.Sun, 372, 98, (p, face) => p.Text("RUN!", face.Grown(4f), TextLook.Bold(68f)));

    public static void Build(Main_TouchController page, Ui screen)
    {
        var ui = screen.Group("Page");
        // The spot ends at 130 on either side, clear of the arrows, whose inner edges are at 212.
        page.btnChange = ui.HotSpot("btnChange", 0f, 170f, 260f, 380f);
        page.btnPrev = ui.Button("btnPrev", Faces.Round(Icons.Left, Palette.Sky, 76), -ArrowX, ArrowY);
        page.btnNext = ui.Button("btnNext", Faces.Round(Icons.Right, Palette.Sky, 76), ArrowX, ArrowY);
        page.btnLock = Hidden(ui.Button("btnLock", Faces.Round(Icons.Lock, Palette.Plum, 84), 150f, 40f));
        // The heroes' dots sit on the top edge of their panel, at -170 + 102 = -68. The helpers'
        // dots sit near the bottom edge of theirs, at -244 - 93 = -337. Moving a panel means
        // moving its dots.
        page.actorDocBar = Dots(ui, "ActorDots", HeroModels.All.Count, -68f);
        page.helperDocBar = Hidden(Dots(ui, "HelperDots", HelperModels.All.Count, -346f));

        AddBalances(page, ui);
        AddSideButtons(page, ui);
        AddStart(page, ui);
        AddEntries(page, ui);

        // Both BACK buttons lie over the row of bottom entries, so they need that row out of the
        // way when they show.
        page.btnMain = Hidden(ui.Button("btnMain", Faces.IconText(Icons.Home, "BACK", Palette.Berry, 260, 88).NeverGrey(), 0f, -420f));
        page.btnMainDrop = Hidden(ui.Button("btnMainDrop", Faces.Text("BACK", Palette.Berry), 0f, EntryY));
        page.btnBuy_up = Hidden(ui.HotSpot("btnBuy_up", 0f, 0f, 1f, 1f));
    }

    /// <summary>
    /// Switches off the whole node, children included, and returns the widget, so that a call can
    /// wrap the value being assigned.
    /// </summary>
    public static T Hidden<T>(T widget) where T : Component
    {
        widget.Node.SetActive(false);
        return widget;
    }

    private static void AddBalances(Main_TouchController page, Ui ui)
    {
        var bar = ui.Group("Balances", 0f, TopY);
        page.coinGoldBar = bar.Node.Add<CoinGoldBar>(balances =>
        {
            balances.coin = bar.Counter("Coins", Icons.Coin, 9, -210f, 0f, 210, 50);
            balances.gold = bar.Counter("Gold", Icons.Gem, 9, 46f, 0f, 210, 50);
            balances.score = bar.Counter("Best", Icons.Trophy, 6, 235f, 0f, 160, 50);
            // Script and page share this one button, which fills the gap between the coins, ending
            // at -105, and the gems, starting at -59.
            balances.addCoin = page.btnCoin = bar.Button("btnCoin", Faces.Icon(Icons.Plus, Palette.Mint, 46), -85f, 0f);
        });
    }

    private static void AddSideButtons(Main_TouchController page, Ui ui)
    {
        var side = ui.Group("SideBar");
        page.sideBar = side;
        page.btnVip = SideButton(side, "btnVip", Icons.Crown, "VIP", -SideX, 0);
        page.btnNewDayLogin = SideButton(side, "btnNewDayLogin", Icons.Calendar, "Login", -SideX, 1);
        page.btnDayGift = SideButton(side, "btnDayGift", Icons.Gift, "Gift", -SideX, 2);
        page.btnActivity = SideButton(side, "btnActivity", Icons.Flag, "Events", -SideX, 3);
        // The right column starts at row 1 because btnSetting takes the place of row 0.
        page.btnLuckDrop = SideButton(side, "btnLuckDrop", Icons.BallMachine, "Luck", SideX, 1);
        page.btnBarCode = SideButton(side, "btnBarCode", Icons.Barcode, "Scan", SideX, 2);
        page.redDot_btnVip = Ui.On(page.btnVip).Picture("RedDot", Pictures.Dot(28, Palette.Berry), 32f, 28f);
        (page.btnGetTicket, page.getTicketCount) = VideoButton(side, "btnGetTicket", Icons.Ticket, -SideX);
        (page.btnGetDiamond, page.getDiamondCount) = VideoButton(side, "btnGetDiamond", Icons.Gem, SideX);

        // The helpers' room keeps this one.
        page.btnSetting = ui.Button("btnSetting", Faces.Icon(Icons.Cog, Palette.Plum, 76), SideX, FirstSideY);
    }

    private static GuiButton SideButton(Ui side, string name, Texture icon, string label, float x, int row) =>
        side.Button(name, SideFaces(icon, label, Palette.Plum), x, FirstSideY - row * SidePitch);

    /// <summary>
    /// The icon's middle is 21 below the top of the face, but half its height is 26, so it rises 5
    /// above the face. The headroom of 5 makes space for that; a larger icon needs more.
    /// </summary>
    private static Faces SideFaces(Texture icon, string label, Swatch swatch) => Faces.Custom((icon, label), swatch, 78, 82, (p, face) => p
        .Icon(icon, face.Center.X, face.Y + 21f, 52f)
        .Text(label, new Rect(face.X + 1f, face.YMax - 26f, face.Width - 2f, 26f), TextLook.Bold(19f)), headroom: 5f);

    private static (GuiButton Button, NumObjectScript UsesLeft) VideoButton(Ui side, string name, Texture prize, float x)
    {
        // Only the sign of x counts: -274 becomes -254. That places the button beside the start
        // button, whose edge is at 186, and not in the side column.
        var button = Hidden(side.Button(name, SideFaces(prize, "Free", Palette.Mint), MathF.CopySign(ArrowX + 4f, x), StartY));
        var face = Ui.On(button);
        face.Icon(Icons.Video, -32f, 28f, 32);
        face.Picture("Badge", Pictures.Dot(34, Palette.Berry), 32f, 28f);
        return (button, face.Digits("UsesLeft", 1, 32f, 28f, TextLook.Light(20f)));
    }

    private static void AddStart(Main_TouchController page, Ui ui)
    {
        page.btnStartEffect = ui.Picture("StartGlow", StartGlow, 0f, StartY);
        // The glow is a picture of its own, so the clip can change its alpha and leave the button
        // alone.
        Ui.Under(page.btnStartEffect.Node).Animate(Breathing);
        page.btnStart = ui.Button("btnStart", StartFaces, 0f, StartY);

        // The positions below count from the middle of the start button, so the stars follow
        // StartY.
        var stars = ui.Group("Stars", 0f, StartY);
        (float X, float Y, int Size, float Seconds)[] sparkles =
            [(-160f, 32f, 38, 0.5f), (150f, -18f, 30, 0.7f), (172f, 38f, 44, 0.9f), (-122f, -22f, 24, 0.36f)];
        page.star = stars;
        // Zip matches each new icon with its own entry again to get the speed. Select is lazy and
        // creates an icon whenever it is walked, so the sequence must be walked just once, as it
        // is here.
        page.mainPageStar = stars.Node.Add<MainPageStars>(all => all.starTexture =
        [
            .. sparkles.Select(sparkle => stars.Icon(SpriteSheet.Picture(Sprite.Twinkle), sparkle.X, sparkle.Y, sparkle.Size))
                .Zip(sparkles, (picture, sparkle) =>
                    picture.Node.Add<TextureAnimationScript>(blink => (blink._Texture, blink.speed, blink.show) =
                        (picture, sparkle.Seconds, true))),
        ]);

        // A ticket pinned to the start button says that this run would cost one.
        var tickets = ui.Group("FreePlay", 146f, StartY + 4f).Hidden();
        tickets.Icon(Icons.Ticket, 0f, 6f, 84);
        page.freePlayBox = tickets;
        // The digits have a group of their own, which the script gets as its child, apart from the
        // ticket's picture.
        var count = tickets.Group("Count");
        page.freePlay = tickets.Node.Add<GiftBoxScript>(card =>
            (card.child, card._num) = (count, count.Digits("Tickets", 3, 36f, -22f, TextLook.Bold(28f).Right)));
    }

    private static void AddEntries(Main_TouchController page, Ui ui)
    {
        var bar = ui.Group("UnderBar", 0f, EntryY);
        page.underBar = bar;
        page.btnShop = Entry("btnShop", Icons.ShopBag, "Shop", 0);
        page.btnQuest = Entry("btnQuest", Icons.Trophy, "Awards", 1);
        page.btnAction = Entry("btnAction", Icons.Mission, "Mission", 2);
        page.btnHelper = Entry("btnHelper", Icons.Paw, "Helpers", 3);

        // Four places 154 apart lie at -231, -77, 77 and 231; at 146 wide, the buttons leave gaps
        // of 8.
        GuiButton Entry(string name, Texture icon, string label, int place) =>
            bar.Button(name, Faces.Labelled(icon, label, Palette.Sky, 146, 98), Ui.Spread(place, 4, 154f), 0f);
    }

    private static DocBarScript Dots(Ui ui, string name, int count, float y)
    {
        const float Pitch = 26f;
        // The first dot always has the local x FirstDotX, so the row itself is shifted to centre
        // the dots. With five, Spread gives -52: the first dot lands at -52, the last at 52, and
        // the plate, 26 * 5 + 16 = 146 wide, is shifted back to 0.
        var row = ui.Group(name, Ui.Spread(0, count, Pitch) - DocBarScript.FirstDotX, y);

        // The script puts further dots at depth 0 and the marker at 1, so the whole row is lifted over the info panels.
        row.Node.LocalPosition += Vector3.Forward * DotsDepth;
        row.AtDepth(-1f)
            .Picture("Plate", Pictures.Pill((int)Pitch * count + 16, 30), DocBarScript.FirstDotX - Ui.Spread(0, count, Pitch), 0f);
        var dot = row.Button("Dot", Faces.Of(Pictures.Dot(20, Palette.Grey)), DocBarScript.FirstDotX, 0f);
        // The dots only show the position, so this one takes no presses.
        dot.Enabled = false;
        var marker = row.Picture("Marker", Pictures.Dot(24, Palette.Sun), DocBarScript.FirstDotX, 0f);
        return row.Node.Add<DocBarScript>(dots => (dots.doc, dots.flag, dots._distance) = (dot.Node, marker.Node, Pitch));
    }
}
