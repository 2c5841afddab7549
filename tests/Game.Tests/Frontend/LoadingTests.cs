/*
 * Follows the pages that stand between two scenes: the splash, the load page with its optional
 * advertisement, and the plain load page. Each test builds its own GameRig, starts a load and runs
 * the game until the next scene can be found. The load page tests register Target as a scene with
 * one bare node, so arriving there needs nothing from the real game. Times are part of what is
 * checked, so the run lengths and limits matter.
 */
using System.Runtime.CompilerServices;

namespace Tumbletrack.Game.Tests;

public sealed class LoadingTests
{
    private const string Target = "Target";

    /// <summary>
    /// A tap at 0.5 seconds is ignored and the page opens by itself at 3; a tap at 1.2 opens it at
    /// once. The comparison allows 0.15 seconds either way.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3f)]
    [InlineData(1.2f, 1.2f)]
    public void The_splash_opens_the_main_page_by_itself_or_on_a_tap_after_its_first_second(float tapAt, float opensAt)
    {
        using var game = new GameRig(SceneNames.Splash);
        game.Run(tapAt);
        game.Click(new Vector2(100f));
        game.RunUntil(() => Main_TouchController.identity() is not null);
        Assert.Equal(opensAt, Clock.RealTime, 0.15f);
    }

    /// <summary>The title picture takes a screenful of memory, and nothing shows it again.</summary>
    [Fact]
    public void The_splash_lets_its_picture_go_once_the_main_page_is_open()
    {
        using var game = new GameRig(SceneNames.Splash);
        var picture = ShownPicture("Poster");
        game.RunUntil(() => Main_TouchController.identity() is not null);
        // One more frame lets the old scene be taken down before the collection.
        game.Frame();

        // A weak reference reports its target as alive until a collection has run, so one is
        // forced here.
        GC.Collect();
        Assert.False(picture.IsAlive);
    }

    /// <summary>
    /// The round advances from the game room when no stage is waiting. A waiting stage or a return
    /// from battle leaves all three counters at 0.
    /// </summary>
    [Theory]
    [InlineData(GameData.PageFlag.GameRoom, false, 1)]
    [InlineData(GameData.PageFlag.GameRoom, true, 0)]
    [InlineData(GameData.PageFlag.Battle, false, 0)]
    public void The_load_page_advances_the_round_only_when_no_battle_is_involved(int comingFrom, bool stageWaits, int advances)
    {
        using var game = new GameRig(SceneNames.Splash);
        Scenes.Register(Target, () => _ = new Node(Target));
        GameData.CurrentPageFlag = comingFrom;
        PlayerPref.Current.battleStageInfo = stageWaits ? Assets.Require<StageInfo>("StageInfo/401Stage1") : null;
        // With game time stopped, a load that counted on scaled time would never finish.
        Clock.Scale = 0f;

        LoadPageScript.helpLoadLevel(Target);
        game.RunUntil(() => Scenes.FindByName(Target) is not null, within: 1f);
        Assert.Equal((advances, advances, advances), (GameData.mapIndex, GameData.mapRound, GameData.enemyLevel));
        // Target creates no camera, so one found here would be left over from the load page.
        Assert.Empty(Scenes.FindAll<Camera>());
        Assert.False(game.IsShown("LoadPage"));
    }

    [Fact]
    public void The_load_page_gives_up_on_an_advertisement_after_ten_seconds()
    {
        using var game = new GameRig(SceneNames.Splash);
        Scenes.Register(Target, () => _ = new Node(Target));
        game.Frame();

        // A fresh interstitial is not ready when asked for, and is fetched during the wait.
        DUAdPluginQorvaAndroid.SetAllowBannerAndInterstitial(true);
        DUAdPluginQorvaAndroid.initInterstitialAD();
        LoadPageScript.helpLoadLevel(Target);
        game.Run(10f);
        // After 10 seconds the page is still waiting; the next line gives it one more second to go
        // on without the advertisement.
        Assert.Null(Scenes.FindByName(Target));
        game.RunUntil(() => Scenes.FindByName(Target) is not null, within: 1f);
    }

    [Fact]
    public void The_plain_load_page_replaces_itself()
    {
        using var game = new GameRig();
        GUILoadindPageEventHandler.helpLoadLevel(SceneNames.Splash);
        game.RunUntil(() => Scenes.CurrentName == SceneNames.Splash, within: 1f);
        Assert.Null(GUILoadindPageEventHandler.Instance);
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the texture ends with this call. Inlined,
    /// it could linger in the test's own frame and keep the picture alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShownPicture(string name) => new(Scenes.FindByName(name)!.Get<ScreenPicture>()!.Texture);
}
