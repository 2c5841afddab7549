/*
 * Keeps state between calls to tell a passing oddity from a lasting one, so one instance must
 * follow one game and be asked after each gesture. Faults is an iterator: its state moves on only
 * while the result is enumerated.
 */
namespace Tumbletrack.Playtest;

/// <summary>Watches for states that log no error and can be left, but that a player would take for a hang or a cheat.</summary>
internal sealed class PlayAudit
{
    /// <summary>Longer than any countdown or answer's delay.</summary>
    private const int GraceFrames = 300;

    private const float Stride = 3f;

    private string? oddity;
    private int oddSince;
    private (ActorScript Hero, Vector3 Place)? pausedAt;

    public IEnumerable<string> Faults(string[] open)
    {
        // An oddity must last unbroken: one first seen at frame 1000 is reported from frame 1301
        // on, and a different one, or none, restarts the count.
        var now = OddityIn(open);
        if (now != oddity) (oddity, oddSince) = (now, Clock.Frame);
        else if (now is not null && Clock.Frame - oddSince > GraceFrames) yield return now;

        // The hero's place is noted when the box is first seen, and later places are measured
        // against it. A new hero or a closed box starts this over.
        if (!open.Contains(nameof(PauseGameBox)) || ActorScript.identity() is not { } hero) pausedAt = null;
        else if (pausedAt?.Hero != hero) pausedAt = (hero, hero.Node.Position);
        else if (Vector3.Distance(pausedAt.Value.Place, hero.Node.Position) > Stride) yield return "The hero moves behind the pause box.";
    }

    /// <summary>
    /// The first matching arm wins. A pattern with a single name matches only when nothing else is
    /// open.
    /// </summary>
    private static string? OddityIn(string[] open) => open switch
    {
        [Screens.MainPage] when Clock.Scale != 1f => "The main page's time is not running normally.",
        [Screens.MainPage] when !Main_TouchController.identity()!.btnStart.GetInputEnable() =>
            "The main page is locked with no window open.",
        [Screens.Run] or [Screens.Battle] when GameData.Pause => "Play is paused with no window open.",
        [Screens.Battle] when Clock.Scale == 0f && !Battle_TouchController.identity()!.tutorPictureRoot.ActiveSelf =>
            "The battle stands still.",
        _ when open.Contains(nameof(PauseGameBox)) && open.Contains(nameof(ConfirmBox)) =>
            "The pause box and the revive offer are both open.",
        _ when open.Contains(nameof(EndGameScoreBox)) && !GameData.GameOver => "Play goes on behind the results.",
        _ => null,
    };
}
