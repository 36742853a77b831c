namespace Net.Tarnel.Runtime;

public static partial class EngineHelper
{
    /// <summary>Room for the longest short form: all digits of a 64-bit number.</summary>
    public const int kSimplifiedNumberLength = 19;

    private const string UnitLetters = "KMB";
    private const float ByteSteps = 255;

    /// <summary>A count's short form, truncated and without its sign: 999, 1.2K, 12K, 1.5M, 2B.</summary>
    public static string GetSimplifiedNumber(long number) =>
        new(GetSimplifiedNumber(number, stackalloc char[kSimplifiedNumberLength]));

    /// <summary>Writes the short form into the buffer and returns the part that it took.</summary>
    public static ReadOnlySpan<char> GetSimplifiedNumber(long number, Span<char> buffer)
    {
        // Unsigned, because the most negative number has no positive twin.
        ulong count = number < 0 ? 0 - (ulong)number : (ulong)number;
        ReadOnlySpan<long> limits = EngineHelperConstant.SimplifiedNumberCache;
        int length;
        if (count < (ulong)limits[0] || count >= (ulong)limits[^1])
        {
            count.TryFormat(buffer, out length);
            return buffer[..length];
        }

        int unit = 0;
        while (count >= (ulong)limits[unit + 1])
            unit++;
        (long whole, long tenth) = Math.DivRem((long)count / EngineHelperConstant.SimplifiedNumberShiftCache[unit], 10);
        whole.TryFormat(buffer, out length);
        if (whole < 10 && tenth != 0)
        {
            buffer[length++] = '.';
            buffer[length++] = (char)('0' + tenth);
        }
        buffer[length++] = UnitLetters[unit];
        return buffer[..length];
    }

    /// <summary>Packs a value from 0 up to 1 into two colour channels: the fine part first, then the coarse.</summary>
    public static void Encode16bitTo2ByteComponent(float value, out float outValue1, out float outValue2)
    {
        outValue1 = Maths.Repeat(ByteSteps * value, 1);
        outValue2 = Maths.Repeat(value, 1) - outValue1 * (1 / ByteSteps);
    }

    public static void Decode2ByteComponentTo16bit(float value1, float value2, out float outValue) =>
        outValue = value2 + value1 * (1 / ByteSteps);

    /// <summary>Unlike <see cref="Math.Clamp(long, long, long)"/> it takes crossed limits; the minimum is tested first.</summary>
    public static long MathClamp(long value, long minValue, long maxValue) =>
        value < minValue ? minValue : Math.Min(value, maxValue);

    /// <summary>Wraps on overflow; 1 for a power of 0 or less.</summary>
    public static long PowLong(long longValue, int pow)
    {
        long product = 1;
        for (int i = 0; i < pow; i++)
            product *= longValue;
        return product;
    }
}
