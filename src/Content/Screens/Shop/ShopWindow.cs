/*
 * Builds the shop window and hands its parts to a ShopBox: titles, tabs, list, balances and the
 * page for codes. Build does the wiring inside the Add callback and leaves the list to List and
 * the code page to AddCodePage. The textures of packs and items are made in the order of
 * ShopScrollView.power and ShopScrollView.item, so that one row number fits both the data and its
 * pictures.
 */
namespace Tumbletrack.Content;

/// <summary>The shop.</summary>
internal static class ShopWindow
{
    private const float ListY = -42f;

    /// <summary>
    /// List looks up each row of ShopScrollView.item here, so an item type without an entry throws
    /// a KeyNotFoundException while the shop is being built.
    /// </summary>
    private static readonly Dictionary<ShopScrollView.ItemType, (Texture Icon, string Name, string Use)> Goods = new()
    {
        [ShopScrollView.ItemType.Five] = (Icons.ScoreBonus, "Score bonus", "+5 multiplier for\none whole run"),
        [ShopScrollView.ItemType.Magnet] = (Icons.Magnet, "Magnet", "Pulls the coins\nto you"),
        [ShopScrollView.ItemType.Fly] = (Icons.Flight, "Flight", "Soar over\nevery obstacle"),
        [ShopScrollView.ItemType.XChange] = (Icons.Bolt, "Ride", "Calls your helper\nto carry you"),
    };

    public static ShopBox Build(Ui screen)
    {
        var root = screen.Group("Shop");
        var window = root.Window("Window", "SHOP", 600, 720, y: 4f);
        Texture Title(string words, Texture icon) => Pictures.Title(words, icon: icon);

        return root.Node.Add<ShopBox>(shop =>
        {
            (shop.child, shop.title, shop.btnMain) = (window.Child, window.Title, window.BackButton());
            // The position counts: coins are 0, items 2, upgrades 3 and the code page 4. Without
            // the null at 1, the later titles would all move up by one.
            shop.ttTextures =
            [
                Title("COINS", Icons.Coins), null, Title("ITEMS", Icons.ShopBag),
                Title("UPGRADES", Icons.Upgrade), Title("CODE", Icons.Gift),
            ];
            shop.btnPower = Tab(window, "btnPower", "Coins", 0);
            shop.btnItem = Tab(window, "btnItem", "Items", 1);
            shop.btnUpGrade = Tab(window, "btnUpGrade", "Upgrades", 2);
            shop.btnTel = window.Body.Button("btnTel", Faces.Icon(Icons.Phone, Palette.Plum, 72), -250f, -408f);
            shop.btnGift = window.Body.Button("btnGift", Faces.Icon(Icons.Gift, Palette.Plum, 72), 250f, -408f);

            var above = root.AtDepth(Ui.WindowDepth + 1f);
            var balances = above.Group("Balances", 0f, 442f).Hidden();
            ShopArt.AddBalances(balances);
            shop.topRightBar = balances;
            // Has to be set before AddCodePage runs, which reaches the list through
            // shop.scrollView to give it the layer of the text field.
            shop.scrollView = List(window, root);
            AddCodePage(shop, above.Group("Code").Hidden());
        });
    }

    /// <summary>
    /// A tab looks chosen through its Down picture, which is borrowed from the Up picture of the
    /// chosen face.
    /// </summary>
    private static GuiButton Tab(Window window, string name, string words, int index) => window.Body.Button(
        name, Faces.Tab(words, chosen: false).NeverGrey() with { Down = Faces.Tab(words, chosen: true).Up },
        Ui.Spread(index, 3, 182f), window.Top - 26f);

    private static ShopScrollView List(Window window, Node root) => window.Still.Node.Add<ShopScrollView>(list =>
    {
        ShopArt.Dress(list, window.Still.Area("List", 0f, ListY, ShopArt.ListWidth, 560));
        list.achievController = root.Add<AchievController>();
        list.freeTexture = ShopArt.VideoFace;

        // The four arrays of pack textures run parallel. Captions are made for each pack, but the
        // icons and ribbons are written out for three, so a fourth pack needs an entry in
        // powerTexture1 and powerTexture4 as well.
        var packs = ShopScrollView.power;
        list.powerTexture1 = [ShopArt.RowIcon(Icons.Coins), ShopArt.RowIcon(Icons.CoinBag), ShopArt.RowIcon(Icons.Chest)];
        list.powerTexture2 = [.. packs.Select(pack => Pictures.Caption(Pictures.Amount(pack.totalQty), 170, 66, TextLook.Ink(40f).Left))];
        list.powerTexture3 = [.. packs.Select(pack =>
            Small(pack.freeQty > 0 ? $"{Pictures.Amount(pack.freeQty)} of them\nare a bonus!" : "A handful\nof coins"))];
        list.powerTexture4 = [null, Ribbon("POPULAR", Palette.Sky), Ribbon("BEST DEAL", Palette.Berry)];

        var items = ShopScrollView.item;
        list.itemTexture1 = [.. items.Select(item => ShopArt.RowIcon(Goods[item.itemType].Icon))];
        list.itemTexture2 = [.. items.Select(item => ShopArt.Heading($"{Goods[item.itemType].Name} x{item.totalQty}"))];
        list.itemTexture3 = [.. items.Select(item => Small(Goods[item.itemType].Use))];
    });

    private static Texture Small(string text) => Pictures.Caption(text, 168, 54, TextLook.Soft(21f).Left);

    /// <summary>
    /// The key holds the words but not the swatch, so one wording should keep to one colour. The
    /// badge is 150 wide in a picture of 190, which leaves 20 on either side for the corners that
    /// the tilt moves.
    /// </summary>
    private static Texture Ribbon(string words, Swatch swatch) => Pictures.Cached(190, 64, words, p => p
        .Turned(-4f, tilted => tilted.Picture(Pictures.Badge(150, 36, swatch, words), new(20f, 18f, 150f, 36f))));

    private static void AddCodePage(ShopBox shop, Ui page)
    {
        shop.textFieldBox = page;
        page.Icon(Icons.Gift, 0f, 130f, 140);
        page.Caption("Click the field and type a code", 0f, 20f, 500, 44, TextLook.Soft(28f));
        page.Picture("Well", Pictures.Well(420, 76), 0f, -56f);
        // Shares its centre with the well and is smaller, 400 by 64 within 420 by 76, so the typed
        // text keeps 10 from the sides and 6 from the top and bottom.
        shop.scrollView.textFieldLayer = page.Area("Field", 0f, -56f, 400f, 64f).Node;
        shop.btnGetGift = page.Button("btnGetGift", Faces.Text("REDEEM", Palette.Mint), 0f, -170f);
    }
}
