/*
 * Defines the "monkey" command, which lets one Monkey after another play the saves of MonkeySaves
 * and reports the outcome. The monkeys share one ScreenTally, so the screens are counted over all
 * saves together. An exception ends only the save it came from, and the exit code is 1 if there
 * was any.
 */
using System.CommandLine;

namespace Vexalon.Playtest;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "Game minutes, shared among the saves.",
            DefaultValueFactory = _ => 60,
        };

        var command = new Command("monkey", "Plays at random from several saves, and looks for what breaks.")
        {
            seed,
            minutes,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        var screens = new ScreenTally();
        // Gives each save its own seed in the order of the list, so moving a save changes its
        // game.
        var seeds = new Random(seed);
        int inputs = 0;
        int errors = 0;
        foreach ((string name, Action<UserData>? save) in MonkeySaves.All)
        {
            Report.Progress($"From the save \"{name}\"");
            var monkey = new Monkey(seeds.Next(), screens);
            try
            {
                // The default 60 minutes over six saves make 600 s each.
                monkey.Play(save, seconds: minutes * 60f / MonkeySaves.All.Length);
            }
            catch (Exception failure)
            {
                errors++;
                Report.Progress(string.Join('\n', monkey.LastMoves));
                Report.Progress($"FAILED: {(failure is PlaytestException ? failure.Message : failure)}");
            }
            inputs += monkey.Inputs;
        }

        Report.Print(
            new
            {
                inputs,
                ScreensVisited = screens.Visited,
                ScreensMissed = screens.Missed,
                errors,
            }
        );
        return errors == 0 ? 0 : 1;
    }
}
