/*
 * Offers no adverts: the banner methods are empty and isVideoAdPlayable returns false.
 */
namespace Tumbletrack.Game;

public static class DUAdPluginQorvaAndroid
{
    /// <summary>
    /// finishCallBack runs before this method returns, so a caller's flow goes on at once;
    /// receiveCallBack is not invoked.
    /// </summary>
    public static void loadInterstitialAD(Action? receiveCallBack, Action? finishCallBack) => finishCallBack?.Invoke();

    public static void fillInterstitialAD()
    {
    }

    public static void removeInterstitialCallback()
    {
    }

    public enum BannerAdPos { Bottom, Max }

    public static void showBannerAD(BannerAdPos pos) { }

    public static void loadBannerAD(BannerAdPos pos) { }

    public static void HideBannerAD(BannerAdPos pos) { }

    public static bool isVideoAdPlayable() => false;

    /// <summary>
    /// The callback is not invoked, so ask isVideoAdPlayable first.
    /// </summary>
    public static void playVideoAD(Action<bool, bool> successfulCallback)
    {
    }
}
