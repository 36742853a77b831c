namespace Net.Tarnel.Runtime;

public static class EngineHelperConstant
{
    // Arrays, not span literals: a debug build makes a new array of such a literal at every read.
    private static readonly long[] Limits = [1_000, 1_000_000, 1_000_000_000, 1_000_000_000_000];
    private static readonly long[] Tenths = [100, 100_000, 100_000_000, 100_000_000_000];

    /// <summary>Where the bands of plain digits, K, M and B end.</summary>
    public static ReadOnlySpan<long> SimplifiedNumberCache => Limits;

    /// <summary>A tenth of each of those.</summary>
    public static ReadOnlySpan<long> SimplifiedNumberShiftCache => Tenths;
}
