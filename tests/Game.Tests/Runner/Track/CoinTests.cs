/*
 * Covers coins one at a time, as they are paid out or pulled to a magnet, and in layouts, as
 * FitCoin builds them over time and CoinCreater lays them behind a moving node. The tests share
 * one coin template, whose script gets its collider and node by hand, and work on copies of it.
 */
namespace Tumbletrack.Game.Tests;

public sealed class CoinTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly Node coinTemplate = Node.Template("Gold", root =>
        root.Add<CoinScript>(coin => (coin.collider, coin.selfTransfrom) = (root.Add<BoxCollider>(), root)));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_coin_pays_once()
    {
        var coin = coinTemplate.Copy().Get<CoinScript>()!;

        // A doubled coin pays 2 the first time and 0 after that, even within the same frame.
        Assert.Equal([2, 0], new[] { coin.getCoin(true), coin.getCoin(true) });
        rig.Frame();

        Assert.Equal(2, GameData.Coins);
        Assert.False(coin.IsLive());
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(0f)]
    public void A_pulled_coin_waits_out_a_pause_and_flies_to_its_first_magnet(float distance)
    {
        var coin = coinTemplate.Copy().Get<CoinScript>()!;
        var magnet = new Node("Magnet") { Position = new(0f, 0f, distance) };
        coin.MoveComeToActor(magnet);
        // The second magnet lies far off to the side and must be ignored, as the coin already has
        // a target.
        coin.MoveComeToActor(new Node("Other") { Position = new(50f, 0f, 0f) });

        GameData.Pause = true;
        rig.Run(0.5f);
        Assert.Equal(0, GameData.Coins);
        GameData.Pause = false;
        rig.Run(0.25f);

        Assert.Equal(1, GameData.Coins);
        Assert.Equal(distance, coin.Node.Position.Z, 0.03f);
    }

    /// <summary>
    /// A stride of 2 skips two groups after each one laid: 0, 6, 12. With the layer at z = 100, a
    /// player at 107.5 is nearest to the group at 108, so the layout starts from 8.
    /// </summary>
    [Theory]
    [InlineData(0, null, new[] { 0, 2, 4, 6, 8, 10, 12 })]
    [InlineData(2, null, new[] { 0, 6, 12 })]
    [InlineData(0, 107.5f, new[] { 8, 10, 12 })]
    public void A_layout_ripples_from_the_group_nearest_the_player_with_its_stride(int stride, float? playerZ, int[] expected)
    {
        var layer = new Node("Layer") { Position = new(0f, 0f, 100f) };
        var layout = layer.Add<FitCoin>(added =>
            (added.coinLayer, added.coinObj, added.defIndex, added.speed) = (layer, coinTemplate, stride, 0.1f));
        layout.coinList = [.. Enumerable.Range(0, 7).Select(i => new CoinGroup { _group = [new(new(0f, 1f, i * 2f))] })];

        var nextDelay = layout.BuildAllCoinAt(0, 0.5f, playerZ is { } z ? new Node("Player") { Position = new(1f, 0f, z) } : null);
        // The first group is due at 0.5 and the second at 0.6, so one is out by now. The returned
        // delay is where the next layout may follow: 0.5 + 7 * 0.1 = 1.2 for all seven groups.
        rig.Run(0.55f);
        Assert.Single(layer.Children);
        rig.Run(1f);

        Assert.Equal(0.5f + 0.1f * expected.Length, nextDelay, 0.001f);
        Assert.Equal(expected, layer.Children.Select(holder => (int)holder.LocalPosition.Z));
    }

    [Fact]
    public void The_trail_layer_lays_a_jump_arc_that_a_layout_can_capture()
    {
        var layer = new Node("Layer");
        coinTemplate.Name = TrackNames.Coin;
        var trail = new Node("Trail").Add<CoinCreater>(added =>
            (added.create, added.jump, added.coinObj, added.objectLayer) = (true, true, coinTemplate, layer));

        // Moves the trail by 0.1 a frame until eight coins lie. The comparison with 0 always holds
        // and only lets the move sit inside the condition.
        rig.RunUntil(() => (trail.Node.Position += Vector3.Forward * 0.1f).Z > 0f && trail.count == 8);
        var layout = layer.Add<FitCoin>(added => added.coinLayer = layer);
        layout.CreateCoinListData();

        var heights = layout.coinList.Select(group => MathF.Round(group._group[0]._position.Y, 1));
        Assert.Equal([0f, 1.2f, 2.2f, 2.5f, 2f, 1.1f, 0f, 0f], heights);
    }
}
