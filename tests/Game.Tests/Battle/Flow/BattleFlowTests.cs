/*
 * Plays battles from start to end, largely through the buttons a player would tap, and checks how
 * a run is won, lost, paused, revived and handed to the next scene. BattleBot does the fighting
 * where a fight must be won or continued. The tests read the battle's State together with
 * GameData, Clock and the stored Record, which outlive a single battle scene. A null findInstance
 * shows that the battle scene is gone, and a non-null ActorScript that the next one has come.
 */
using static Tumbletrack.Game.BattleMain;

namespace Tumbletrack.Game.Tests;

public sealed class BattleFlowTests(Xunit.Abstractions.ITestOutputHelper output) : BattleTestBase
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_beginner_who_fights_wins_in_a_minute_or_two_and_the_run_moves_on_once(int seed)
    {
        // Has to come before Begin, because it replaces the rig that Begin opens the scene in.
        Reseed(seed);
        Begin(withLesson: true);
        // Read before the fight, since winning raises enemyLevel.
        var (started, level) = (Clock.Time, GameData.enemyLevel);
        new BattleBot(Game).FightUntil(() => Battle.IsOver || GameData.GameOver);

        output.WriteLine($"Won after {Clock.Time - started:0} s with {Hero.unitAttribComponent.CurHp} health left.");
        Assert.Equal(InterfaceState.WINNING, Battle.State);
        Assert.InRange(Clock.Time - started, 60f, 120f);

        Game.RunUntil(() => ActorScript.identity() is not null, within: 15f);
        Assert.Null(findInstance);
        // The level must rise by exactly one: a victory handled twice would give level + 2.
        Assert.Equal((1, level + 1, 1f), (GameData.mapRound, GameData.enemyLevel, Clock.Scale));
    }

    [Fact]
    public void A_paid_revive_brings_the_hero_back_into_the_fight()
    {
        Begin();
        StandStillUntilTheReviveOffer();
        // Read with the offer already open, so the difference afterwards is the price of the
        // revive alone.
        var gold = Record.gold;
        Game.Tap("btnConfirmYes");
        Game.Run(0.5f);

        Assert.Equal(gold - 10, Record.gold);
        Assert.False(Hero.unitAttribComponent.IsDead);
        var kills = Battle.killCount;
        // One more kill shows that the revived hero can fight and that enemies are still there to
        // be fought.
        new BattleBot(Game).FightUntil(() => Battle.killCount > kills, seconds: 20f);
        Assert.False(Game.IsShown("Results"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_or_giving_up_ends_in_the_results_with_the_coins_banked_once(bool givesUp)
    {
        Begin();
        // The inner assignment gives the run 70 coins and adds them to the banked sum: with 30
        // banked, 100 are expected.
        var coins = Record.coins + (GameData.Coins = 70);
        if (givesUp) GiveUp();
        else StandStillUntilTheReviveOffer();

        // After a death the revive offer is left unanswered, so it has to give way to the results
        // by itself.
        Game.RunUntil(() => Game.IsShown("btnReplay"), within: 20f);
        // A long stay on the results screen would bring to light a second banking of the same
        // coins.
        Game.Run(15f);
        Assert.Equal(coins, Record.coins);

        Game.Tap("btnReplay");
        Game.RunUntil(() => ActorScript.identity() is not null);
        Assert.Null(findInstance);
    }

    [Fact]
    public void A_pause_holds_everything_until_its_countdown_has_run()
    {
        Begin();
        Game.Tap("btnPause");
        var time = Clock.Time;
        Game.Run(1f);
        Game.Tap("btnPlay");
        // Game time must still stand 2.5 s after the tap. The further second below makes 3.5 s, by
        // which the countdown has to be over.
        Game.Run(2.5f);
        Assert.Equal(time, Clock.Time);
        Assert.False(Game.IsShown("btnTutorPicture"));

        Game.Run(1f);
        Assert.Equal((InterfaceState.RUNNING, false, 1f), (Battle.State, GameData.Pause, Clock.Scale));
    }

    [Fact]
    public void Escape_pauses_without_asking_to_quit()
    {
        Begin();
        Game.Back();
        Game.Run(0.5f);

        Assert.Equal((true, true, false), (GameData.Pause, Game.IsShown("btnPlay"), Game.IsShown("confirmYesButton")));
    }

    [Fact]
    public void The_drivers_own_way_out_of_a_pause_frees_the_units_too()
    {
        Begin();
        Game.Tap("btnPause");
        // Moves the button well away from the retire button, so that the tap cannot land on that
        // one.
        Battle.continueButton.Node.Position = Battle.retireButton!.Node.Position + Vector3.Forward * 50f;
        Game.Run(0.5f);
        Game.Tap(Battle.continueButton);
        Game.Run(3.5f);

        Assert.Equal((InterfaceState.RUNNING, false), (Battle.State, GameData.Pause));
    }

    [Fact]
    public void A_countdown_does_not_undo_giving_up()
    {
        Begin();
        GiveUp();
        // Resumes directly, as the end of a countdown would; a battle already given up must stay
        // lost.
        Battle_TouchController.identity()!.RunGame();

        Assert.Equal(InterfaceState.LOSING, Battle.State);
    }

    [Fact]
    public void A_programme_that_brings_nobody_is_won()
    {
        // Begin is not used here, because the programme must be swapped as soon as the spawner has
        // one.
        Game.Open(SceneNames.Battle);
        TutorBattle.setLessonFlag(TutorBattle.Lesson.BASIC_CONTROL);
        Game.RunUntil(() => Battle.enemySpawnerRoot!.spawnProgramme is not null);
        // The only event names no enemy, so nobody's death can bring about the win.
        Battle.enemySpawnerRoot!.spawnProgramme!.spawnEvents = [new() { eventSpawnTime = 1f, mostHeadCount = 99 }];
        Battle.enemySpawnerRoot.restart();
        // Clears whoever came before the restart. The copy is needed because dying can change the
        // sequence being walked.
        foreach (var enemy in BattleBot.Enemies.ToArray()) enemy.onDie();

        Game.RunUntil(() => Battle.State == InterfaceState.WINNING, within: 20f);
    }

    [Fact]
    public void The_first_lesson_stops_time_until_a_click_and_is_given_once()
    {
        Begin(withLesson: true);
        Assert.Equal((true, 0f), (Game.IsShown("Controls"), Clock.Scale));
        ClickAnywhere();
        Assert.Equal((false, 1f), (Game.IsShown("Controls"), Clock.Scale));
        Game.RunUntil(() => BattleBot.Enemies.Any());

        Game.Restart();
        Begin(withLesson: true);
        // The flag was stored in the first game and has to survive the restart.
        Assert.False(Game.IsShown("Controls"));
    }

    [Theory]
    [InlineData(TutorBattle.Lesson.SKILL, 1)]
    [InlineData(TutorBattle.Lesson.SUPPORTER, 1)]
    [InlineData(TutorBattle.Lesson.USE_BATTLE_ITEM, 2)]
    public void A_further_lesson_speaks_until_it_is_clicked_through(TutorBattle.Lesson lesson, int clicks)
    {
        Begin();
        Scenes.FindAll<TutorBattle>().Single().startLesson(lesson, setFlag: true);
        for (var click = 0; click < clicks; click++)
        {
            // Each round checks that the lesson is still up before it clicks, so the two-click
            // lesson must not close after its first.
            Game.Run(0.7f);
            Assert.Equal((true, 0f), (Game.IsShown("Lesson"), Clock.Scale));
            ClickAnywhere();
        }

        Game.Frames(2);
        // A finished lesson must give back time and all input controls, not just hide its panel.
        Assert.Equal((false, 1f, InputControls.ALL), (Game.IsShown("Lesson"), Clock.Scale, Battle.EnabledInputControls));
        Assert.True(TutorBattle.getLessonFlag(lesson));
    }

    /// <summary>
    /// Gives up through the pause menu and its confirmation. The battle must be running, and each
    /// wait lets the next button appear before it is tapped.
    /// </summary>
    private void GiveUp()
    {
        Game.Tap("btnPause");
        Game.Run(0.5f);
        Game.Tap("retireButton");
        Game.Run(0.5f);
        Game.Tap("confirmYesButton");
    }
}
