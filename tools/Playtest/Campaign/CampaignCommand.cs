/*
 * Declares the campaign command with its four options and, when it is invoked, turns their values
 * into a Campaign whose Play runs inside Report.Run.
 */
using System.CommandLine;

namespace Vexalon.Playtest;

internal static class CampaignCommand
{
    private static readonly Dictionary<string, PilotKind> Pilots = new()
    {
        ["normal"] = PilotKind.Normal,
        ["still"] = PilotKind.Still,
        ["no-upgrades"] = PilotKind.NoUpgrades,
    };

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "One seed always plays the same campaign." };
        var stages = new Option<int?>("--stages") { Description = "Stops after so many stages. Default: all." };
        // With no default factory, an omitted option yields the enum's zero value, which is A only
        // while A stays first.
        var variant = new Option<Variant>("--variant") { Description = "The half of the A/B test. Default: A." };
        var pilot = new Option<string>("--pilot") { Description = "Who plays.", DefaultValueFactory = _ => "normal" };
        // The parser rejects other names, so the lookup in Pilots below always finds its key. A
        // new pilot needs only an entry in that dictionary.
        pilot.AcceptOnlyFromAmong([.. Pilots.Keys]);

        var command = new Command("campaign", "Plays from a fresh save.") { seed, stages, variant, pilot };
        command.SetAction(given =>
            Report.Run(() =>
                new Campaign
                {
                    Seed = given.GetValue(seed),
                    Stages = given.GetValue(stages),
                    Variant = given.GetValue(variant),
                    Pilot = Pilots[given.GetRequiredValue(pilot)],
                    Progress = Report.Progress,
                }.Play()
            )
        );
        return command;
    }
}
