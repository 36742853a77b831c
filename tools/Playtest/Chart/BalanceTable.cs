/*
 * Rewrites the balance table inside a document from the results of the chart's runs. Into finds
 * the old table by its header and replaces it with what Rows yields; Rows groups the runs by pilot
 * and words each measurement through Share, Range and Stops. The aims are fixed text: nothing here
 * compares them with the measurements, so a changed aim must be edited by hand.
 */
using System.Globalization;

namespace Vexalon.Playtest;

/// <summary>The table of aims and what the chart's runs measured, which stands in the document under the chart.</summary>
public static class BalanceTable
{
    private const string Header = "| Aim | Measured |";
    private const int FirstFewStages = 4;
    private const int FirstTriedStages = 5;

    /// <summary>The document with its table rewritten and everything else as it was.</summary>
    public static string Into(string document, IReadOnlyList<ChartRun> runs)
    {
        string[] lines = document.Split('\n');
        // The header must be the entire line, character for character.
        int start = Array.IndexOf(lines, Header);
        if (start < 0)
            throw new PlaytestException($"The document has no table that begins with '{Header}'.");
        int end = start;
        // The old table reaches to the first line that does not begin with a bar, so a line with a
        // bar directly beneath it would be replaced as well.
        while (end < lines.Length && lines[end].StartsWith('|'))
            end++;
        return string.Join('\n', [.. lines[..start], .. Rows(runs), .. lines[end..]]);
    }

    /// <summary>
    /// Needs at least one normal run for each variant, because Min and Max throw on an empty list.
    /// Being an iterator, it throws only once the rows are read. The other two pilots may be
    /// missing.
    /// </summary>
    public static IEnumerable<string> Rows(IReadOnlyList<ChartRun> runs)
    {
        List<ChartRun> normal = Of(runs, PilotKind.Normal);
        int stages = normal.Max(run => run.Result.Attempts.Count);
        yield return Header;
        yield return "|---|---|";
        yield return Row(
            $"The normal pilot clears all {stages} stages, the first five at the first attempt",
            Share(normal, run => run.StoppedAt == null && run.Result.Attempts.Take(FirstTriedStages).All(a => a == 1))
        );
        yield return Row(
            "A mean of 1.2 to 2.5 attempts, and never more than 8",
            string.Join(", ", Enum.GetValues<Variant>().Select(MeanAttempts))
                + $"; at most {normal.Max(run => run.Result.Attempts.Max())}"
        );
        // Winning drops the stage at which a run gave up: a StoppedAt of 7 leaves six times, of
        // which the last two count here. The list is empty when no run won a fifth stage, and the
        // row then omits that part.
        List<double> later = [.. normal.SelectMany(run => Winning(run).Skip(FirstFewStages))];
        List<double> first = [.. normal.SelectMany(run => Winning(run).Take(FirstFewStages))];
        yield return Row(
            "A stage lasts 40 to 120 s, the first four about 30",
            (later.Count > 0 ? $"{Range(later, "0")} s; the first four " : "") + $"{Range(first, "0")} s"
        );
        yield return Row("`still` is stopped before stage 10", Stops(Of(runs, PilotKind.Still)));
        yield return Row("`no-upgrades` is stopped between stages 10 and 30", Stops(Of(runs, PilotKind.NoUpgrades)));

        string MeanAttempts(Variant variant) =>
            $"{Range([.. normal.Where(run => run.Variant == variant).Select(run => run.MeanAttempts)], "0.00")} in {variant}";
    }

    private static List<ChartRun> Of(IReadOnlyList<ChartRun> runs, PilotKind pilot) =>
        [.. runs.Where(run => run.Pilot == pilot)];

    // The last attempt at a stage is the winning one, unless the pilot gave up there.
    private static IEnumerable<double> Winning(ChartRun run) =>
        run.Result.Seconds.Take(run.StoppedAt is { } stopped ? stopped - 1 : run.Result.Seconds.Count);

    private static string Row(string aim, string measured) => $"| {aim} | {measured} |";

    private static string Share(List<ChartRun> runs, Func<ChartRun, bool> holds) =>
        runs.Count(holds) is var count && count == runs.Count
            ? $"In all {Words.Count(count)} runs"
            : $"In {Words.Count(count)} of {Words.Count(runs.Count)} runs";

    private static string Range(List<double> values, string format)
    {
        string least = values.Min().ToString(format, CultureInfo.InvariantCulture);
        string most = values.Max().ToString(format, CultureInfo.InvariantCulture);
        // Compared after rounding, so 29.6 and 30.4 in the format "0" give a single "30" instead
        // of "30 to 30".
        return least == most ? least : $"{least} to {most}";
    }

    private static string Stops(List<ChartRun> runs)
    {
        if (runs.Count == 0)
            return "Not played";
        // Distinct and in rising order, which the patterns below rely on: stops at 9, 7 and 7 read
        // "At stage 7 or 9", and stops at 12, 7 and 8 read "At stages 7 to 12".
        int[] stops =
        [
            .. runs.Where(run => run.StoppedAt != null).Select(run => run.StoppedAt!.Value).Distinct().Order(),
        ];
        int through = runs.Count(run => run.StoppedAt == null);
        string stopped = stops switch
        {
            [] => "Never",
            [var only] => $"At stage {only}",
            [var low, var high] => $"At stage {low} or {high}",
            _ => $"At stages {stops[0]} to {stops[^1]}",
        };
        // "Never" cannot meet "in every run": without any stop, all the runs went through, and
        // their number is above zero here.
        return through == 0
            ? $"{stopped} in every run"
            : $"{stopped}; {Words.Count(through)} of {Words.Count(runs.Count)} runs clear every stage";
    }
}
