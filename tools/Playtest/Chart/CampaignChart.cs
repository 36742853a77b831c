using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vexalon.Playtest;

internal sealed record ChartResult(int Runs, int Seconds, Dictionary<string, string> SaveHashes);

/// <summary>
/// Plays the normal pilot through both variants with several seeds, and the two pilots that must fail once each,
/// then draws what they did and writes the balance table beside the chart.
/// </summary>
internal sealed record CampaignChart
{
    public int Seeds { get; init; } = 5;

    /// <summary>Null for all of them.</summary>
    public int? Stages { get; init; }
    public int GamesAtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);
    public required string PicturePath { get; init; }
    public required string DocumentPath { get; init; }

    public ChartResult Draw()
    {
        if (!File.Exists(DocumentPath))
            throw new PlaytestException($"There is no {DocumentPath}: run this from the top of the repository.");

        long start = Stopwatch.GetTimestamp();
        List<ChartRun> runs = Play();
        File.WriteAllText(PicturePath, ChartPicture.Of(runs));
        File.WriteAllText(DocumentPath, BalanceTable.Into(File.ReadAllText(DocumentPath), runs));
        return new ChartResult(
            runs.Count,
            (int)Stopwatch.GetElapsedTime(start).TotalSeconds,
            runs.ToDictionary(run => run.Name, run => run.Result.SaveHash)
        );
    }

    private List<ChartRun> Play()
    {
        // The long campaigns go first, so that the short ones fill the gaps at the end.
        (PilotKind Pilot, Variant Variant, int Seed)[] plan =
        [
            .. from pilot in (PilotKind[])[PilotKind.Normal, PilotKind.NoUpgrades, PilotKind.Still]
            from variant in Enum.GetValues<Variant>()
            from seed in Enumerable.Range(1, Seeds)
            select (pilot, variant, seed),
        ];
        ConcurrentBag<ChartRun> done = [];
        Parallel.ForEach(
            plan,
            new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce },
            run =>
            {
                CampaignResult result = new Campaign
                {
                    Seed = run.Seed,
                    Stages = Stages,
                    Variant = run.Variant,
                    Pilot = run.Pilot,
                }.Play();
                done.Add(new ChartRun(run.Pilot, run.Variant, run.Seed, result));
                Report.Progress(
                    $"{done.Count} of {plan.Length}: {run.Pilot} {run.Variant} {run.Seed} cleared {result.Cleared}"
                );
            }
        );
        return [.. done.OrderBy(run => run.Pilot).ThenBy(run => run.Variant).ThenBy(run => run.Seed)];
    }
}
