namespace Tumbletrack.Game;

/// <summary>Advertisements that are asked for without waiting for them.</summary>
internal static class Interstitials
{
    private const int OccasionalPercent = 30;

    /// <summary>Shows one if it is ready, and has the next fetched.</summary>
    public static void Offer()
    {
        DUAdPluginQorvaAndroid.loadInterstitialAD(null, null);
        DUAdPluginQorvaAndroid.fillInterstitialAD();
    }

    public static void OfferSometimes()
    {
        if (Rng.Range(0, 100) < OccasionalPercent) Offer();
    }

    public static void ShowBottomBanner()
    {
        DUAdPluginQorvaAndroid.showBannerAD(DUAdPluginQorvaAndroid.BannerAdPos.Bottom);
        DUAdPluginQorvaAndroid.loadBannerAD(DUAdPluginQorvaAndroid.BannerAdPos.Bottom);
    }

    public static void HideBottomBanner() => DUAdPluginQorvaAndroid.HideBannerAD(DUAdPluginQorvaAndroid.BannerAdPos.Bottom);
}
