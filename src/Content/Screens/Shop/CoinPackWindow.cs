/*
 * Builds the dialog that sells coins for gems: Build lays out the window, then fills a
 * CoinPackDialog of the caller's type inside the Add callback, where Pack draws each card and its
 * price button from one row of CoinPackDialog.Packs.
 */
namespace Tumbletrack.Content;

/// <summary>The coin packs that are offered to whoever is short of coins.</summary>
internal static class CoinPackWindow
{
    public static T Build<T>(Ui screen) where T : CoinPackDialog, new()
    {
        var root = screen.Group("CoinPacks");
        var window = root.Window("Window", "MORE COINS", 600, 480, Ui.WindowDepth + 3f, icon: Icons.Coin);
        ShopArt.AddBalances(window.Still.Group("Balances", 0f, 442f));
        return root.Node.Add<T>(dialog =>
        {
            (dialog.child, dialog.btnClose) = (window.Child, window.CloseButton());
            dialog.btnOne = Pack(window, "btnOne", 0, Icons.Coins, Palette.Sky);
            dialog.btnTwo = Pack(window, "btnTwo", 1, Icons.CoinBag, Palette.Plum);
            dialog.btnThree = Pack(window, "btnThree", 2, Icons.Chest, Palette.Pumpkin);
            dialog.btnShop = window.Body.Button("btnShop", Faces.IconText(Icons.ShopBag, "SHOP", Palette.Sky, 240, 76), 0f, -170f);
        });
    }

    private static GuiButton Pack(Window window, string name, int index, Texture icon, Swatch swatch)
    {
        // The index is both the row in Packs and the card's place in the spread, so Packs must
        // hold at least the three rows that Build asks for.
        var (gold, coins) = CoinPackDialog.Packs[index];
        var x = Ui.Spread(index, CoinPackDialog.Packs.Length, 182f);
        window.Body.Picture("Card", Pictures.Card(170, 200, swatch, icon, Pictures.Amount(coins)), x, 76f);
        return window.Body.Button(name, Faces.Price(Icons.Gem, gold, 170), x, -68f);
    }
}
