/*
 * Defines the tour command and runs it: legs are found by reflection, walked in name order in one
 * shared window, and summed up in the report. Each leg runs as its own attempt.
 */
using System.CommandLine;

namespace Tumbletrack.Playtest;

/// <summary><c>tour</c>: walks every <see cref="TourLeg"/> in the real window and saves its pictures.</summary>
public static class TourVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names start so.", HelpName = "PREFIX" };
        var size = WindowSize.Option();
        var verb = new Command("tour", "Saves a named picture of every screen.") { folder, only, size };
        verb.SetAction(given => Report.Run(report =>
            Run(report, given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size) ?? WindowSize.Design)));
        return verb;
    }

    private static void Run(Report report, DirectoryInfo folder, string only, WindowSize size)
    {
        folder.Create();
        using var window = new GameWindow(size, paced: false, smoothEdges: true);
        var tour = new Tour(window, report, folder.FullName, only);
        // Prefixes match either way round: "20" walks both 20 legs, while "20-track-boss" still
        // walks 20-track, whose other pictures then go undrawn. An empty prefix matches every leg.
        foreach (var leg in AllLegs().Where(leg => leg.Name.StartsWith(only) || only.StartsWith(leg.Name)))
            report.Attempt(() => leg.Walk(tour));

        if (tour.Pictures.Count == 0) report.AddError($"No picture's name starts with \"{only}\".");
        report["pictures"] = tour.Pictures.Count;
        // DefaultIfEmpty supplies a zero, as Max would throw when no picture was taken.
        report["draws"] = tour.Pictures.Select(picture => picture.Draws).DefaultIfEmpty().Max();
        report["triangles"] = tour.Pictures.Select(picture => picture.Triangles).DefaultIfEmpty().Max();
    }

    /// <summary>
    /// Activator needs a constructor without parameters, so a leg must pass its name to the base
    /// itself.
    /// </summary>
    private static IEnumerable<TourLeg> AllLegs() =>
        typeof(TourLeg).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourLeg)) && !type.IsAbstract)
            .Select(type => (TourLeg)Activator.CreateInstance(type)!)
            .OrderBy(leg => leg.Name);
}
