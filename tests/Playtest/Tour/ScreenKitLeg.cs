/*
 * Builds pages from the UI kit's own parts and takes a picture of each. Walk hands a builder
 * method to Show, which registers it as a scene, opens that scene and snaps it under the same
 * name. The builders share only the page they are given, but the popup picture also calls Buttons
 * to have something behind the message. The list page works differently: its rows are painted
 * again on each OnGUI call by a script, where the other pages are built once.
 */
namespace Tumbletrack.Playtest;

/// <summary>The icon sheet, and a sample of every look that screens are built from.</summary>
public sealed class ScreenKitLeg() : TourLeg("gallery-ui")
{
    private const int IconColumns = 7;

    protected override void Walk()
    {
        Show("icons", IconSheet);
        Show("buttons", Buttons);
        Show("pieces", Pieces);
        Show("list", ListWindow);
        Show("popup", page =>
        {
            Buttons(page);
            Ui.MessagePopup(new Node("Popup"), "NOTICE")._text!.Text = "A long message breaks into lines by itself.\n金币不足！";
        });
    }

    /// <summary>
    /// The one name serves as both scene and picture, so each call needs its own: "icons" is saved
    /// as gallery-ui-icons.png. The half second lets the page come to rest first.
    /// </summary>
    private void Show(string picture, Action<Ui> build)
    {
        Scenes.Register(picture, () =>
        {
            var page = Ui.Root("Page");
            page.Picture("Backdrop", Pictures.Backdrop());
            build(page);
        });
        Game.Open(picture);
        Snap(picture, after: 0.5f);
    }

    private static void IconSheet(Ui page)
    {
        // Reflection picks up a new icon with no edit here. It also means that each public
        // property of Icons must be static and hold a Texture, or the read or the cast below
        // throws.
        var icons = typeof(Icons).GetProperties();
        // Rounds up, so a part-filled last row still counts: 15 icons give 21 / 7 = 3 rows, and 14
        // give 20 / 7 = 2.
        var rows = (icons.Length + IconColumns - 1) / IconColumns;
        // Icon 9 lands in column 2 of row 1, counting from zero. The row pitch is 940 / rows, so
        // more icons pack the rows closer and the sheet keeps its height.
        foreach (var (i, icon) in icons.Select(property => (Texture)property.GetValue(null)!).Index())
            page.Icon(icon, Ui.Spread(i % IconColumns, IconColumns, 88f), -Ui.Spread(i / IconColumns, rows, 940f / rows), 76);
    }

    private static void Buttons(Ui page)
    {
        // The values fill their digits to different degrees: nine of nine, two of nine and four of
        // six.
        page.Counter("Coins", Icons.Coin, 9, -195f, 436f).setValue(987_654_320);
        page.Counter("Gems", Icons.Gem, 9, 40f, 436f).setValue(65);
        page.Counter("Best", Icons.Trophy, 6, 240f, 436f, width: 156).setValue(8420);

        Faces[] samples =
        [
            Faces.Text("CLAIM", Palette.Mint, 200, 72),
            Faces.Price(Icons.Coin, 1500),
            Faces.IconText(Icons.Video, "FREE", Palette.Sky, 200, 72),
        ];
        // Each sample takes a row, at 345, 263 and 181, with its up, down and disabled faces side
        // by side.
        foreach (var (row, faces) in samples.Index())
            foreach (var (column, face) in new[] { faces.Up, faces.Down, faces.Disabled }.Index())
                page.Picture("Face", face, Ui.Spread(column, 3, 208f), 345f - 82f * row);

        foreach (var (i, icon) in new[] { Icons.Gift, Icons.Mission, Icons.Calendar, Icons.Cog, Icons.Pause, Icons.Left }.Index())
            page.Button("Icon", Faces.Icon(icon, i < 5 ? Palette.Plum : Palette.Sky), Ui.Spread(i, 6, 100f), 75f);

        foreach (var (i, icon) in new[] { Icons.Magnet, Icons.Motorbike, Icons.Sword, Icons.Dash }.Index())
        {
            var button = page.Button("Round", Faces.Round(icon, i < 2 ? Palette.Sky : Palette.Berry), Ui.Spread(i, 4, 140f), -45f);
            // Gives 3, 7, 11 and 15, so both one-digit and two-digit counts are seen against the
            // right edge.
            Ui.On(button).Digits("Count", 2, 58f, -38f, TextLook.Bold(32f).Right).setValue(3 + 4 * i);
        }

        // Only "Items" is passed true, which puts both looks of a tab in one picture.
        foreach (var (i, tab) in new[] { "Coins", "Items", "Upgrades" }.Index())
            page.Button(tab, Faces.Tab(tab, i == 1), Ui.Spread(i, 3, 186f), -165f);

        page.Button("Run", Faces.Text("RUN!", Palette.Sun, 390, 116), 0f, -285f);
        (Texture Icon, string Word)[] entries =
            [(Icons.ShopBag, "Shop"), (Icons.Trophy, "Awards"), (Icons.Mission, "Mission"), (Icons.Paw, "Helpers")];
        foreach (var (i, (icon, word)) in entries.Index())
            page.Button(word, Faces.Labelled(icon, word, Palette.Sky), Ui.Spread(i, 4, 152f), -412f);
    }

