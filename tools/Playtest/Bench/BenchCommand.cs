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
    private const int PartsEvery = 30;
    private const int PartsShown = 24;

    public static Command Create()
    {
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Also gives the sprites that fill the most, as screens a frame.",
        };
        var command = new Command("bench", "Times the steps and the draw list of a light, a heavy and a huge battle.")
        {
            verbose,
        };
        command.SetAction(parsed =>
            Report.Run(() =>
            {
                bool parts = parsed.GetValue(verbose);
                // The heavy one first: its warm-up is long enough for the compiler to finish optimising.
                Figures heavy = Measure(enemies: 300, bullets: 2000, parts);
                Figures light = Measure(enemies: 75, bullets: 500, parts);
                return new
                {
                    Light = light,
                    Heavy = heavy,
                    Huge = Measure(enemies: 600, bullets: 4000, parts),
                };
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

    private static Figures Measure(int enemies, int bullets, bool parts)
    {
        Report.Progress($"{enemies} enemies and {bullets} bullets");
        using var game = GameDriver.Start(new GameSetup { UsesFonts = true });
        HoldBattle(game, enemies, bullets);
        var picture = new DrawList();
        for (int frame = 0; frame < WarmUpFrames; frame++)
            TimeFrame(game, picture);

        var samples = new Sample[TimedFrames];
        FillParts? fill = parts ? new FillParts(game.Host.Content) : null;
        for (int frame = 0; frame < TimedFrames; frame++)
        {
            samples[frame] = TimeFrame(game, picture);
            if (frame % PartsEvery == 0)
                fill?.Add(picture);
        }
        game.CheckLog();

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
