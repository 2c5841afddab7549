/*
 * Registers the mine's pieces of road, which are ridden in a cart from start to finish. Register
 * creates the chapter and links its pieces by name, from the single entrance through Early and
 * Midway to Late. The cart sets the rule for both ends: the entrance boards it, and both Late
 * pieces lead only to Exits. Unlike the garden and the games table, the mine has no fork, since a
 * fork would lead to ordinary entrances.
 */
using static Tumbletrack.Content.Lane;

namespace Tumbletrack.Content;

/// <summary>The mine, ridden in a cart: low beams, broken rails and runaway barrels.</summary>
internal static class MinePieces
{
    private static readonly string[] Early = ["Mine_02", "Mine_03"];
    private static readonly string[] Midway = ["Mine_04", "Mine_05"];
    private static readonly string[] Late = ["Mine_06", "Mine_07"];

    /// <summary>Every way out begins with a leap from the cart.</summary>
    private static readonly string[] Exits = [GardenPieces.MineExit, SpacePieces.MineExit];

    /// <summary>
    /// There is one entrance because the cart has to be boarded. A second would need its own
    /// BoardCart, or the ride would start without one.
    /// </summary>
    public static string[] Entrances { get; } = ["Mine_01"];

    public static Way Way => new("Mine", Entrances);

    public static void Register()
    {
        var mine = new Chapter(Map.MapType.Rail, harder: ["Mine_H1", "Mine_H2"]);

        // Boarding comes at 3 and the first obstacle at 48, so the rider has coins in all lanes
        // and time to get used to the cart.
        mine.Piece("Mine_01", piece => piece
            .BoardCart(at: 3).Voice("24", at: 10).Coins(All, 12, 28)
            .Wall(Left, at: 48).Notes(Middle, from: 38, count: 6)
            .Overhead(All, at: 72).Coins(Middle, 66, 80)
            .LeadsTo(Early));

        // The gap at 46 takes no lane because it cuts the whole road. At 70 the left lane is free,
        // marked by coins from 62.
        mine.Piece("Mine_02", piece => piece
            .Hurdle(Middle | Right, at: 22).CoinArc(Middle, over: 22).Notes(Left, from: 16, count: 4)
            .Gap(at: 46).CoinArc(Middle, over: 46)
            .Wall(Middle, at: 70).Overhead(Right, at: 70).Coins(Left, 62, 76).Notes(Left, from: 80, count: 2)
            .LeadsTo(Midway));

        // A switchback of a ride.
        mine.Piece("Mine_03", piece => piece
            .Hill(from: 8, to: 44, height: 2.5f).Hill(from: 48, to: 84, height: 2.5f)
            .Coins(Middle, 8, 20).Trip(Middle, at: 27).Notes(Right, from: 22, count: 5)
            .Weave(Right, Left, from: 42, to: 60).Wall(Middle | Right, at: 67).GiftBox(Left, at: 68)
            .LeadsTo(Midway));

        // Barrels come down the left, middle and right lanes at 20, 40 and 60. The rewards run one
        // lane aside each time: middle, then right, then a weave that reaches the left by 66.
        mine.Piece("Mine_04", piece => piece
            .Roller(Left, meeting: 20).Coins(Middle, 8, 24)
            .Roller(Middle, meeting: 40).Notes(Right, from: 34, count: 5)
            .Roller(Right, meeting: 60).Weave(Right, Left, from: 50, to: 66)
            .Pickup(Tags.ItemAutoGetCoin, Left, at: 72).Coins(Middle | Right, 76, 86)
            .LeadsTo(Late));

        // The pad at 34 and the notes from 38 line the cart up with the middle before the walls at
        // 46 close both sides.
        mine.Piece("Mine_05", piece => piece
            .Overhead(All, at: 20).Coins(Middle, 14, 26)
            .SpeedPad(Middle, at: 34).Notes(Middle, from: 38, count: 5).Wall(Left | Right, at: 46)
            .Enemy(Left, at: 62).Gap(at: 76).CoinArc(Middle, over: 76)
            .LeadsTo(Late));

        // The flight runs from 18 to 66, and the coins resume at 74, leaving 8 to land in.
        // Changing the start or the length means moving them too.
        mine.Piece("Mine_06", piece => piece
            .Coins(Middle, 4, 12).Springboard(at: 18, flight: 48, height: 6)
            .SkyCoins(Left).SkyNotes(Middle).SkyCoins(Right).Coins(Middle, 74, 86)
            .LeadsTo(Exits));

        // Overheads leave the left open at 42, but the notes lead under the right one. The pickup
        // at 80 comes after the last obstacle.
        mine.Piece("Mine_07", piece => piece
            .Wall(Left | Middle, at: 20).Coins(Right, 10, 24)
            .Overhead(Middle | Right, at: 42).Notes(Right, from: 36, count: 5)
            .Hurdle(All, at: 66).CoinArc(Right, over: 66).Pickup(Tags.ItemDouble, Middle, at: 80)
            .LeadsTo(Exits));

        // After the second gap, the walls at 84 leave only the right lane, though both arcs are in
        // the middle. It leads to Midway, as the Early pieces do.
        mine.Piece("Mine_H1", piece => piece
            .Gap(at: 20).CoinArc(Middle, over: 20)
            .Overhead(All, at: 42).Notes(Middle, from: 38, count: 4)
            .Gap(at: 62).CoinArc(Middle, over: 62).Wall(Left | Middle, at: 84)
            .LeadsTo(Midway));

        // At 64 every lane is blocked, and the coins lead under the middle bar. The wall at 84
        // then closes that same lane, so the rider must move aside.
        mine.Piece("Mine_H2", piece => piece
            .Roller(Middle | Right, meeting: 22).Coins(Left, 10, 26)
            .Roller(Left, meeting: 42).Notes(Middle, from: 38, count: 4)
            .Hurdle(Left | Right, at: 64).Overhead(Middle, at: 64).Coins(Middle, 58, 70).Wall(Middle, at: 84)
            .LeadsTo(Late));

        // The boss is set on the chapter, not on a piece, so no list of successors has to name it.
        mine.Boss(BossSripts.BossType.Bat);
    }
}
