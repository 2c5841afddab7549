/*
 * Creates and loads the interstitial, video and bottom banner ads once, from a single node that
 * outlives scene changes.
 */
using static Tumbletrack.Game.DUAdPluginQorvaAndroid;

namespace Tumbletrack.Game;

/// <summary>Sets advertising up, once, and shuts it down with the game.</summary>
public sealed class DUAdListener : Script
{
    private static DUAdListener? _instance;

    protected override void OnCreate()
    {
        if (!GameConfig.EnableDUAd || _instance.IsLive())
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
        Init();
    }

    protected override void OnAppQuit() => DUAdPluginQorvaAndroid.Destroy();

    public static void Init()
    {
        // Each ad is created before its load, because a load is skipped while the ad is still
        // null.
        initInterstitialAD();
        fillInterstitialAD();
        initVideoAD();
        loadVideoAD();
        initBannerAD();
        loadBannerAD(BannerAdPos.Bottom);
    }
}
