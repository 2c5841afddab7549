/*
 * Builds the desk chapter: each piece is a named stretch with obstacles and rewards placed by lane
 * and distance, ending in the names of the pieces that may follow. Control runs from Entrances
 * through Early, Midway and Late, and then out to other chapters. Pieces refer to each other by
 * string alone, so a renamed piece must be changed in these arrays too. The harder pieces are
 * named to the Chapter, not in any LeadsTo here.
 */
using static Tumbletrack.Content.Lane;

namespace Tumbletrack.Content;

/// <summary>The desk, where every run begins: one thing at a time, and room to breathe between them.</summary>
internal static class SchoolPieces
{
    private static readonly string[] Early = ["School_03", "School_04"];
    private static readonly string[] Midway = ["School_05", "School_06"];
    private static readonly string[] Late = ["School_07", "School_08"];

    /// <summary>
    /// One shared array, which Way and the start rounds hold as well, so writing to it would change
    /// the route for them too.
    /// </summary>
    public static string[] Entrances { get; } = ["School_01", "School_02"];

    public static Way Way => new("School", Entrances);

    public static void Register()
    {
        var desk = new Chapter(Map.MapType.School, harder: ["School_H1", "School_H2"]);

        // Coins show the way round, then over.
        desk.Piece("School_01", piece => piece
            .Coins(Middle, 6, 14).Wall(Middle, at: 24).Coins(Left, 20, 34)
            .Hurdle(Left | Middle, at: 46).CoinArc(Left, over: 46)
            .Notes(Left, from: 56, count: 5).Wall(Right, at: 58)
            .Trip(Middle, at: 76).Enemy(Right, at: 78).Coins(Left, 74, 86)
            .LeadsTo(Early));

        // The coins from 40 to 54 draw the hero into Right, the one lane open at 48, and the
        // pickup at 58 and hurdle at 72 then follow in that lane.
        desk.Piece("School_02", piece => piece
            .Notes(Middle, from: 6, count: 3).Overhead(Middle | Right, at: 24).Coins(Middle, 20, 32)
            .Wall(Left | Middle, at: 48).Coins(Right, 40, 54)
            .Pickup(Tags.ItemAutoGetCoin, Right, at: 58)
            .Hurdle(Right, at: 72).CoinArc(Right, over: 72).Coins(Left, 64, 86).Notes(Middle, from: 74, count: 3)
            .LeadsTo(Early));

        // Over a pile of exercise books.
        desk.Piece("School_03", piece => piece
            .Hill(from: 16, to: 66, height: 2).Coins(Middle, 10, 30).Notes(Middle, from: 32, count: 2)
            .Wall(Left, at: 40).Trip(Right, at: 40).GiftBox(Right, at: 50).Notes(Middle, from: 44, count: 4)
            .Overhead(All, at: 78).Coins(Middle, 72, 84)
            .LeadsTo(Midway));

        // The weave leaves Right for Left between 42 and 58, which takes the hero out of the way
        // of the roller met in Right at 52.
        desk.Piece("School_04", piece => piece
            .Enemy(Left, at: 18).Coins(Right, 8, 22)
            .Roller(Middle, meeting: 30).Notes(Right, from: 26, count: 5)
            .Roller(Right, meeting: 52).Weave(Right, Left, from: 42, to: 58)
            .Splash(Middle, at: 62).Gap(at: 76).CoinArc(Left, over: 76)
            .LeadsTo(Midway));

        // The arithmetic lesson.
        desk.Piece("School_05", piece => piece
            .Voice("22", at: 8).Notes(Middle, from: 6, count: 4).NumberGate(at: 56)
            .Coins(All, 60, 68).Notes(Middle, from: 72, count: 2).Pickup(Tags.ItemDrive, Left, at: 80)
            .LeadsTo(Late));

        // Counted from 18, a flight of 48 ends at 66, so the confetti at 70 and the gift at 82
        // wait beyond it. Lengthen the flight and they must move too.
        desk.Piece("School_06", piece => piece
            .Coins(Middle, 4, 12).Springboard(at: 18, flight: 48)
            .SkyCoins(Middle).SkyNotes(Left).SkyCoins(Right)
            .Confetti(at: 70).GiftBox(Middle, at: 82)
            .LeadsTo(Late));

        // One way out of the chapter. The spreads join both chapters' entrances into a single list
        // of candidates.
        desk.Piece("School_07", piece => piece
            .Glue(Middle, at: 20).Wall(Left, at: 20).Coins(Right, 12, 26)
            .Hurdle(All, at: 42).CoinArc(Right, over: 42).Notes(Right, from: 52, count: 3)
            .Wall(Right, at: 66).Overhead(Middle, at: 66).Coins(Middle, 62, 72).Notes(Middle, from: 76, count: 3)
            .LeadsTo([.. ChessPieces.Entrances, .. GardenPieces.Entrances]));

        // The edge of the desk: out of the window, on to the games table, or up to the stars.
        desk.Fork("School_08", left: GardenPieces.Way, middle: ChessPieces.Way, right: SpacePieces.Way);

        // At 36 and again at 56 something stands in all three lanes, so changing lane is not
        // enough. It leads to Midway, as an Early piece does.
        desk.Piece("School_H1", piece => piece
            .Wall(Left | Middle, at: 18).Coins(Right, 10, 22)
            .Overhead(Right | Middle, at: 36).Wall(Left, at: 36).Notes(Middle, from: 32, count: 4)
            .Glue(Left, at: 56).Hurdle(Middle, at: 56).Wall(Right, at: 56).CoinArc(Middle, over: 56)
            .Gap(at: 78).CoinArc(Middle, over: 78)
            .LeadsTo(Midway));

        // Leads to Late, so it fills the same place in the run as a Midway piece.
        desk.Piece("School_H2", piece => piece
            .Roller(Left | Middle, meeting: 22).Coins(Right, 10, 26)
            .Roller(Right, meeting: 42).Notes(Middle, from: 38, count: 4)
            .Overhead(All, at: 62).Coins(Middle, 56, 68)
            .Wall(Middle | Right, at: 82).Coins(Left, 76, 86)
            .LeadsTo(Late));

        desk.Boss(BossSripts.BossType.Monkey);
    }
}
