/*
 * Turns the finished runs into one SVG text, in which two panels stand above a shared stage axis.
 * `Of` keeps the runs of the normal pilot, writes the frame, lets `DrawPanel` add each panel, then
 * appends the stage labels and the legend. All of it goes into one `StringBuilder` in painting
 * order, because SVG lays later elements over earlier ones. Numbers pass through `Invariant`, and
 * `X` and `Y` turn stages and values into coordinates.
 */
using System.Globalization;
using System.Text;

namespace Vexalon.Playtest;

/// <summary>Attempts and durations by stage, drawn in the palette of the game's own screens.</summary>
internal static class ChartPicture
{
    private const int Width = 900;
    private const int Height = 440;
    private const float Left = 52;
    private const float Right = 874;
    private const float FirstX = 56;
    private const float LastX = 868;
    private const string Background = "#070A1F";
    private const string Ink = "#8F9BD0";
    private const string Heading = "#EAF0FF";
    private const string Rule = "#34408A";

    /// <summary>
    /// Also decides which variants are drawn: `DrawPanel` builds its lists from these keys, so a
    /// run whose variant has no colour here fails with a missing key.
    /// </summary>
    private static readonly Dictionary<Variant, string> Colours = new()
    {
        [Variant.A] = "#3DE8FF",
        [Variant.B] = "#FFC83D",
    };

    /// <summary>
    /// `Top` and `Bottom` are SVG coordinates, which grow downwards. `Least` is the smallest value
    /// the scale may end at; keep it a multiple of `Step`, so that the last grid line falls exactly
    /// on `Top`.
    /// </summary>
    private sealed record Panel(string Title, float Top, float Bottom, int Step, int Least);

    private static readonly Panel AttemptsPanel = new("Attempts", 44, 194, Step: 2, Least: 8);
    private static readonly Panel SecondsPanel = new("Seconds of the winning attempt", 244, 394, Step: 40, Least: 120);

