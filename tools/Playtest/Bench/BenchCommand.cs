/*
 * Defines the bench command, which plays battles of fixed size and reports what a frame costs.
 * Each load runs in a game of its own: HoldBattle sets the battle up, warm-up frames are played
 * and dropped, and TimeFrame then takes one sample for each timed frame. Measure condenses the
 * samples into the Figures that are reported, ordered from the lightest load to the heaviest.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Serialization;

namespace Vexalon.Playtest;

internal static class BenchCommand
{
    private const int Stage = 59;
    private const int StageEnemies = 5000;
    private const int WarmUpFrames = 1200;
    private const int TimedFrames = 1800;
    /// <summary>
    /// With 1800 timed frames this gives 60 pictures, taken at frames 0, 30 and so on up to 1770.
    /// </summary>
    private const int PartsEvery = 30;
    private const int PartsShown = 24;

    public static Command Create()
    {
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Also gives the sprites that fill the most, as screens a frame.",
        };
        var only = new Option<string?>("--load")
        {
            Description = "Times this load alone, to compare two builds quickly.",
        };
        // Other names are refused while parsing, so the lookup in Loads cannot fail later.
        only.AcceptOnlyFromAmong([.. Loads.Keys]);
        var command = new Command("bench", "Times the steps and the draw list of a light, a heavy and a huge battle.")
        {
            verbose,
            only,
        };
        command.SetAction(parsed =>
            Report.Run(() =>
            {
                bool parts = parsed.GetValue(verbose);
                // The heavy one first: its warm-up is long enough for the compiler to finish optimising.
                string[] names = parsed.GetValue(only) is { } name ? [name] : ["heavy", "light", "huge"];
                // ToDictionary measures the loads one after another in the order of the array;
                // sorting comes only afterwards, so it does not disturb the order of the runs.
                var figures = names.ToDictionary(name => name, name => Measure(Loads[name], parts));
                return new SortedDictionary<string, Figures>(figures, Comparer<string>.Create(ByWeight));
            })
        );
        return command;
    }

    public static void HoldBattle(GameDriver game, int enemies, int bullets)
    {
        // The wave never comes. It gives the HUD a total to count down and the enemies their gold.
        game.StartBattleOf(Stage, BattleSteps.Wave(int.MaxValue, [.. Enumerable.Repeat("Normal_M", StageEnemies)]));
        game.MakeShipInvincible();
        Scenes.Active.Root.AddChild("Load", new BattleLoad(enemies, bullets));
    }

    private static readonly Dictionary<string, (int Enemies, int Bullets)> Loads = new()
    {
        ["light"] = (75, 500),
        ["heavy"] = (300, 2000),
        ["huge"] = (600, 4000),
    };

    /// <summary>
    /// The sorted dictionary treats names that compare as equal as the same key and throws on the
    /// second. Each load therefore needs its own number of enemies.
    /// </summary>
    private static int ByWeight(string a, string b) => Loads[a].Enemies.CompareTo(Loads[b].Enemies);

    private static Figures Measure((int Enemies, int Bullets) load, bool parts)
    {
        (int enemies, int bullets) = load;
        Report.Progress($"{enemies} enemies and {bullets} bullets");
        using var game = GameDriver.Start(new GameSetup { UsesFonts = true });
        HoldBattle(game, enemies, bullets);
        var picture = new DrawList();
        // The warm-up goes through the same method as the timed frames, so the measuring code has
        // run many times too before a sample counts.
        for (int frame = 0; frame < WarmUpFrames; frame++)
            TimeFrame(game, picture);

        var samples = new Sample[TimedFrames];
        FillParts? fill = parts ? new FillParts(game.Host.Content) : null;
        for (int frame = 0; frame < TimedFrames; frame++)
        {
            samples[frame] = TimeFrame(game, picture);
            // The split by sprite happens after the sample is taken, so its time and memory stay
            // out of the figures.
            if (frame % PartsEvery == 0)
                fill?.Add(picture);
        }
        game.CheckLog();

        // Sorted from fastest to slowest, the median is entry 900 and the 99th percentile entry
        // 1782, with 17 slower frames behind it. The multiplication must come before the division,
        // as 99 / 100 is 0 in whole numbers.
        double[] times = [.. samples.Select(sample => sample.Ms).Order()];
        return new Figures(
            MedianMs: Math.Round(times[TimedFrames / 2], 3),
            P99Ms: Math.Round(times[TimedFrames * 99 / 100], 3),
            BytesPerFrame: (int)samples.Average(sample => sample.Bytes),
            DrawCalls: samples.Max(sample => sample.DrawCalls),
            FillScreens: Math.Round(samples.Average(sample => sample.FillScreens), 2),
            Enemies: (int)samples.Average(sample => sample.Enemies),
            Bullets: (int)samples.Average(sample => sample.Bullets),
            FillParts: fill?.Largest(PartsShown)
        );
    }

    private static Sample TimeFrame(GameDriver game, DrawList picture)
    {
        // Arguments are evaluated from left to right, so the clock is read before the byte counter
        // and the covered area are worked out, and their cost is not timed. The byte counter sees
        // this thread alone: work that the game hands to other threads is not included.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Host.Run();
        game.Draw(picture);
        return new Sample(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            picture.Batches.Length,
            picture.CoveredArea() / (Screen.Width * Screen.Height),
            game.World.AllEnemies.Count,
            game.Registry.BulletActorPooler.SpawnedCount
        );
    }

    /// <summary>
    /// As a struct, a sample is written straight into the array made before the timed loop, so
    /// keeping it allocates nothing.
    /// </summary>
    private readonly record struct Sample(
        double Ms,
        long Bytes,
        int DrawCalls,
        double FillScreens,
        int Enemies,
        int Bullets
    );

    private sealed record Figures(
        double MedianMs,
        double P99Ms,
        int BytesPerFrame,
        int DrawCalls,
        double FillScreens,
        int Enemies,
        int Bullets,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Dictionary<string, double>? FillParts
    );
}
