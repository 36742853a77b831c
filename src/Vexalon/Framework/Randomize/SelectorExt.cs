/*
 * Shuffles a list in place from its end; each step advances Selector's shared draws, and an
 * element may stay put.
 */
namespace Net.Tarnel.Randomize;

public static class SelectorExt
{
    public static void ShuffleList<T>(this List<T> list)
    {
        for (int count = list.Count; count > 1; count--)
        {
            int other = Selector.RandomRange(0, count);
            (list[other], list[count - 1]) = (list[count - 1], list[other]);
        }
    }
}
