/*
 * Checks the track pieces by the data they carry and by driving through them. One test starts from
 * the pieces the stream names and follows the links from piece to piece until nothing new turns
 * up. The other plays the ordinary pieces at two speeds, calling Steer ahead of the end conditions
 * so that it presses keys as a player would. Both need a run started on the rig first, since the
 * stream controller and the hero come from it.
 */
namespace Tumbletrack.Game.Tests;

public sealed class PieceDesignTests : IDisposable
{
    private const string Folder = "Map/";

    /// <summary>How near an obstacle comes before the player acts: at top speed, 0.8 s after it has come out of the fog.</summary>
    private const float Noticed = 16f;

    private readonly GameRig game = new();

    private static IEnumerable<string> Pieces => Assets.Paths.Where(path => path.StartsWith(Folder)).Select(path => path[Folder.Length..]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_piece_is_reached_and_leads_on_and_the_cart_is_boarded_and_left_at_the_mines_ends()
    {
        game.StartRunOver();
        var stream = MapController.identity()!;
        var reached = stream.defMapsName.Concat(stream.tutorialMapsName).Concat(stream.spBossMapsName).ToList();
        // The list grows while it is walked, so this counts by index, where foreach would throw;
        // the Contains check lets the walk end.
        for (var i = 0; i < reached.Count; i++)
        {
            var piece = Assets.Require<Map>(reached[i]);
            Assert.NotEmpty(piece.nexts_name);
            foreach (var path in piece.nexts_name.Concat(piece.nexts_0_name).Concat(piece.nexts_2_name).Concat(piece.replayNexts_name))
            {
                var next = Assets.Require<Map>(path);
                var (fromMine, toMine) = (piece.mapType == Map.MapType.Rail, next.mapType == Map.MapType.Rail);
                var actions = next.Node.GetAllInChildren<PlayAnimationScript>().Select(script => script.mainActorAction);
                // The script is sought in the piece being entered, and only where the track
                // changes between rail and no rail.
                if (fromMine != toMine) Assert.Contains(toMine ? "XChange_Drange" : "Jump", actions);
                if (!reached.Contains(path)) reached.Add(path);
            }
        }

        // Equal only if no piece is out of reach and no link leaves the folder.
        Assert.Equal(Pieces.Select(Track.PathOf).Order(), reached.Order());
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(25f)]
    public void Every_piece_can_be_passed_unharmed(float speed)
    {
        foreach (var (index, piece) in Pieces.Where(name => name.Split('_')[0] is not ("Boss" or "Start" or "Tutorial")).Index().ToList())
        {
            game.Restart();
            var hero = game.StartRunOver(piece);
            ActorScript.skillLife = ActorScript.impact = hero.life = 0;
            RemovePowerUps();
            // Index 3 presses A, 4 presses nothing and 5 presses D, which spreads the starting
            // lanes.
            if (index % 3 != 1) game.Press(index % 3 == 0 ? Key.A : Key.D);

            game.RunUntil(() => Steer(hero, speed) && (GameData.CountOfFinsh == 3 || GameData.GameOver || hero.knock > 0), within: 30f,
                piece);

            Assert.True(GameData.CountOfFinsh == 3, $"{piece}: hit at {hero.Node.Position - hero.currentMapBox!.Position}");
        }
    }

    private static void RemovePowerUps()
    {
        foreach (var collider in Scenes.FindAll<Collider>().Where(found => found.Tag.StartsWith("Item_") && found.Tag != Tags.ItemJump))
        {
            collider.Enabled = false;
        }
    }

    private static bool IsTall(Collider obstacle) => obstacle.HasTag(Tags.CollidBody) && obstacle.Bounds.Size.Y > 2f;

    private bool Steer(ActorScript hero, float speed)
    {
        GameData.GameSpeed = speed;
        if (hero.IsOnSlingshot) game.Drag(Screen.Size / 2f, Screen.Size / 3f, 0.5f);
        if (hero.isSuperJump) return true;

        var at = hero.Node.Position;
        // The name and position tests hold for all three tags. An obstacle stays in the list until
        // its far side is behind him.
        var ahead = Physics.OverlapSphere(at, Noticed).Where(found =>
            found.Tag is Tags.CollidBody or Tags.CollidHead or Tags.Plane && found.Name != TrackNames.Enemy && found.Bounds.Max.Z > at.Z)
                .ToList();
        // An obstacle counts for a lane if it covers the lane's centre line, so a wide one counts
        // for several.
        Collider? FirstIn(int lane) => ahead.Where(found => MathF.Abs(found.Bounds.Center.X - LaneSets.X(lane)) < found.Bounds.Extents.X)
            .MinBy(found => found.Bounds.Min.Z);

        if (FirstIn(hero.pathIndex) is not { } next) return true;

        var distance = next.Bounds.Center.Z - at.Z;
        if (IsTall(next))
        {
            // His own lane is out, since its first obstacle is tall. Of lanes equally near, the
            // lower index wins; with none free, MinBy throws on the empty sequence.
            var free = Enumerable.Range(0, 3).Where(lane => FirstIn(lane) is not { } other || !IsTall(other))
                .MinBy(lane => Math.Abs(lane - hero.pathIndex));
            game.Press(free < hero.pathIndex ? Key.A : Key.D);
        }
        else if (distance < 6f)
        {
            game.Press(next.HasTag(Tags.CollidHead) ? Key.S : Key.W);
        }

        return true;
    }
}