    public static string Of(IReadOnlyList<ChartRun> runs)
    {
        List<ChartRun> normal = [.. runs.Where(run => run.Pilot == PilotKind.Normal)];
        // The longest campaign sets the width of the axis, since a run that stopped early has a
        // shorter list. `Max` throws when there is no normal run.
        int stages = normal.Max(run => run.Result.Attempts.Count);
        var svg = new StringBuilder();
        svg.Append(
            Invariant(
                $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" font-family="sans-serif" font-size="13" fill="{Ink}">
                <rect width="{Width}" height="{Height}" fill="{Background}"/>

                """
            )
        );
        DrawPanel(svg, AttemptsPanel, normal, stages, result => result.Attempts.ConvertAll(count => (double)count));
        DrawPanel(svg, SecondsPanel, normal, stages, result => result.Seconds);
        foreach (int stage in StageLabels(stages))
            svg.Append(
                Invariant($"<text x=\"{X(stage, stages):0}\" y=\"412\" text-anchor=\"middle\">{stage}</text>\n")
            );
        svg.Append(Invariant($"<text x=\"{(Left + Right) / 2:0}\" y=\"432\" text-anchor=\"middle\">Stage</text>\n"));
        // Each seed is played once per variant, so seeds and runs differ: five seeds in two
        // variants read as "five seeds" and "ten runs".
        int seeds = normal.Select(run => run.Seed).Distinct().Count();
        svg.Append(Invariant($"<text x=\"{Right}\" y=\"32\" text-anchor=\"end\">"))
            .Append(Invariant($"<tspan fill=\"{Colours[Variant.A]}\">Variant A</tspan> and "))
            .Append(
                Invariant(
                    $"<tspan fill=\"{Colours[Variant.B]}\">variant B</tspan>, means of {Words.Count(seeds)} seeds; "
                )
            )
            .Append(Invariant($"the bars span all {Words.Count(normal.Count)} runs</text>\n"));
        return svg.Append("</svg>\n").ToString();
    }

    private static void DrawPanel(
        StringBuilder svg,
        Panel panel,
        List<ChartRun> runs,
        int stages,
        Func<CampaignResult, List<double>> values
    )
    {
        // Index 0 holds stage 1. `byStage` mixes the variants for the scale and the bars, while
        // `byVariant` keeps them apart for the mean lines.
        List<double>[] byStage = [.. Enumerable.Range(0, stages).Select(_ => new List<double>())];
        Dictionary<Variant, List<double>[]> byVariant = Colours.Keys.ToDictionary(
            variant => variant,
            _ => Enumerable.Range(0, stages).Select(_ => new List<double>()).ToArray()
        );
        foreach (ChartRun run in runs)
        {
            List<double> list = values(run.Result);
            // A shorter list simply adds nothing to the later stages; one longer than `stages`
            // would run past the arrays.
            for (int stage = 0; stage < list.Count; stage++)
            {
                byStage[stage].Add(list[stage]);
                byVariant[run.Variant][stage].Add(list[stage]);
            }
        }

        double most = byStage.Where(all => all.Count > 0).Max(all => all.Max());
        // Rounds the highest value up to a whole step, but not below `Least`. For attempts, 9
        // gives ceil(9 / 2) * 2 = 10, while 5 gives 6 and is raised to 8.
        int top = Math.Max(panel.Least, (int)Math.Ceiling(most / panel.Step) * panel.Step);
        // Zero lies on `Bottom` and `top` on `Top`: with a top of 8, 4 attempts land at 194 - 0.5
        // * 150 = 119. `value` is a double, which keeps the division from being cut to an integer.
        float Y(double value) => (float)(panel.Bottom - value / top * (panel.Bottom - panel.Top));

        svg.Append(
            Invariant(
                $"<text x=\"{Left}\" y=\"{panel.Top - 12}\" fill=\"{Heading}\" font-size=\"15\">{panel.Title}</text>\n"
            )
        );
        for (int value = 0; value <= top; value += panel.Step)
            svg.Append(Invariant($"<path d=\"M{Left} {Y(value):0}H{Right}\" stroke=\"{Rule}\" stroke-width=\".6\"/>"))
                .Append(
                    Invariant($"<text x=\"{Left - 8}\" y=\"{Y(value) + 4:0}\" text-anchor=\"end\">{value}</text>\n")
                );

        svg.Append(Invariant($"<path stroke=\"{Rule}\" stroke-width=\"4\" d=\""));
        // One path holds all the bars, each a move to the lowest value of a stage and a vertical
        // line to its highest, over both variants.
        for (int stage = 0; stage < stages; stage++)
            if (byStage[stage].Count > 0)
                svg.Append(
                    Invariant(
                        $"M{X(stage + 1, stages):0.0} {Y(byStage[stage].Min()):0.0}V{Y(byStage[stage].Max()):0.0}"
                    )
                );
        svg.Append("\"/>\n");

        // B first, so that A, the half that most players see, lies on top.
        foreach (Variant variant in Colours.Keys.Reverse())
        {
            // A mean covers just the runs that reached the stage. Lists fill from stage 1 without
            // gaps, so a line ends early where its variant has no more values.
            IEnumerable<string> points = Enumerable
                .Range(0, stages)
                .Where(stage => byVariant[variant][stage].Count > 0)
                .Select(stage => Invariant($"{X(stage + 1, stages):0.0},{Y(byVariant[variant][stage].Average()):0.0}"));
            svg.Append(
                Invariant(
                    $"<polyline fill=\"none\" stroke=\"{Colours[variant]}\" stroke-width=\"1.5\" points=\"{string.Join(' ', points)}\"/>\n"
                )
            );
        }
    }

    /// <summary>
    /// Spreads the stages evenly from `FirstX` to `LastX`: stage 3 of 5 lies at 56 + 2 * 812 / 4 =
    /// 462. A single stage is handled apart, as it would divide by zero.
    /// </summary>
    private static float X(int stage, int stages) =>
        stages == 1 ? FirstX : FirstX + (stage - 1) * (LastX - FirstX) / (stages - 1);

    /// <summary>
    /// Stage 1, then multiples of the step: 20 stages give 1, 5, 10, 15, 20, and 30 give 1, 10, 20,
    /// 30.
    /// </summary>
    private static IEnumerable<int> StageLabels(int stages)
    {
        int step = stages > 20 ? 10 : 5;
        yield return 1;
        for (int stage = step; stage <= stages; stage += step)
            yield return stage;
    }

    /// <summary>
    /// A culture with decimal commas would corrupt the coordinates. The parameter is a
    /// `FormattableString` so that the numbers are still unformatted when they arrive here.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
