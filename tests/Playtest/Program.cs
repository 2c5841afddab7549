/*
 * Builds a root command with one subcommand per tour, play or test verb, parses the arguments, and
 * returns the invoked command's exit code.
 */
using System.CommandLine;
using Tumbletrack.Playtest;

var verbs = new RootCommand("Plays Tumbletrack through its inputs. Every verb prints one JSON object as its last line.")
{
    TourVerb.Create(),
    AutoplayVerb.Create(),
    BenchVerb.Create(),
    LaunchVerb.Create(),
    MonkeyVerb.Create(),
    KillVerb.Create(),
    KillVerb.CreateVictim(),
};
return verbs.Parse(args).Invoke();
