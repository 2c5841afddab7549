/*
 * Reads the command line, runs the game through DesktopHost and turns two expected failures into
 * exit code 1. The options are declared first, then joined in the root command, whose action
 * passes their values on; nothing starts until Invoke.
 */
using System.CommandLine;
using Tumbletrack.Desktop;
using Tumbletrack.Game;

// Without DoNotVerify the path would come back empty when the folder does not exist yet.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where progress and preferences are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new(Path.Combine(userData, "Tumbletrack")),
};
var size = WindowSize.Option();
var scene = new Option<string>("--scene")
{
    Description = "The scene to start in.",
    HelpName = "NAME",
    DefaultValueFactory = _ => SceneNames.Splash,
};

var command = new RootCommand("Tumbletrack: wind-up toys race through a giant's house after bedtime.") { dataFolder, size, scene };
command.SetAction(given =>
    DesktopHost.Run(given.GetRequiredValue(dataFolder).FullName, given.GetValue(size), given.GetRequiredValue(scene)));

try
{
    // The library's own handler would catch exceptions from the action first, and the catch blocks
    // below would not see them.
    return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (NoDisplayException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
catch (AlreadyRunningException)
{
    // The world has said so in its log, which goes to standard error.
    return 1;
}
