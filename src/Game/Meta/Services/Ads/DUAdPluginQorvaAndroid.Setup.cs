/*
 * Creates the ads through Network and turns their reports into log lines and callbacks. Each init
 * method stores an ad with its own report handler; the loading and showing methods then act on
 * that stored ad, and show nothing while it is null. Closing or failing ends a pending
 * interstitial or video request, and choosing to leave in the exit ad quits the game.
 */
namespace Tumbletrack.Game;

// Setting up, shutting down, and what the network reports.
public static partial class DUAdPluginQorvaAndroid
{
    private const string NetworkClass = "com.duapps.ad.base.DuAdNetwork";

    /// <summary>
    /// Read at each Create, so a replacement must be set before the init methods run; ads already
    /// made keep their old source.
    /// </summary>
    public static IAdNetwork Network { get; set; } = new LocalAdNetwork();

    public static void initInterstitialAD()
    {
        Log.Info("initInsterstitialAD");
        interstitialAd = Network.Create(AdKind.Interstitial, ID_INTERSTITIAL, OnInterstitialReport);
    }

    public static void initVideoAD()
    {
        Log.Info("initVideoAD");
        videoAd = Network.Create(AdKind.Video, ID_VIDEO, OnVideoReport);
    }

    public static void initBannerAD()
    {
        Log.Info("initBannerAD");
        // Forgets earlier requests, so allowing banners again shows this one only after a new
        // showBannerAD.
        Array.Clear(showingBannerList);
        bannerAdList[(int)BannerAdPos.Bottom] = Network.Create(AdKind.Banner, ID_BANNER, OnBannerReport);
    }

    public static void initExitAD()
    {
        Log.Info("initExitAD");
        exitAd = Network.Create(AdKind.Exit, ID_EXIT, OnExitReport);
    }

    public static void Destroy()
    {
        interstitialAd?.Dispose();
        videoAd?.Dispose();
        // Null unless initExitAD has run, which DUAdListener does not call.
        exitAd?.Dispose();
        foreach (var banner in bannerAdList) banner?.Dispose();
    }

    public static void SetAndroidTestDeviceId(string testDeviceId)
    {
        using var network = Java.Bridge.Class(NetworkClass);
        network.Call("setAdmobTestDeviceId", testDeviceId);
    }

    private static void OnInterstitialReport(AdReport report)
    {
        LogIfAny(report.Event switch
        {
            AdEvent.Loaded => "InterstitialAdReceive",
            AdEvent.Shown => "InterstitialAdPresent",
            AdEvent.Clicked => "InterstitialAdClicked",
            AdEvent.Closed => "InterstitialAdDismissed",
            AdEvent.Failed => $"InterstitialAdError : {report.Code}",
            _ => null,
        });
        // Closed and Failed both finish the request, so a caller waiting to go on is released even
        // when no ad appeared.
        if (report.Event == AdEvent.Loaded) onInterstitialReceived?.Invoke();
        else if (report.Event is AdEvent.Closed or AdEvent.Failed) FinishInterstitial();
    }

    private static void OnVideoReport(AdReport report)
    {
        LogIfAny(report.Event switch
        {
            AdEvent.Loaded => "VideoAdPlayable",
            AdEvent.Shown => "VideoAdStart",
            AdEvent.Closed => $"isSuccessfulView : {report.Watched}, isCallToActionClicked : {report.Followed}",
            AdEvent.Failed => $"errorCode : {report.Code}",
            _ => null,
        });
        if (report.Event == AdEvent.Closed) onVideoSuccessful?.Invoke(report.Watched, report.Followed);
        // A failure clears the callback too, so IsVideoPending does not stay true.
        if (report.Event is AdEvent.Closed or AdEvent.Failed) onVideoSuccessful = null;
    }

    private static void OnBannerReport(AdReport report) => LogIfAny(report.Event switch
    {
        AdEvent.Loaded => "BannerAdLoaded",
        AdEvent.Clicked => "BannerAdClicked",
        AdEvent.Failed => $"BannerAdError : {report.Message}",
        _ => null,
    });

    private static void OnExitReport(AdReport report)
    {
        Log.Info(report.Event switch
        {
            AdEvent.Loaded => "ExitAdReceived",
            AdEvent.Shown => "ExitAdPresent",
            AdEvent.Clicked => "ExitAdClicked",
            AdEvent.Closed => "ExitAdDismissed",
            AdEvent.Cancelled => "ExitAdCanceled",
            AdEvent.ExitChosen => "ExitAdExit",
            _ => $"ExitAdError : {report.Code}",
        });
        // Closed and Cancelled leave the game running.
        if (report.Event == AdEvent.ExitChosen) App.Quit();
    }

    private static void FinishInterstitial()
    {
        // The finish callback must run first, since the removal sets it to null.
        onInterstitialFinish?.Invoke();
        removeInterstitialCallback();
    }

    private static void LogIfAny(string? line)
    {
        if (line is not null) Log.Info(line);
    }
}
