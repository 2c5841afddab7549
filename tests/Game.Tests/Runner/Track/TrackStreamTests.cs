/*
 * Plays runs on the track stream and checks what becomes of the road: pieces laid ahead, dropped
 * behind, rebuilt at a fork, and left for the battle. A test names the pieces to start on, lets
 * the rig run to a place or a count, then reads the counters in GameData and the list of current
 * pieces, which goes from the oldest to the newest. Tests that set counters do so once the run has
 * started, as a new run sets them afresh.
 */
namespace Tumbletrack.Game.Tests;

public sealed class TrackStreamTests : IDisposable
{
    /// <summary>
    /// Some runs on it wait for a count of finished pieces without pressing a key, so it has to let
    /// such a hero pass.
    /// </summary>
    private const string Harmless = "School_06";

    private readonly GameRig game = new();

    private static MapController Stream => MapController.identity()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_road_stays_ahead_of_the_hero_and_goes_behind_him()
    {
        var hero = game.StartRunOver(Harmless, Harmless, Harmless, Harmless);
        var start = Stream.currentMaps[0];
        Assert.Equal(5, Stream.currentMaps.Count);

        game.RunUntil(() => GameData.CountOfFinsh == 4, within: 30f);
        game.Run(0.5f);

        Assert.False(start.IsLive());
        // The hero's piece is at index 1, so of the six held one is behind him and four are ahead.
        Assert.Equal((8, 6, 1), (GameData.CountOfBuild, Stream.currentMaps.Count, Stream.GetCurrentMapAryKey(hero.currentMapBox)));
        Assert.False(Stream.currentMaps[0].Get<Map>()!.paths[0].IsLive());
        AssertChained(from: 1);
    }

    /// <summary>
    /// A piece lasts while the hero crosses it. Left in the young generation, it would be moved at the collector's next pass
    /// with all the track built since the last one: 8-9 ms in one frame of play.
    /// </summary>
    [Fact]
    public void Each_piece_leaves_the_young_generation_as_it_is_built()
    {
        game.StartRunOver(Harmless, Harmless, Harmless, Harmless);
        var built = GameData.CountOfBuild;

        game.RunUntil(() => GameData.CountOfBuild > built, within: 30f);

        // Generation 0 is the youngest; the last in the list is the piece that ended the wait.
        Assert.NotEqual(0, GC.GetGeneration(Stream.currentMaps[^1]));
    }

    [Fact]
    public void A_hero_who_is_given_no_input_dies()
    {
        game.StartRunOver();

        game.RunUntil(() => GameData.GameOver, within: 60f);
    }

    [Fact]
    public void A_controller_without_its_hero_finds_him()
    {
        // The link to the hero is cut as the scene is built, so the controller has to look him up.
        Scenes.Register("Unlinked", () => Track.AddToScene(RunScene.AddAllButTrack()).actors[0] = null);

        game.Open("Unlinked");

        Assert.StartsWith("Tutorial", ActorScript.identity()!.currentMapBox!.Name);
    }

    [Theory]
    [InlineData(Key.A, -8f, "Garden_", 0)]
    [InlineData(Key.D, 8f, "Space_", 0)]
    [InlineData(Key.A, -8f, "Garden_", 13)]
    public void A_fork_rebuilds_the_road_from_the_chosen_exit_and_keeps_the_boss_in_its_place(
        Key turn, float exitX, string theme, int piecesBehind)
    {
        var hero = game.StartRunOver("School_08");
        // Moving both counters on by 13 keeps the distance between them and brings the boss near
        // enough to be on the road already laid; with 0 there is none to keep.
        GameData.CountOfBuild += piecesBehind;
        GameData.CountOfFinsh += piecesBehind;
        game.RunToPlace("School_08", 10f);
        var built = GameData.CountOfBuild;
        var bossAhead = GameData.HasBoss;

        game.Press(turn);
        game.RunToPlace("School_08", 100f);

        Assert.Equal(piecesBehind > 0, bossAhead);
        // The rebuilt pieces take the places of the old, so the count of built ones must not rise.
        Assert.Equal((built, bossAhead), (GameData.CountOfBuild, GameData.HasBoss));
        Assert.Equal(bossAhead ? 1 : 0, Stream.currentMaps.Count(piece => piece.Name.StartsWith("Boss")));
        AssertChained(from: 1);
        game.RunToPlace(theme, 8f);
        // The lane is counted within the chosen exit: index 1 lies at x = -8 after a turn with A
        // and at 8 after one with D.
        Assert.Equal((1, exitX), (hero.pathIndex, MathF.Round(hero.Node.Position.X)));
    }

    [Theory]
    [InlineData(0, 1, "401Stage1", 0)]
    [InlineData(1, 5, "405StageStone", 1)]
    [InlineData(9, 10, "401Stage1", 0)]
    public void The_hand_over_records_the_rounds_stage_and_leaves_the_advance_to_the_battle(int round, int level, string stage, int tint)
    {
        game.StartRunOver(Harmless);
        (GameData.CountOfFinsh, GameData.mapRound, GameData.enemyLevel) = (19, round, level);
        // Round 1 alone multiplies the stone colour in, so the row with level 5 expects _color[1]
        // times it; white leaves a tint as it is.
        var colour = Stream._color[tint] * (round == 1 ? Stream._stageStoneColor : Color.White);

        game.RunUntil(() => Scenes.Find<BattleMain>() is not null, within: 15f);

        var player = PlayerPref.Current;
        Assert.Same(Assets.Load<StageInfo>($"StageInfo/{stage}"), player.battleStageInfo);
        Assert.Equal((level - 1, colour), (player.battleNPCLevelInc, player.battleStageColor));
        // Finishing one more piece takes the count from 19 to 20 and brings on the battle; round
        // and level stay for the battle to advance.
        Assert.Equal((round, level, 20), (GameData.mapRound, GameData.enemyLevel, GameData.CountOfFinsh));
    }

