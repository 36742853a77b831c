namespace Net.Tarnel.Randomize;

/// <summary>
/// The game's only source of randomness. An instance picks indices by weight; every draw is the hash of a
/// counter, so a seed and a counter are all it takes to continue a sequence after a restart.
/// </summary>
public sealed partial class Selector
{
    /// <summary>The value at which every draw counter starts.</summary>
    public const int FirstSequenceIndex = int.MinValue;

    private const int LastSequenceIndex = int.MaxValue - 1;

    private readonly Func<int>? _hashFuncSequenceIndexFunc;
    private int _hashFuncSequenceIndex = FirstSequenceIndex;

    /// <param name="probabilties">The origin weights. The array is shared, not copied.</param>
    /// <param name="opFunc">Changes a weight after its index was picked; null leaves it as it is.</param>
    /// <param name="hashFunc">The seeded hash behind every draw.</param>
    /// <param name="aHashFuncSequenceIndexFunc">Hands out the draw counter in place of the selector's own.</param>
    public Selector(
        float[] probabilties,
        Func<float, float>? opFunc,
        XXHash hashFunc,
        Func<int>? aHashFuncSequenceIndexFunc = null
    )
    {
        Probabilties = probabilties;
        OperationFunc = opFunc;
        HashFunc = hashFunc;
        _hashFuncSequenceIndexFunc = aHashFuncSequenceIndexFunc;
        ResetProbabilitiesToOrigin();
    }

    /// <summary>The origin weights.</summary>
    public float[] Probabilties { get; set; }

    public Func<float, float>? OperationFunc { get; set; }

    public XXHash HashFunc { get; set; }

    /// <summary>The working weights: the origin weights as <see cref="OperationFunc"/> has changed them.</summary>
    public float[] StoredProbabilties { get; set; } = [];

    public float[] NormalizedProbabilties { get; set; } = [];

    public float TotalProbability { get; set; }

    /// <summary>Returns a draw counter's value and moves it on.</summary>
    public static int TakeSequenceIndex(ref int counter)
    {
        int taken = counter;
        counter = taken == LastSequenceIndex ? FirstSequenceIndex : taken + 1;
        return taken;
    }

    /// <summary>Replaces the origin weights. Picks use them after <see cref="ResetProbabilitiesToOrigin"/>.</summary>
    public void SetProbabilties(float[] aProbabilties) => Probabilties = [.. aProbabilties];

    public void ResetProbabilitiesToOrigin()
    {
        if (StoredProbabilties.Length != Probabilties.Length)
            StoredProbabilties = new float[Probabilties.Length];
        Probabilties.CopyTo(StoredProbabilties, 0);
        ReCalculateNormalizedProbabilties();
    }

    public void ReCalculateNormalizedProbabilties()
    {
        int count = Probabilties.Length;
        if (NormalizedProbabilties.Length != count)
            NormalizedProbabilties = new float[count];

        TotalProbability = 0;
        for (int i = 0; i < count; i++)
            TotalProbability += StoredProbabilties[i];
        for (int i = 0; i < count; i++)
            NormalizedProbabilties[i] = StoredProbabilties[i] / TotalProbability;
    }

    /// <summary>Picks an index by weight. With nothing to pick, as when all weights are 0, the index is -1.</summary>
    public bool PickIndex(out int index)
    {
        float value = NextValue();
        float sum = 0;
        for (index = 0; index < NormalizedProbabilties.Length; index++)
        {
            sum += NormalizedProbabilties[index];
            if (value < sum)
            {
                ApplyOperation(index);
                return true;
            }
        }

        index = -1;
        return false;
    }

    public void ShuffleListPick<T>(List<T> list)
    {
        for (int count = list.Count; count > 1; count--)
        {
            // A draw of exactly 1 would point one past the end.
            int other = Math.Min((int)(NextValue() * count), count - 1);
            (list[other], list[count - 1]) = (list[count - 1], list[other]);
        }
    }

    private void ApplyOperation(int index)
    {
        if (OperationFunc == null)
            return;
        StoredProbabilties[index] = OperationFunc(StoredProbabilties[index]);
        ReCalculateNormalizedProbabilties();
    }

    private float NextValue() =>
        HashFunc.Value(_hashFuncSequenceIndexFunc?.Invoke() ?? TakeSequenceIndex(ref _hashFuncSequenceIndex));
}
