namespace Tumbletrack.Game;

/// <summary>All of the game's advertising. It keeps one pending request of each kind; before it is set up, nothing is shown.</summary>
public static partial class DUAdPluginQorvaAndroid
{
    public enum BannerAdPos { Bottom, Max }

    // The placements.
    public const int ID_BANNER = 160148;
    public const int ID_EXIT = 160149;
    public const int ID_INTERSTITIAL = 160150;
    public const int ID_VIDEO = 160151;
    public const int ID_NOTIFY = 160152;

    private static readonly IAd?[] bannerAdList = new IAd?[(int)BannerAdPos.Max];

    /// <summary>The banners that screens have asked for, whether or not they are allowed.</summary>
    private static readonly bool[] showingBannerList = new bool[(int)BannerAdPos.Max];

    private static IAd? interstitialAd;
    private static IAd? videoAd;
    private static IAd? exitAd;
    private static Action? onInterstitialReceived;
    private static Action? onInterstitialFinish;
    private static Action<bool, bool>? onVideoSuccessful;
    private static bool allowBannerAndInterstitial = true;

    /// <summary>A video's callback is waiting. A video that fails drops it without a call.</summary>
    public static bool IsVideoPending => onVideoSuccessful is not null;

    public static void fillInterstitialAD()
    {
        Log.Info("fillInterstitialAD");
        interstitialAd?.Load();
    }

    /// <summary>Shows an interstitial if one is ready. When they are not allowed, the request finishes at once.</summary>
    public static void loadInterstitialAD(Action? receiveCallBack, Action? finishCallBack)
    {
        Log.Info("loadInsterstitialAD");
        (onInterstitialReceived, onInterstitialFinish) = (receiveCallBack, finishCallBack);
        if (!allowBannerAndInterstitial) FinishInterstitial();
        else if (interstitialAd is { IsReady: true }) interstitialAd.Show();
    }

    public static void removeInterstitialCallback() => onInterstitialReceived = onInterstitialFinish = null;

    public static void loadVideoAD()
    {
        Log.Info("loadVideoAD");
        videoAd?.Load();
    }

    /// <summary>The callback learns whether the video was watched to its end, and whether its link was followed.</summary>
    public static void playVideoAD(Action<bool, bool> successfulCallback)
    {
        Log.Info("playVideoAD");
        onVideoSuccessful = successfulCallback;
        if (isVideoAdPlayable()) videoAd?.Show();
    }

    public static bool isVideoAdPlayable() => videoAd is { IsReady: true };

    public static void loadBannerAD(BannerAdPos pos)
    {
        Log.Info("loadBannerAD");
        bannerAdList[(int)pos]?.Load();
    }

    public static void showBannerAD(BannerAdPos pos)
    {
        Log.Info("showBannerAD");
        showingBannerList[(int)pos] = true;
        if (allowBannerAndInterstitial) bannerAdList[(int)pos]?.Show();
    }

    public static void HideBannerAD(BannerAdPos pos)
    {
        Log.Info("HideBannerAD");
        showingBannerList[(int)pos] = false;
        bannerAdList[(int)pos]?.Hide();
    }

    public static void fillExitAD()
    {
        Log.Info("fillExitAd");
        exitAd?.Load();
    }

    public static void showExitAD()
    {
        Log.Info("showExitAd");
        exitAd?.Show();
    }

    public static void SetAllowBannerAndInterstitial(bool allow)
    {
        if (allow == allowBannerAndInterstitial) return;

        allowBannerAndInterstitial = allow;
        foreach (var (banner, isWanted) in bannerAdList.Zip(showingBannerList))
        {
            if (!allow) banner?.Hide();
            else if (isWanted) banner?.Show();
        }
    }
}
