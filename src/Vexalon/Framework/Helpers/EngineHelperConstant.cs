namespace Net.Tarnel.Runtime;

public static class EngineHelperConstant
{
    /// <summary>Where the bands of plain digits, K, M and B end.</summary>
    public static ReadOnlySpan<long> SimplifiedNumberCache => [1_000, 1_000_000, 1_000_000_000, 1_000_000_000_000];

    /// <summary>A tenth of each of those.</summary>
    public static ReadOnlySpan<long> SimplifiedNumberShiftCache => [100, 100_000, 100_000_000, 100_000_000_000];
}
