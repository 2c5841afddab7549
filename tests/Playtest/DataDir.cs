using System.CommandLine;

namespace Tumbletrack.Playtest;

/// <summary>The command line's <c>--data-dir</c>: plays on the progress kept there instead of a fresh folder's.</summary>
public static class DataDir
{
    public static Option<DirectoryInfo> Option() =>
        new("--data-dir") { Description = "Where progress is kept; a fresh folder by default.", HelpName = "DIR" };
}
