/*
 * Checks three separate helpers of EngineHelper: one shortens numbers for display, one reads the
 * digits in a name, and one packs a fraction into two bytes.
 */
namespace Vexalon.Tests.Framework;

public class EngineHelperTests
{
    /// <summary>
    /// Digits are cut off and not rounded, a decimal appears only below ten units, and the sign is
    /// dropped. The magnitude of long.MinValue does not fit in a long, so simply negating it would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1050, "1K")]
    [InlineData(9999, "9.9K")]
    [InlineData(12_500, "12K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(2_000_000_000, "2B")]
    [InlineData(999_999_999_999, "999B")]
    [InlineData(1_000_000_000_000, "1000000000000")]
    [InlineData(-1500, "1.5K")]
    [InlineData(long.MinValue, "9223372036854775808")]
    public void ShortensNumbers(long number, string expected) =>
        Assert.Equal(expected, EngineHelper.GetSimplifiedNumber(number));

    /// <summary>
    /// Digits are joined across what stands between them; a name without digits, or with a number
    /// too large for an int, gives 0.
    /// </summary>
    [Theory]
    [InlineData("Tutorial_1a2", 12)]
    [InlineData("Tutorial", 0)]
    [InlineData("T12345678901", 0)]
    public void ReadsTheDigitsOfAName(string name, int expected) =>
        Assert.Equal(expected, EngineHelper.ConvertToInt(name));

    [Fact]
    public void AValuePackedIntoTwoBytesComesBackWithSixteenBitsOfPrecision()
    {
        EngineHelper.Encode16bitTo2ByteComponent(0.3217f, out float fine, out float coarse);
        EngineHelper.Decode2ByteComponentTo16bit(AsByte(fine), AsByte(coarse), out float value);

        Assert.Equal(0.3217f, value, tolerance: 0.00002f);

        // Rounds to one of the 256 levels that a byte can hold, so the test includes the loss of
        // storing each half.
        static float AsByte(float channel) => MathF.Round(channel * 255) / 255;
    }
}
