/*
 * Gives each battle test its own game rig and the steps that lead into a stage. Battle, Hero and
 * Record are looked up at every use, so they follow a new scene or a switched team member; the
 * first two need an open battle.
 */
using static Tumbletrack.Game.BattleMain;

namespace Tumbletrack.Game.Tests;

/// <summary>A new game that can be taken straight into the first stage.</summary>
public abstract class BattleTestBase : IDisposable
{
    protected static BattleMain Battle => findInstance!;

    protected static Unit Hero => Battle.PlayerUnit!;

    protected static PrefData Record => PlayerPref.Record;

    protected GameRig Game { get; private set; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Reseed(int seed)
    {
        // The old rig is disposed before its successor is made, so two never run side by side.
        Game.Dispose();
        Game = new(seed: seed);
    }

    /// <param name="peaceful">No enemy comes.</param>
    protected void Begin(bool withLesson = false, bool peaceful = false)
    {
        Game.Open(SceneNames.Battle);
        // Must be set before the battle runs, or the first lesson would stop the clock.
        if (!withLesson) TutorBattle.setLessonFlag(TutorBattle.Lesson.BASIC_CONTROL);
        Game.RunUntil(() => Battle.State == InterfaceState.RUNNING);
        if (peaceful) Battle.enemySpawnerRoot!.Enabled = false;
        Game.Run(1.2f);
    }

    protected void StandStillUntilTheReviveOffer() => Game.RunUntil(() => Game.IsShown("btnConfirmYes"), within: 180f);

    protected void ClickAnywhere() => Game.Click(Screen.Size / 2f);
}
