namespace Tumbletrack.Game;

/// <summary>Keeps the shown balances and best score in step with the saved progress.</summary>
public sealed class CoinGoldBar : Script
{
    public NumObjectScript coin = null!;
    public NumObjectScript gold = null!;
    public NumObjectScript? score;
    public bool showBestScore = true;
    public GuiButton? addCoin;
    public GuiButton? addGold;
    public Node? bestScorebar;

    private PlayerPref? playerPref;

    protected override void OnStart() => ShowBalances();

    protected override void OnStep() => ShowBalances();

    /// <summary>The bar is always shown; windows that ask for it change nothing.</summary>
    public void Show()
    {
    }

    /// <inheritdoc cref="Show"/>
    public void Hide()
    {
    }

    /// <inheritdoc cref="Show"/>
    public void ShowBestScore(bool _show)
    {
    }

    private void ShowBalances()
    {
        if (!playerPref.IsLive()) playerPref = PlayerPref.identity();
        if (playerPref?.prefData is not { } record) return;

        coin.setValue(record.coins);
        gold.setValue(record.gold);
        if (showBestScore) score?.setValue((int)Math.Min(record.best, GameData.MaxDisplayed));
    }
}
