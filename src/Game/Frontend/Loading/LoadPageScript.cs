namespace Tumbletrack.Game;

/// <summary>The page between two parts of a run: it frees memory, offers an advertisement and loads the next scene on top.</summary>
public sealed class LoadPageScript : Script
{
    private const int LoadPageFlag = 4;
    private const float AdvertisementSeconds = 10f;

    private static string? _levelName;
    private static string? _additionLevelName;
    private static LoadPageScript? loadPage;

    /// <summary>Seconds that the page stays at least.</summary>
    public float delay;

    /// <summary>The scene to load when none was asked for.</summary>
    public string NextPage = "";

    /// <summary>The page's root. Whatever is outside it stays in the next scene.</summary>
    public Node self = null!;

    public int SelfPageFlag = LoadPageFlag;

    private bool isDeleted;

    public static LoadPageScript? identity() => loadPage.IsLive() ? loadPage : null;

    /// <summary>Changes to a scene through the load page, with a second scene on top if one is given.</summary>
    public static void helpLoadLevel(string levelName, string? additionLevelName = null)
    {
        _levelName = levelName;
        _additionLevelName = additionLevelName;
        Scenes.Load(GameConfig.SCREEN_LOADING);
    }

    protected override void OnStart()
    {
        // A hand-over to a battle passes here twice, and is counted once: by the battle's win.
        var leadsIntoBattle = PlayerPref.identity()?.battleStageInfo is not null;
        var comesFromBattle = GameData.CurrentPageFlag == GameData.PageFlag.Battle;
        if (!leadsIntoBattle && !comesFromBattle) GameData.AdvanceHandOver();

        loadPage = this;
        GameData.CurrentPageFlag = SelfPageFlag;
        Clock.Scale = 1f;
        Routines.Start(WaitThenFinish());
    }

    /// <summary>Gives up the page's camera and loads the next scene.</summary>
    public void Show()
    {
        if (Camera.Main is { } camera)
        {
            camera.Node.SetActive(false);
            camera.Node.Destroy();
        }

        if (string.IsNullOrEmpty(_levelName))
        {
            Scenes.LoadOnTop(NextPage);
            return;
        }

        Scenes.LoadOnTop(_levelName);
        if (!string.IsNullOrEmpty(_additionLevelName)) Scenes.LoadOnTop(_additionLevelName);
    }

    public void Delete()
    {
        isDeleted = true;
        loadPage = null;
        self.Destroy();
    }

    private IEnumerator<Wait> WaitThenFinish()
    {
        yield return Assets.UnloadUnused();
        GC.Collect();
        yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;

        if (GameConfig.EnableDUAd)
        {
            DUAdPluginQorvaAndroid.loadInterstitialAD(null, Finish);
            DUAdPluginQorvaAndroid.fillInterstitialAD();

            // Whatever the advertisement does or fails to do, the page moves on after this.
            yield return Wait.Seconds(AdvertisementSeconds);
            DUAdPluginQorvaAndroid.removeInterstitialCallback();
        }

        Finish();
    }

    private void Finish()
    {
        if (isDeleted || !this.IsLive()) return;

        Show();
        Delete();
    }
}
