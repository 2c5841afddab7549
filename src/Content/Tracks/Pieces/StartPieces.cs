/*
 * Registers the pieces a scene opens with: one start per entry in Rounds, and the tutorial. Each
 * start takes its theme and onward pieces from its entry, and its name from the entry's index.
 * Track turns Names and Tutorial into map paths, so both sides must keep using the same names.
 */
using static Tumbletrack.Content.Lane;

namespace Tumbletrack.Content;

/// <summary>The pieces on which a scene begins: the tutorial, and one for each round.</summary>
internal static class StartPieces
{
    public const string Tutorial = "Tutorial";

    private const float StartLength = 90f;
    /// <summary>
    /// Has to reach past the last notes, which start at 190, so grow it when lessons are added or
    /// moved.
    /// </summary>
    private const float TutorialLength = 210f;

    /// <summary>
    /// The position is the round number. School comes twice, which is why pieces are named by index
    /// and not by theme.
    /// </summary>
    private static readonly (Map.MapType Theme, string[] Onward)[] Rounds =
    [
        (Map.MapType.School, SchoolPieces.Entrances),
        (Map.MapType.ChessBoard, ChessPieces.Entrances),
        (Map.MapType.Outdoor, GardenPieces.Entrances),
        (Map.MapType.OuterSpace, SpacePieces.Entrances),
        (Map.MapType.School, SchoolPieces.Entrances),
    ];

    public static IEnumerable<string> Names => Enumerable.Range(0, Rounds.Length).Select(NameOf);

    public static void Register()
    {
        foreach (var (round, (theme, onward)) in Rounds.Index())
        {
            // Even rounds weave to Left and odd ones to Right, and the notes at 66 continue in the
            // lane where the weave ended at 62.
            new Chapter(theme).Start(NameOf(round), StartLength, piece => piece
                .Confetti(at: 14).OpeningRide(at: 22)
                .Coins(Middle, 28, 44).Weave(Middle, round % 2 == 0 ? Left : Right, from: 46, to: 62)
                .Notes(round % 2 == 0 ? Left : Right, from: 66, count: 5)
                .LeadsTo(onward));
        }

        // Each lesson stops the hero a few strides before the obstacle that calls for it.
        new Chapter(Map.MapType.School).Start(Tutorial, TutorialLength, piece => piece
            .Coins(Middle, 16, 34).Voice("1", at: 30)
            .Lesson("Left", at: 42).Wall(Middle | Right, at: 49).Coins(Left, 48, 62)
            .Lesson("Right", at: 72).Wall(Left, at: 79).Coins(Middle, 78, 92)
            .Lesson("Up", at: 104).Hurdle(All, at: 108).CoinArc(Middle, over: 109)
            .Lesson("Down", at: 136).Overhead(All, at: 140).Coins(Middle, 138, 150)
            .Lesson(TrackNames.EndTutorial, at: 160).Voice("2", at: 162).Confetti(at: 166)
            .Coins(All, 170, 184).Notes(Middle, from: 190, count: 5)
            .LeadsTo(SchoolPieces.Entrances));
    }

    private static string NameOf(int round) => $"Start_{round}";
}
