/*
 * Gathers the tool's commands under one root, parses the arguments and returns the chosen
 * command's exit code.
 */
using System.CommandLine;
using Vexalon.Playtest;

var root = new RootCommand("Plays Vexalon without a window. The last line of the output is the result, as JSON.")
{
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    CampaignCommand.Create(),
    ChartCommand.Create(),
    BenchCommand.Create(),
    SaveCommand.Create(),
    WindowCommand.Create(),
};
return root.Parse(args).Invoke();
