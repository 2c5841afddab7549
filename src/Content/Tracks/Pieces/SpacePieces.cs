/*
 * Builds the outer space chapter from named pieces, each a list of things set by lane and distance
 * and closed by the names that may follow it. Runs come in through Entrances, or through MineExit,
 * and pass Early, Midway and Late before Space_07 and Space_08 send them on to other chapters.
 * Links are plain strings, so the arrays and the registered names must agree. Register hands the
 * harder pieces to the Chapter by name, and no LeadsTo here mentions them.
 */
using static Tumbletrack.Content.Lane;

namespace Tumbletrack.Content;

/// <summary>Outer space: live wires, meteors and long leaps over nothing.</summary>
internal static class SpacePieces
{
    /// <summary>
    /// Left out of Entrances, because it opens with the hero leaving a cart. A piece that should
    /// lead here has to name this constant.
    /// </summary>
    public const string MineExit = "Space_FromMine";

    private static readonly string[] Early = ["Space_03", "Space_04"];
    private static readonly string[] Midway = ["Space_05", "Space_06"];
    private static readonly string[] Late = ["Space_07", "Space_08"];

    public static string[] Entrances { get; } = ["Space_01", "Space_02"];

    public static Way Way => new("Space", Entrances);

    public static void Register()
    {
        var space = new Chapter(Map.MapType.OuterSpace, harder: ["Space_H1", "Space_H2"]);

        // It joins the chapter at Early, skipping Space_01 and Space_02, so it stands in for an
        // entrance.
        space.Piece(MineExit, piece => piece
            .LeaveCart(at: 3).CoinArc(All, over: 8).Notes(Middle, from: 22, count: 5)
            .Overhead(Left | Middle, at: 50).Coins(Middle, 44, 56)
            .Wall(Middle, at: 74).Coins(Right, 66, 82)
            .LeadsTo(Early));

        // The overhead at 22 spans all lanes and cannot be sidestepped, while at 44 to 46 Left
        // stays open and the notes mark it.
        space.Piece("Space_01", piece => piece
            .Overhead(All, at: 22).Coins(Middle, 14, 28)
            .Wall(Middle, at: 44).Notes(Left, from: 38, count: 5).Enemy(Right, at: 46)
            .Gap(at: 70).CoinArc(Left, over: 70).CoinRing(Middle, at: 84)
            .LeadsTo(Early));

        // A meteor shower.
        space.Piece("Space_02", piece => piece
            .Roller(Right, meeting: 20).Coins(Middle, 8, 24)
            .Roller(Middle, meeting: 40).Notes(Left, from: 34, count: 5)
            .Roller(Left, meeting: 60).Weave(Left, Right, from: 50, to: 68).GiftBox(Right, at: 76)
            .LeadsTo(Early));

        // The springboard at 20 with a flight of 54 ends at 74, just short of the confetti at 78.
        space.Piece("Space_03", piece => piece
            .SpeedPad(Middle, at: 10).Springboard(at: 20, flight: 54, height: 9)
            .SkyNotes(Right).SkyCoins(Middle).SkyCoins(Left).Confetti(at: 78)
            .LeadsTo(Midway));

        // Slow motion runs from 40 to 50 so that it covers the gap at 47; move one and the other
        // must follow. At 72 only Middle is open, and the pickup lies straight behind it.
        space.Piece("Space_04", piece => piece
            .Hurdle(Left | Middle, at: 20).CoinArc(Middle, over: 20).Notes(Right, from: 14, count: 3)
            .SlowMotion(from: 40, to: 50).Gap(at: 47).CoinArc(All, over: 47)
            .Wall(Left | Right, at: 72).Notes(Middle, from: 66, count: 3).Pickup(Tags.ItemDrive, Middle, at: 80)
            .LeadsTo(Midway));

        // Both pickups lie at 78 in opposite lanes, so the hero has to choose between them.
        space.Piece("Space_05", piece => piece
            .Voice("26", at: 8).Coins(Middle, 6, 18).NumberGate(at: 56)
            .Notes(Middle, from: 62, count: 5).Pickup(Tags.ItemFlyer, Left, at: 78).Pickup(Tags.ItemAutoGetCoin, Right, at: 78)
            .LeadsTo(Late));

        // The obstacles at 32 and 52 stand on the hill, which ends at 70, before the splash and
        // the enemy.
        space.Piece("Space_06", piece => piece
            .Hill(from: 10, to: 70, height: 3).Notes(Middle, from: 10, count: 5)
            .Wall(Left, at: 32).Trip(Middle, at: 32).Coins(Right, 26, 38)
            .Overhead(Middle | Right, at: 52).Coins(Right, 46, 58).Splash(Left, at: 76).Enemy(Middle, at: 80)
            .LeadsTo(Late));

        // The slingshot's flight ends at 20 + 54 = 74, which leaves 10 before the gift and the
        // pickup at 84.
        space.Piece("Space_07", piece => piece
            .Notes(Middle, from: 4, count: 3).Slingshot(at: 20, flight: 54)
            .SkyNotes(Left).SkyCoins(Middle).SkyCoins(Right)
            .GiftBox(Left, at: 84).Pickup(Tags.ItemKing, Right, at: 84)
            .LeadsTo([.. SchoolPieces.Entrances, .. ChessPieces.Entrances]));

        space.Piece("Space_08", piece => piece
            .Wall(Left | Middle, at: 20).Coins(Right, 10, 24)
            .Gap(at: 42).CoinArc(Right, over: 42)
            .Overhead(Right | Middle, at: 66).Notes(Right, from: 60, count: 6).Pickup(Tags.ItemReverse, Left, at: 72)
            .LeadsTo([.. SchoolPieces.Entrances, .. MinePieces.Entrances]));

        // The two gaps are only 20 apart, and at 62 every lane is taken: two by the overhead,
        // Right by a wall.
        space.Piece("Space_H1", piece => piece
            .Gap(at: 20).CoinArc(Middle, over: 20).Gap(at: 40).CoinArc(Middle, over: 40)
            .Overhead(Left | Middle, at: 62).Wall(Right, at: 62).Notes(Middle, from: 56, count: 4)
            .Wall(Middle, at: 82).Coins(Left, 76, 86)
            .LeadsTo(Midway));

        // Hurdle and overhead both span all lanes, 21 apart, so a jump must be over in time for a
        // slide.
        space.Piece("Space_H2", piece => piece
            .Roller(Left | Middle, meeting: 22).Coins(Right, 10, 26)
            .Roller(Right, meeting: 42).Notes(Middle, from: 38, count: 4)
            .Hurdle(All, at: 63).CoinArc(Middle, over: 63).Overhead(All, at: 84)
            .LeadsTo(Late));

        space.Boss(BossSripts.BossType.AirPlane);
    }
}
