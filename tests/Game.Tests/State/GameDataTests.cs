/*
 * Checks two rules of the run's static state: how stage, round and build count move on at
 * hand-overs, and how quests are drawn.
 */
namespace Tumbletrack.Game.Tests;

public sealed class GameDataTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hand_overs_cycle_through_the_stages_and_rounds()
    {
        GameData.MapInit();
        GameData.CountOfFinsh = 20;
        var seen = new List<(int, int, int)>();
        for (var i = 0; i < 5; i++)
        {
            GameData.AdvanceHandOver();
            GameData.MapInit();
            seen.Add((GameData.mapIndex, GameData.mapRound, GameData.CountOfBuild));
        }

        // The stage index wraps at 3, and the build count goes back to 0 with the first wrap.
        Assert.Equal([(1, 1, 20), (2, 2, 20), (0, 3, 0), (1, 4, 0), (2, 1, 0)], seen);
        Assert.Equal(6, GameData.enemyLevel);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    public void Quests_are_drawn_without_repeats(int available, int drawn)
    {
        for (var i = 0; i < 20; i++)
        {
            GameData.InitRandomQuaterion(available);
            // Ids out of range don't count, so a slot left unfilled drops out; from four quests,
            // three are drawn.
            Assert.Equal(drawn, GameData.QuateionId.Distinct().Count(id => id >= 0 && id < available));
        }
    }
}