    private static void Pieces(Ui page)
    {
        page.Picture("Title", Pictures.Title("DAILY GIFT", icon: Icons.Calendar), 0f, 420f);
        page.Panel(0f, -40f, 600, 800);
        page.Picture("Card", Pictures.Card(150, 180, Palette.Sky, Icons.Coins, "5,000"), -180f, 235f);
        page.Picture("Card", Pictures.Card(150, 180, Palette.Sun, Icons.Gems, "x15"), 0f, 235f);
        // Shares its centre with the card before it and is 26 larger each way, so 13 shows on
        // every side.
        page.Picture("Chosen", Pictures.Highlight(176, 206), 0f, 235f);
        page.Picture("Card", Pictures.Card(150, 180, Palette.Plum, Icons.Magnet, "x3"), 180f, 235f);
        page.Picture("Badge", Pictures.Badge(76, 36, Palette.Berry, "NEW"), 230f, 320f);

        // With stars 42 apart around centres -220 and -115, the two calls join into one even row
        // of five, two reached and three not.
        page.Row("Star", Pictures.Star(40), 2, -220f, 85f, 42f);
        page.Row("Star", Pictures.Star(40, reached: false), 3, -115f, 85f, 42f);
        page.Text("Ability", "Double coins", -260f, 42f, TextLook.Ink(28f).Left);
        page.Text("Detail", "Level up: ride +4 s", -260f, 12f, TextLook.Soft(20f).Left);
        foreach (var (i, swatch) in new[] { Palette.Mint, Palette.Berry, Palette.Sky }.Index())
            page.Bar("Bar", swatch, 150f, 85f - 34f * i).BarValue = 0.9f - 0.3f * i;

        page.Picture("Well", Pictures.Well(540, 170), 0f, -105f);
        // The well spans -270 to 270, so the left and right numbers are anchored 20 inside its
        // edges.
        page.Digits("Left", 7, -250f, -55f, TextLook.Bold(36f).Left).setValue(12345);
        page.Digits("Centre", 7, 0f, -105f, TextLook.Gold(48f)).setValue(67890);
        var metres = page.Digits("Right", 7, 250f, -158f, TextLook.Ink(30f).Right);
        metres.tail = "m";
        metres.setValue(1410);

        page.Caption("A caption shrinks and breaks until it fits its box", -120f, -250f, 290, 70, TextLook.Ink(40f).Left);
        page.Text("Live", "Live text shrinks to its width 游戏", -120f, -330f, TextLook.Bold(30f), width: 290f);
        page.Picture("Rays", Pictures.Sunburst(220, Palette.Sun.Bottom), 160f, -305f);
        page.Icon(Icons.Chest, 160f, -305f, 130);
    }

    private static void ListWindow(Ui page)
    {
        var window = page.Window("Shop", "SHOP", 600, 700, y: 20f, icon: Icons.ShopBag);
        window.CloseButton();
        window.BackButton();
        // OnGUI reads area with no null check, so it is assigned before the child is made active.
        window.Child.Add<SampleList>().area = window.Still.Area("Layer", 0f, -14f, 552f, 590f);
        window.Child.SetActive(true);
    }

    private sealed class SampleList : Script
    {
        /// <summary>
        /// Six more than the 134 of the row picture, which leaves the gap between rows.
        /// </summary>
        private const int RowHeight = 140;

        private readonly GuiSkin skin = Ui.ListSkin();

        public ScreenPicture area = null!;

        protected override void OnGui()
        {
            Texture[] wares = [Icons.Magnet, Icons.Flight, Icons.ScoreBonus, Icons.DoubleCoins, Icons.Cart, Icons.Robot];
            var size = area.Node.LocalScale;
            Gui.Skin = skin;
            // The scale applies first and the shift second, so rows are laid out in design units
            // from the area's corner. Swapped, the corner's screen position would be scaled as
            // well.
            Gui.Matrix = Matrix3x2.CreateScale(DesignScreen.Scale) * Matrix3x2.CreateTranslation(Gui.Flip(area.ScreenRect).Position);
            // The returned offset is dropped and 50 is passed each time, so the list stays
            // scrolled by 50 with its first row cut. Six rows make the content 840 tall.
            Gui.BeginScrollView(new Rect(0f, 0f, size.X, size.Y), new Vector2(0f, 50f), new Rect(0f, 0f, size.X, wares.Length * RowHeight));
            skin.CustomStyles[0].Background = Faces.Price(Icons.Gem, 20, 170, 64).Up;
            foreach (var (i, ware) in wares.Index())
            {
                // Inside the group, positions count from the row's own corner; the third row
                // starts at 280. Each Begin needs its matching End.
                Gui.BeginGroup(new Rect(0f, i * RowHeight, size.X, RowHeight));
                Gui.Picture(new Rect(0f, 0f, 540f, 134f), Pictures.Row(540, 134));
                Gui.Picture(new Rect(16f, 15f, 104f, 104f), Pictures.Tile(104, ware));
                Gui.Picture(new Rect(134f, 18f, 210f, 40f), Pictures.Caption("Toy power", 210, 40, TextLook.Ink(32f).Left));
                Gui.Label(new Rect(134f, 60f, 200f, 60f), "A description that wraps within its row");
                Gui.Button(new Rect(356f, 54f, 170f, 64f), "", skin.CustomStyles[0]);
                Gui.EndGroup();
            }

            Gui.EndScrollView();
        }
    }
}
