/*
 * Pins the draws of Selector and XXHash to known numbers. A hash takes a seed and a counter, so
 * the same seed gives the same sequence, and the tests use seed 5 throughout. Picks turns a failed
 * draw into -1.
 */
namespace Vexalon.Tests.Framework;

public class SelectorTests
{
    private static int[] Picks(Selector selector, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => selector.PickIndex(out int index) ? index : -1)];

    [Fact]
    public void MatchesTheReferenceHash()
    {
        var hash = new XXHash(5);

        Assert.Equal(2468464213u, hash.GetHash(int.MinValue));
        // The weights total 8, and 2468464213 / 2^32 is about 0.575; 0.575 * 8 = 4.6 lies in the
        // last weight's span, 4 to 8, hence index 3 first.
        Assert.Equal([3, 1, 3, 0, 1, 2], Picks(new Selector([1, 2, 1, 4], null, hash), 6));
    }

    [Fact]
    public void AnOperationCanDrawWithoutReplacement()
    {
        var selector = new Selector([1, 1, 1], _ => 0, new XXHash(5));

        Assert.Equal([0, 1, 2], Picks(selector, 3).Order());
        Assert.Equal([-1], Picks(selector, 1));

        // New weights wait for the reset: the next draw still sees the three drained to 0 by the
        // operation.
        selector.SetProbabilties([0, 0, 0, 1]);
        Assert.Equal([-1], Picks(selector, 1));
        selector.ResetProbabilitiesToOrigin();
        Assert.Equal([3], Picks(selector, 1));
    }

    [Fact]
    public void ADrawOfExactlyOnePicksNothingAndKeepsAShuffleInsideItsList()
    {
        var hash = new XXHash(5);
        int counter = 0;
        // Looks for a counter whose value is exactly 1, which lies past the end of the last
        // weight.
        while (hash.Value(counter) < 1)
            counter++;
        var selector = new Selector([1, 1], null, hash, () => counter);
        List<int> list = [1, 2, 3];

        selector.ShuffleListPick(list);

        Assert.Equal([1, 2, 3], list);
        Assert.False(selector.PickIndex(out _));
    }

    [Fact]
    public void StaticDrawsAreSeededByTheClockAndUndisturbedBySelectOne()
    {
        // The low 32 bits of these ticks are 5, the seed. RandomRange uses the first counter,
        // int.MinValue, and RandomValue the next, so SelectOne used none between them.
        using var boot = new Boot(new HeadlessHost { Clock = new() { Now = new DateTime((7L << 32) + 5) } });

        Assert.Equal(3, Selector.RandomRange(0, 10));
        Assert.Null(Selector.SelectOne(Array.Empty<string>()));
        Assert.Equal("only", Selector.SelectOne(["only"]));
        Assert.Equal(new XXHash(5).Value(int.MinValue + 1), Selector.RandomValue());
    }

    [Theory]
    [InlineData(10, 20, 13)] // 2468464213 mod 10 is 3
    [InlineData(-5, 5, -2)]
    [InlineData(7, 7, 7)]
    public void IntegerRanges(int min, int max, int expected) =>
        Assert.Equal(expected, new XXHash(5).Range(min, max, int.MinValue));
}
