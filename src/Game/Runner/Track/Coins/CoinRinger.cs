namespace Tumbletrack.Game;

/// <summary>A ring of coins that lays itself out.</summary>
public sealed class CoinRinger : FitCoin
{
    protected override void OnStart()
    {
        if (!ScanCoinInArea()) BuildAllCoinWithDelay(Map.CoinRipple);
    }
}
