/*
 * Plays whole boss fights on real track pieces, to a win, to the hero's death or until the boss
 * gives up. EnterFight starts the run over the named piece, finds the boss and runs on into the
 * fight; each test then changes hero or boss before letting time pass.
 */
namespace Tumbletrack.Game.Tests;

public sealed class BossFightTests : IDisposable
{
    private readonly GameRig game = new();
    private ActorScript hero = null!;
    private BossSripts boss = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Boss_Outdoor", false)]
    [InlineData("Boss_School", true)]
    [InlineData("Boss_OuterSpace", true)]
    public void Three_kicked_bombs_beat_the_boss(string piece, bool chases)
    {
        EnterFight(piece);
        Assert.Equal(chases, hero.isReverseCamera);
        (boss.ZhaDan2, boss.autoDie) = (boss.ZhaDan1, false);

        game.RunUntil(() => boss.hp == 2, within: 20f);
        // The boss starts with three points, so the first hit must put out just the last of three
        // pips.
        Assert.Equal([true, true, false], boss.bossHpBar!._HP.Select(pip => pip.ActiveInHierarchy));
        game.RunUntil(() => GameData.killedBoss == 1, within: 35f);
        game.Frames(6);

        Assert.False(boss.IsLive() || hero.isReverseCamera);
        Assert.Empty(Scenes.FindAll<DropObject>());
        Assert.Equal(6, MapController.identity()!.currentMaps.Count);
    }

    [Theory]
    [InlineData("Boss_Rail")]
    [InlineData("Boss_School")]
    [InlineData("Boss_OuterSpace")]
    [InlineData("Boss_ChessBoard")]
    public void Every_boss_kills_a_hero_who_does_not_dodge(string piece)
    {
        EnterFight(piece);
        // Without spare lives the first hit that counts ends the run.
        ActorScript.skillLife = ActorScript.impact = hero.life = 0;

        // Stopping at the boss's end as well makes a missed kill fail at the assertion instead of
        // at the time limit.
        game.RunUntil(() => GameData.GameOver || boss.isDead(), within: 40f);

        Assert.True(GameData.GameOver);
    }

    [Fact]
    public void The_dragon_tires_before_the_piece_ends_and_its_area_is_then_harmless()
    {
        EnterFight("Boss_ChessBoard");
        var area = hero.currentMapBox!.GetInChildren<BossAreaEnter>()!;
        // Without its tag the laser no longer counts as a hit, so the hero lasts until the dragon
        // tires.
        boss.laser!.Tag = Node.Untagged;

        game.RunUntil(() => GameData.killedBoss == 1, within: 40f);
        Assert.InRange(hero.Node.Position.Z - hero.currentMapBox.Position.Z, 500f, 750f);
        // Moves the area into the hero's path after the fight; crossing it must not turn the
        // camera round again.
        area.Node.Position = hero.Node.Position + Vector3.Forward * 3f;
        game.Run(0.5f);

        Assert.False(hero.isReverseCamera);
    }

    private void EnterFight(string piece)
    {
        hero = game.StartRunOver(piece);
        game.RunToPlace(piece, 10f);
        boss = hero.currentMapBox!.GetInChildren<BossSripts>()!;
        game.RunToPlace(piece, 62f);
    }
}
