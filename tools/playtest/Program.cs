/*
 * Gathers the tool's subcommands under one root command, runs the one that the arguments name, and
 * returns its exit code.
 */
using System.CommandLine;
using Desktop;
using Playtest.Bench;
using Playtest.Bot;
using Playtest.Shots;
using Playtest.Window;

var commands = new RootCommand("Plays, photographs and measures Dedezu.")
{
    CampaignCommand.Create(), LevelCommand.Create(), MonkeyCommand.Create(), ShotsCommand.Create(), BenchCommand.Create(), WindowCommand.Create(),
};
try
{
    // With the default handler off, a StartupException reaches the catch below, which prints its
    // message alone and returns 1.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
