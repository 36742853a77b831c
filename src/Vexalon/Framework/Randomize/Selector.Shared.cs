namespace Net.Tarnel.Randomize;

// The static draws. They share one hash, seeded from the clock when the first of them is made.
public sealed partial class Selector
{
    private static SharedDraws Shared => Boot.State<SharedDraws>();

    /// <summary>A value in [0, 1].</summary>
    public static float RandomValue() => Shared.Hash.Value(Shared.TakeDataWord());

    /// <summary>An integer in [min, max), or min when the two are equal.</summary>
    public static int RandomRange(int min, int max) => Shared.Hash.Range(min, max, Shared.TakeDataWord());

    /// <summary>A value in [min, max].</summary>
    public static float RandomRange(float min, float max) => Shared.Hash.Range(min, max, Shared.TakeDataWord());

    /// <summary>True with the probability <paramref name="value"/>.</summary>
    public static bool DiceRandom(float value) => value >= RandomValue();

    /// <summary>Any element; the default value when there is none. It leaves the results of the other draws as they are.</summary>
    public static T? SelectOne<T>(T[] array)
    {
        int index = SelectIndex(array.Length);
        return array.Length > 0 ? array[index] : default;
    }

    /// <summary>Any value of an enum whose values count up from 0.</summary>
    public static T SelectOne<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), SelectIndex(Enum.GetNames<T>().Length));

    private static int SelectIndex(int count) => Shared.Hash.Range(0, count, TakeSequenceIndex(ref Shared.DrawCounter));

    private sealed class SharedDraws
    {
        public readonly XXHash Hash = new((int)Time.LocalNow.Ticks);
        public int DrawCounter = FirstSequenceIndex;
        private int _dataWord = FirstSequenceIndex;

        public int TakeDataWord()
        {
            int word = _dataWord;
            _dataWord = TakeSequenceIndex(ref DrawCounter) == LastSequenceIndex ? FirstSequenceIndex : word + 1;
            return word;
        }
    }
}
