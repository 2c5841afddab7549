/*
 * Closing the coin packs returns to the results' shop; going to the shop leaves for the main
 * page's shop.
 */
namespace Tumbletrack.Game;

/// <summary>The results screen's coin packs.</summary>
public sealed class BuyCoinBoxEndGame : CoinPackDialog
{
    public EndGameScoreBox endGameScoreBox = null!;

    protected override void Close() => endGameScoreBox.ShowShopBoxWith(ShopScrollView.ShopBoxIndex.Shop);

    protected override void GoToShop() => EndGameScoreBox.LeaveToMainPage(Main_TouchController.EntryShop);
}
