namespace Vexalon.Playtest;

/// <summary>One campaign of the chart, and what it came to.</summary>
public sealed record ChartRun(PilotKind Pilot, Variant Variant, int Seed, CampaignResult Result)
{
    public string Name => $"{Pilot} {Variant} {Seed}";

    /// <summary>The stage at which the pilot gave up, from 1; null when it cleared every stage that it played.</summary>
    public int? StoppedAt => Result.Cleared < Result.Attempts.Count ? Result.Cleared + 1 : null;

    public double MeanAttempts => Result.Attempts.Average();
}
