/*
 * Turns the command line into one MonkeySession, which plays until its count of random-input
 * frames is reached and writes what it finds to the report.
 */
using System.CommandLine;

namespace Tumbletrack.Playtest;

/// <summary><c>monkey</c>: random input without a window, in search of errors and dead ends.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Fixes the game and the input.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var frames = new Option<int>("--frames") { Description = "How long to go on.", HelpName = "N", DefaultValueFactory = _ => 50_000 };
        var trace = new Option<bool>("--trace") { Description = "Prints every gesture, and what is open after it." };
        var data = DataDir.Option();
        var verb = new Command("monkey", "Clicks, drags and types at random.") { seed, frames, trace, data };
        // The seed feeds both the rig and the monkey's gestures. Without a data folder null is
        // passed on, which means a fresh one. With the default 50,000 frames the session changes
        // the player's means at 12,500 and 37,500.
        verb.SetAction(given => Report.Run(report =>
            new MonkeySession(report, given.GetValue(seed), given.GetValue(trace), given.GetValue(data)?.FullName).Play(given.GetValue(frames))));
        return verb;
    }
}