    [Fact]
    public void A_run_left_from_the_pause_box_banks_nothing_and_the_next_starts_afresh()
    {
        game.ReachMainPage();
        game.StartRunOver(Harmless);
        game.RunUntil(() => GameData.Coins > 0 && GameData.CountOfFinsh == 2, within: 20f);
        var saved = PlayerPref.Record.coins;

        game.Back();
        game.Run(0.5f);
        game.Tap("btnMain");
        game.RunUntil(() => Main_TouchController.identity() is not null);
        game.ReachMainPage();
        game.Run(0.5f);
        game.Tap("btnStart");
        game.RunUntil(() => ActorScript.identity() is { start: true });

        Assert.Equal((saved, 0, 1, false), (PlayerPref.Record.coins, GameData.Coins, GameData.CountOfFinsh, GameData.Pause));
        Assert.InRange(GameData.Metre, 0f, 1f);
    }

    [Fact]
    public void The_coin_road_replaces_the_obstacles_of_this_piece_and_the_next()
    {
        var hero = game.StartRunOver("School_01", "School_02");
        game.RunToPlace("School_01", 4f);

        // Called directly, without an item picked up. The hero gets no keys afterwards, so he gets
        // through only if the obstacles are gone.
        Stream.FitCoinMapWithCurrentMap(hero.currentMapBox);
        Stream.KillTailMapWithCurrentMap(Stream.currentMaps[^1]);
        var coins = GameData.Coins;
        game.RunToPlace("School_02", 88f);

        Assert.True(hero.move);
        Assert.InRange(GameData.Coins - coins, 80, 90);
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.1f, 2)]
    public void The_slingshot_fires_only_with_the_hero_on_it_and_again_after_a_revive(float dragTo, int lane)
    {
        var hero = game.StartRunOver("Garden_03");
        game.RunToPlace("Garden_03", 8f);
        var sling = hero.currentMapBox!.GetInChildren<XiangPiJinScript>()!;
        // The hero is not on the sling yet, so a click on its target must do nothing.
        game.Click(Camera.Main!.WorldToScreen(sling.target.Position).XY);
        game.Frames(2);
        Assert.False(sling.Touched || hero.isSuperJump);

        for (var shot = 0; shot < 2; shot++)
        {
            game.RunUntil(() => hero.IsOnSlingshot);
            game.Run(1f);
            Assert.False(hero.move);

            // The shot goes against the drag: ending at 0.9 of the width sends him to lane 0, at
            // 0.1 to lane 2.
            game.Drag(Screen.Size / 2f, Screen.Size * new Vector2(dragTo, 0.3f), 0.6f);
            game.RunUntil(() => hero.Node.Position.Y > 5f, within: 3f);
            Assert.Equal(lane, hero.pathIndex);
            game.RunToPlace("Garden_03", 80f);
            Assert.True(hero.isGround);
            hero.RePlayByFree();
        }
    }

    [Fact]
    public void A_fleeing_enemy_runs_ahead_and_smashes_the_next_obstacle_in_his_lane()
    {
        var hero = game.StartRunOver("Chess_01");
        game.RunToPlace("Start", 70f);
        var piece = Stream.currentMaps[1].Get<Map>()!;
        var hopper = piece.collisioner.ActionObjs[0];
        // The whole figure stands two parents above the script; a copy leaves the template as it
        // was.
        var enemy = Assets.Require<Node>(Track.PathOf("School_01")).GetInChildren<AttackActorScript>()!.Node.Parent!.Parent!.Copy();

        enemy.GetInChildren<AttackActorScript>()!.XChange(hero.currentMapBox, hero.Node, hero.index, hero.pathIndex);
        game.RunToPlace("Chess_01", 24f);

        Assert.True(hero.move);
        Assert.False(hopper.IsLive() || enemy.IsLive() || Scenes.FindByName("TestObject") is not null);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void Floor_tiles_take_the_tint_of_the_enemy_level_on_the_chosen_layers_only(int level, int tint)
    {
        game.StartRunOver();
        GameData.enemyLevel = level;
        Stream.changeColorLayers = Layers.Mask(Layers.Floor);
        var floor = new Node("Floor", Stream.Node);
        var builder = floor.Add<MapBuilder>(added => added.mapLayer = [new("0", floor), new("1", floor)]);
        foreach (var layer in (int[])[Layers.Floor, Layers.Object])
        {
            builder.AddDefMap(Node.Template("Tile", tile => tile.Add<MeshRenderer>().Node.Layer = layer));
        }

        game.Frames(4);

        // The tile on the Object layer lies outside changeColorLayers and keeps no override; level
        // 4 tints the other with _color[1].
        Assert.Equal([Stream._color[tint], null], builder.map.Select(tile => tile.Get<Renderer>()!.ColorOverride));
    }

    private static void AssertChained(int from)
    {
        // Zip pairs each piece with the one after it. From 1, the pair of pieces 0 and 1 is left
        // out, as the piece behind the hero may have lost its path already.
        foreach (var (piece, next) in Stream.currentMaps.Zip(Stream.currentMaps.Skip(1)).Skip(from))
        {
            Assert.Equal(piece.Get<Map>()!.GetTailPoint().Position, next.Position);
        }
    }
}
