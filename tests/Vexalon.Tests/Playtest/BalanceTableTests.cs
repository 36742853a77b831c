/*
 * Checks the balance table that BalanceTable.Into writes into a document from a fixed set of
 * campaign runs. The figures in Runs are chosen so that the expected rows can be worked out by
 * hand. Attempts and seconds hold one entry for each stage played, and a pilot that gave up has a
 * last entry for the stage it lost.
 */
namespace Vexalon.Tests.Playtest;

public sealed class BalanceTableTests
{
    private static ChartRun Run(
        PilotKind pilot,
        Variant variant,
        int seed,
        int cleared,
        int[] attempts,
        double[] seconds
    ) => new(pilot, variant, seed, new CampaignResult(cleared, [.. attempts], [.. seconds], "", 1));

    private static readonly ChartRun[] Runs =
    [
        Run(PilotKind.Normal, Variant.A, 1, 6, [1, 1, 1, 1, 1, 3], [25, 30, 31, 29, 44, 100]),
        Run(PilotKind.Normal, Variant.B, 1, 6, [1, 1, 1, 1, 2, 1], [24, 30, 30, 30, 60, 114]),
        // Gave up at stage 6, so its last time is of a loss and stays out of the durations.
        Run(PilotKind.Normal, Variant.A, 2, 5, [1, 1, 1, 1, 1, 12], [26, 30, 30, 30, 42, 130]),
        Run(PilotKind.Still, Variant.A, 1, 0, [12], [20]),
        Run(PilotKind.Still, Variant.B, 1, 0, [12], [18]),
        Run(PilotKind.NoUpgrades, Variant.A, 1, 2, [1, 1, 12], [30, 40, 33]),
        Run(PilotKind.NoUpgrades, Variant.B, 1, 3, [1, 1, 2, 12], [30, 40, 50, 35]),
    ];

    [Fact]
    public void TheTableIsRewrittenFromTheRunsAndTheRestOfTheDocumentKept()
    {
        const string Document = "# Balance\n\n| Aim | Measured |\n|---|---|\n| Old aim | Old figure |\n\nAfter.\n";

        // The old row goes; the heading, the table's header and the text after it stay.
        string[] lines = BalanceTable.Into(Document, Runs).Split('\n');

        // Only the first normal run clears all 6 stages with single attempts up to the fifth. Its
        // mean is 8 / 6 = 1.33; the other A run gives 17 / 6 = 2.83 and B gives 7 / 6 = 1.17. A
        // pilot is stopped at the stage after its last cleared one, so 2 and 3 cleared read as
        // stage 3 or 4.
        Assert.Equal(
            [
                "# Balance",
                "",
                "| Aim | Measured |",
                "|---|---|",
                "| The normal pilot clears all 6 stages, the first five at the first attempt | In one of three runs |",
                "| A mean of 1.2 to 2.5 attempts, and never more than 8 | 1.33 to 2.83 in A, 1.17 in B; at most 12 |",
                "| A stage lasts 40 to 120 s, the first four about 30 | 42 to 114 s; the first four 24 to 31 s |",
                "| `still` is stopped before stage 10 | At stage 1 in every run |",
                "| `no-upgrades` is stopped between stages 10 and 30 | At stage 3 or 4 in every run |",
                "",
                "After.",
                "",
            ],
            lines
        );
    }

    [Fact]
    public void ADocumentWithoutTheTableIsRefused() =>
        Assert.Throws<PlaytestException>(() => BalanceTable.Into("# Balance\n", Runs));
}
