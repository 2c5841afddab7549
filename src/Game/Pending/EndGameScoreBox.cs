/*
 * Gives the score box a script type without behaviour of its own.
 */
namespace Tumbletrack.Game;

public sealed class EndGameScoreBox : Script;
