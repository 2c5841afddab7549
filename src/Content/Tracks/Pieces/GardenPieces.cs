/*
 * Registers the garden's pieces of road and the links between them. Register creates the chapter
 * and gives each piece its obstacles, rewards and possible successors, running from an entrance
 * through Early, Midway and Late to other themes. There are two ways in: the ordinary Entrances,
 * and a separate piece for runners who arrive by mine cart. Other themes' names are read while the
 * pieces are being described, so the classes can refer to one another.
 */
using static Tumbletrack.Content.Lane;

namespace Tumbletrack.Content;

/// <summary>The garden at dusk: the longest view, puddles, and the slingshot.</summary>
internal static class GardenPieces
{
    /// <summary>
    /// The mine links here by this constant. The piece is left out of Entrances because it begins
    /// by leaving a cart, which a runner from elsewhere doesn't have.
    /// </summary>
    public const string MineExit = "Garden_FromMine";

    private static readonly string[] Early = ["Garden_03", "Garden_04"];
    private static readonly string[] Midway = ["Garden_05", "Garden_06"];
    private static readonly string[] Late = ["Garden_07", "Garden_08"];

    public static string[] Entrances { get; } = ["Garden_01", "Garden_02"];

    public static Way Way => new("Garden", Entrances);

    public static void Register()
    {
        var garden = new Chapter(Map.MapType.Outdoor, harder: ["Garden_H1", "Garden_H2"]);

        // The leap at 3 comes first, with coins arching over 8 in all lanes. The first obstacles
        // wait until 48, leaving room to settle after the ride.
        garden.Piece(MineExit, piece => piece
            .LeaveCart(at: 3).CoinArc(All, over: 8).Notes(Middle, from: 22, count: 5)
            .Wall(Right, at: 48).Splash(Left, at: 48).Coins(Middle, 42, 56)
            .Hurdle(Left | Middle, at: 72).CoinArc(Middle, over: 72)
            .LeadsTo(Early));

        // At 64 the right lane is the free one, and the notes from 58 point to it ahead of the
        // wall and the enemy.
        garden.Piece("Garden_01", piece => piece
            .Splash(Middle, at: 18).Coins(Left, 10, 26)
            .Hurdle(All, at: 40).CoinArc(Left, over: 40).Notes(Left, from: 50, count: 3)
            .Wall(Left, at: 64).Enemy(Middle, at: 64).Weave(Middle, Right, from: 68, to: 80).Notes(Right, from: 58, count: 3)
            .LeadsTo(Early));

        // The short jump at 60 is placed 5 before the left hurdle it has to clear at 65, so the
        // two distances must move together.
        garden.Piece("Garden_02", piece => piece
            .Trip(Left | Middle, at: 20).Notes(Right, from: 12, count: 5)
            .Wall(Right, at: 42).Overhead(Middle, at: 42).Coins(Left, 36, 50)
            .ShortJump(Left, at: 60).Hurdle(Left | Middle, at: 65).CoinArc(Left, over: 65).CoinRing(Middle, at: 82)
            .LeadsTo(Early));

        // The flight starts at 20 and covers 54, ending at 74, so the rewards at 84 come 10 after
        // landing. The sky calls give a lane but no distance, and so follow the launch they belong
        // to.
        garden.Piece("Garden_03", piece => piece
            .Notes(Middle, from: 4, count: 3).Slingshot(at: 20, flight: 54)
            .SkyCoins(Left).SkyNotes(Middle).SkyCoins(Right)
            .Pickup(Tags.ItemDouble, Left, at: 84).GiftBox(Right, at: 84)
            .LeadsTo(Midway));

        // Over a molehill and a ditch.
        garden.Piece("Garden_04", piece => piece
            .Hill(from: 10, to: 50, height: 2).Coins(Right, 8, 24).Wall(Middle, at: 30).Notes(Right, from: 28, count: 5)
            .Splash(Right, at: 56).Gap(at: 72).CoinArc(Middle, over: 72)
            .LeadsTo(Midway));

        // A roller moves, so its distance is where the runner meets it, not where it starts. Here
        // that is 34, with coins in the middle from 28 to 42 showing the way past.
        garden.Piece("Garden_05", piece => piece
            .Pickup(Tags.ItemFlyer, Right, at: 12).Notes(Middle, from: 10, count: 5)
            .Roller(Left, meeting: 34).Coins(Middle, 28, 42)
            .Overhead(All, at: 58).Coins(Middle, 52, 64)
            .Wall(Middle, at: 80).Enemy(Right, at: 80).Coins(Left, 74, 86)
            .LeadsTo(Late));

        // The pad at 14 speeds the runner towards walls at 30, so the pad and its coins both keep
        // to the middle, the one open lane.
        garden.Piece("Garden_06", piece => piece
            .Voice("25", at: 8).SpeedPad(Middle, at: 14).Coins(Middle, 18, 40).Wall(Left | Right, at: 30)
            .ColourGate(at: 62).Notes(Middle, from: 44, count: 5)
            .LeadsTo(Late));

        // The two entrance lists are joined into one, so any of their pieces may follow. Within
        // the garden this is the only link to the games table, which the fork below does not
        // offer.
        garden.Piece("Garden_07", piece => piece
            .Wall(Middle | Right, at: 20).Coins(Left, 10, 24)
            .Hurdle(Left | Middle, at: 42).CoinArc(Left, over: 42).Splash(Right, at: 42)
            .Overhead(Left, at: 66).Notes(Middle, from: 58, count: 6).GiftBox(Right, at: 72)
            .LeadsTo([.. MinePieces.Entrances, .. ChessPieces.Entrances]));

        garden.Fork("Garden_08", left: SpacePieces.Way, middle: SchoolPieces.Way, right: MinePieces.Way);

        // At 58 no lane is clear, and the coins lead under the bar on the right. Notes, coins and
        // the last arc all keep to that lane from 34 on.
        garden.Piece("Garden_H1", piece => piece
            .Hurdle(All, at: 20).CoinArc(Middle, over: 20)
            .Wall(Left | Middle, at: 40).Notes(Right, from: 34, count: 4)
            .Overhead(Middle | Right, at: 58).Wall(Left, at: 58).Coins(Right, 54, 64)
            .Gap(at: 80).CoinArc(Right, over: 80)
            .LeadsTo(Midway));

        // The walls at 83 leave only the middle, while the arc over 62 is on the left, so taking
        // those coins means changing lanes afterwards.
        garden.Piece("Garden_H2", piece => piece
            .Splash(Middle, at: 16).Roller(Left | Right, meeting: 24).Notes(Middle, from: 22, count: 4)
            .Wall(Middle, at: 44).Coins(Left, 38, 50)
            .Trip(All, at: 62).CoinArc(Left, over: 62).Wall(Left | Right, at: 83)
            .LeadsTo(Late));

        garden.Boss(BossSripts.BossType.Bat);
    }
}
