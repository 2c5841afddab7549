/*
 * Registers the chess board's stretches of road as a graph of named pieces. Register creates the
 * chapter, then describes each piece as a chain of calls that put obstacles and rewards on lanes
 * at distances along it, ending in the names that may follow. Play runs from Entrances through
 * Early, Midway and Late, and then out to other themes. The links are plain strings, so a renamed
 * piece must be changed in every list that holds it.
 */
using static Tumbletrack.Content.Lane;

namespace Tumbletrack.Content;

/// <summary>The games table: tall pieces to weave between, and a way down into the mine.</summary>
internal static class ChessPieces
{
    /// <summary>
    /// These names must match those given to Piece and Fork below; the compiler can't catch a
    /// mismatch.
    /// </summary>
    private static readonly string[] Early = ["Chess_03", "Chess_04"];
    private static readonly string[] Midway = ["Chess_05", "Chess_06"];
    private static readonly string[] Late = ["Chess_07", "Chess_08"];

    public static string[] Entrances { get; } = ["Chess_01", "Chess_02"];

    /// <summary>
    /// This is what forks in other themes use to offer the games table as a branch.
    /// </summary>
    public static Way Way => new("Games", Entrances);

    public static void Register()
    {
        // The harder pieces are named here and in no LeadsTo list, so this is their only link to
        // the chapter.
        var table = new Chapter(Map.MapType.ChessBoard, harder: ["Chess_H1", "Chess_H2"]);

        // A knight's moves.
        table.Piece("Chess_01", piece => piece
            .Wall(Left, at: 20).Hopper(Middle, at: 20).Coins(Right, 10, 24)
            .Wall(Right, at: 42).Weave(Right, Middle, from: 28, to: 44).Notes(Middle, from: 48, count: 3)
            .Hopper(Middle | Right, at: 66).Coins(Left, 60, 72).Notes(Left, from: 76, count: 3)
            .LeadsTo(Early));

        // At 38 all lanes need a jump. At 60 no lane is empty, and the coins from 54 to 66 lead
        // under the middle bar.
        table.Piece("Chess_02", piece => piece
            .Trip(Left | Right, at: 18).Notes(Middle, from: 12, count: 4)
            .Hurdle(All, at: 38).CoinArc(Middle, over: 38)
            .Overhead(Left | Middle, at: 60).Enemy(Right, at: 60).Coins(Middle, 54, 66)
            .Pickup(Tags.ItemDouble, Left, at: 74).Notes(Middle, from: 76, count: 2)
            .LeadsTo(Early));

        // The colour gate is the only hazard, with coins and notes kept well away from it on both
        // sides.
        table.Piece("Chess_03", piece => piece
            .Voice("23", at: 8).Coins(Middle, 6, 22).Notes(Middle, from: 26, count: 4)
            .ColourGate(at: 54).Notes(Middle, from: 80, count: 2)
            .LeadsTo(Midway));

        // Up on the box lid, and off its far edge.
        table.Piece("Chess_04", piece => piece
            .Hill(from: 14, to: 72, height: 2.5f).Coins(Left, 10, 28).Notes(Right, from: 14, count: 5)
            .Gap(at: 44).CoinArc(Left, over: 44).CoinArc(Right, over: 44).GiftBox(Middle, at: 56)
            .Wall(Middle, at: 82).Coins(Right, 74, 86)
            .LeadsTo(Midway));

        // At 50 there are two rewarded choices, the free right lane or a jump on the left. At 72
        // every lane is taken, and the coins lead under the middle bar.
        table.Piece("Chess_05", piece => piece
            .Pickup(Tags.ItemKing, Middle, at: 12)
            .Wall(Left | Right, at: 30).Notes(Middle, from: 24, count: 5)
            .Hopper(Middle, at: 50).Hurdle(Left, at: 50).Coins(Right, 44, 56).CoinArc(Left, over: 50)
            .Wall(Right, at: 72).Overhead(Middle, at: 72).Enemy(Left, at: 72).Coins(Middle, 66, 82)
            .LeadsTo(Late));

        // Time slows for a close shave between the pieces.
        table.Piece("Chess_06", piece => piece
            .Roller(Left, meeting: 22).Coins(Middle, 8, 26)
            .SlowMotion(from: 40, to: 50).Wall(Left | Right, at: 47).Hurdle(Middle, at: 47).CoinArc(Middle, over: 47)
            .Notes(Middle, from: 58, count: 5).Pickup(Tags.ItemReverse, Right, at: 66).Trip(Left, at: 78)
            .LeadsTo(Late));

        // Only this piece offers the cart, for only here is the mine sure to follow.
        table.Piece("Chess_07", piece => piece
            .Hopper(Left | Right, at: 20).Coins(Middle, 10, 28)
            .Overhead(All, at: 42).Notes(Middle, from: 38, count: 5)
            .Pickup(Tags.ItemDragon, Middle, at: 62).Wall(Left, at: 72).Coins(Middle, 66, 86)
            .LeadsTo(MinePieces.Entrances));

        // A fork needs no LeadsTo, since each Way brings the entrances of its theme. As Late holds
        // this and Chess_07, the chapter can end in a choice or go straight to the mine.
        table.Fork("Chess_08", left: MinePieces.Way, middle: SpacePieces.Way, right: GardenPieces.Way);

        // The open lane moves from right to middle to left at 18, 36 and 54, so a runner shifts
        // one lane at a time. It leads to Midway, as the Early pieces do.
        table.Piece("Chess_H1", piece => piece
            .Hopper(Left | Middle, at: 18).Coins(Right, 10, 20)
            .Wall(Left | Right, at: 36).Notes(Middle, from: 32, count: 3)
            .Hopper(Middle | Right, at: 54).Coins(Left, 48, 58)
            .Hurdle(Left | Middle, at: 74).Wall(Right, at: 74).CoinArc(Left, over: 74)
            .LeadsTo(Midway));

        // It leads to Late, like a Midway piece. The gap and the hurdles at 64 cross the whole
        // road, and the hoppers at 84 leave only the middle open.
        table.Piece("Chess_H2", piece => piece
            .Gap(at: 22).CoinArc(Middle, over: 22)
            .Overhead(Left | Middle, at: 44).Wall(Right, at: 44).Notes(Middle, from: 40, count: 4)
            .Hurdle(All, at: 64).CoinArc(Middle, over: 64).Hopper(Left | Right, at: 84)
            .LeadsTo(Late));

        table.Boss(BossSripts.BossType.RedEyeDrange);
    }
}
