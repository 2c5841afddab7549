/*
 * Checks quests within a run: how they are chosen, announced, listed and paid, along with the
 * daily play mission and the item cards. Start takes a callback that prepares the record or
 * GameData for the first scene, and EnterScene moves on to another. Finished quests queue up in
 * one banner, and their rewards reach the record on the results.
 */
namespace Tumbletrack.Game.Tests;

public sealed class QuestTests : HeroTestBase
{
    private const int CollectCoins = 0, NoCoins = 1, Score = 2;

    private static FinishQuateionScript Banner => ActorScript.missionController!.finishMissionBox!;

    [Fact]
    public void Finished_quests_are_announced_in_turn_and_paid_on_the_results()
    {
        Start(() =>
        {
            GameData.GameInit();
            GameData.InitQuaterion([CollectCoins, NoCoins, Score]);
        });
        Assert.False(Game.IsShown("QuestBanner"));

        // These two calls finish two quests at once, yet the banner shows them one after the
        // other: 500 after one second, 1000 after 3.5 and nothing after six.
        GameData.AddCoin(500);
        GameData.AddScore(10_000);
        Game.Run(1f);
        Assert.Equal(500, Game.ReadNumber("QuestBanner"));
        Game.Run(2.5f);
        Assert.Equal(1000, Game.ReadNumber("QuestBanner"));
        Game.Run(2.5f);
        Assert.False(Game.IsShown("QuestBanner"));

        var before = Record.coins;
        RunInto(Tags.CollidBody);
        Game.RunUntil(() => Game.IsShown("Results/btnVip"), within: 30f);
        Game.Run(1f);
        // The 500 coins collected, then rewards of 500 and 1000. The quest for taking no coins
        // pays nothing, since coins were taken.
        Assert.Equal(before + 500 + 500 + 1000, Record.coins);

        // Here the VIP reward is paid without a popup, and the list comes back.
        Game.Tap("Results/btnVip");
        Game.Run(0.5f);
        Game.Tap("VipBox/btnGet");
        // The 2000 from the run plus 5000 from the VIP reward.
        Assert.Equal((before + 7000, false), (Record.coins, Game.IsShown("VipBox")));
        Assert.True(Room2DLayer.identity()!.endGameScoreBox.scrollView.IsRunning);
    }

    [Fact]
    public void A_game_keeps_its_three_quests_and_the_pause_box_lists_them()
    {
        Start(GameData.GameInit);
        var quests = GameData.QuateionId.ToArray();
        Assert.True(GameData.quateionInit);
        EnterScene();
        Game.Tap("btnPause");
        Game.Run(0.5f);
        // Fails if the new scene draws other quests, and also if the three contain a duplicate.
        Assert.Equal(quests, GameData.QuateionId.Distinct());
        Assert.Equal(quests.Select(id => MissionController.missionGift[id]), quests.Select((_, slot) => Game.ReadNumber($"Quest{slot}")));
    }

    [Fact]
    public void The_second_run_finishes_the_play_mission_even_if_its_picture_is_missing()
    {
        const int Play = (int)MissionController.DayMissionType.PLAYTIME;
        Start(() =>
        {
            // Chosen today, as the mission window does it.
            Record.GetMissionId(MissionController.DaySlot);
            Record.SetMissionId(Play, MissionController.DaySlot);
        });
        // The first run alone is not enough; the mission is finished by entering the second scene.
        Assert.False(Record.CanGetMissionGift(MissionController.DaySlot));
        EnterScene();
        Assert.True(Record.CanGetMissionGift(MissionController.DaySlot));
        Assert.Equal([Play], Banner.num);

        // No texture has this name, so the banner must still play, with an empty picture.
        Banner.queationDayName[Play] = "Nowhere";
        Banner.init(FinishQuateionScript.DailySlot, Play);
        Assert.True(Banner.Playing() && Banner.text[0].Texture is null);
    }

    [Fact]
    public void An_items_card_floats_for_two_seconds()
    {
        Start();
        Game.Tap("btnMagnet");
        Game.Run(1f);
        Assert.True(Game.IsShown("ItemCards/box"));
        Game.Run(1.1f);
        Assert.Empty(Scenes.FindAll<GiftBox>());
    }
}
