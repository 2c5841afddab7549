/*
 * Closes back to the main page when CurrentPageFlag is Main or LuckDrop, and to the shop from
 * anywhere else.
 */
namespace Tumbletrack.Game;

/// <summary>The main page's coin packs.</summary>
public sealed class BuyCoinBox : CoinPackDialog
{
    protected override void Close()
    {
        if (GameData.CurrentPageFlag is GameData.PageFlag.Main or GameData.PageFlag.LuckDrop) Hide();
        else GoToShop();
    }

    protected override void GoToShop()
    {
        Hide();
        Page?.shopBox?.Show();
    }
}
