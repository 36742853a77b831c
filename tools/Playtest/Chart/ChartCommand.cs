/*
 * Builds the `chart` command, whose action reads the parsed options into a `CampaignChart` and
 * calls `Draw` inside `Report.Run`.
 */
using System.CommandLine;

namespace Vexalon.Playtest;

internal static class ChartCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds")
        {
            Description = "Seeds 1 to N for each pilot and variant.",
            DefaultValueFactory = _ => 5,
        };
        // Nullable, so that leaving the option out yields null, which `CampaignChart.Stages` takes
        // as all stages.
        var stages = new Option<int?>("--stages")
        {
            Description = "Stops each campaign after so many stages. Default: all.",
        };
        // Both default paths are relative to the working directory, so the command has to start at
        // the top of the repository; `Draw` throws before playing anything when the document is
        // not found.
        var picture = new Option<string>("--picture") { DefaultValueFactory = _ => "docs/pictures/campaign.svg" };
        var document = new Option<string>("--document") { DefaultValueFactory = _ => "docs/content.md" };

        var command = new Command("chart", "Plays the campaigns of the balance chart, draws it and fills in its table.")
        {
            seeds,
            stages,
            picture,
            document,
        };
        command.SetAction(given =>
            Report.Run(() =>
                new CampaignChart
                {
                    Seeds = given.GetValue(seeds),
                    Stages = given.GetValue(stages),
                    PicturePath = given.GetRequiredValue(picture),
                    DocumentPath = given.GetRequiredValue(document),
                }.Draw()
            )
        );
        return command;
    }
}
