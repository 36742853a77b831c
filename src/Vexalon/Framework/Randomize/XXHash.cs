using System.Buffers.Binary;
using System.IO.Hashing;

namespace Net.Tarnel.Randomize;

/// <summary>
/// A seeded xxHash32 and the random values derived from it. Saved selectors replay their draws through
/// this arithmetic, so even its rounding must stay as it is.
/// </summary>
public readonly struct XXHash(int seed)
{
    private const float HashToUnit = 1f / 4294967296f;

    public int Seed => seed;

    public uint GetHash(ReadOnlySpan<byte> data) => XxHash32.HashToUInt32(data, seed);

    public uint GetHash(int data)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, data);
        return GetHash(bytes);
    }

    /// <summary>A value in [0, 1]. The highest hashes round to exactly 1.</summary>
    public float Value(int data) => GetHash(data) * HashToUnit;

    /// <summary>An integer in [min, max), or min when the range is empty.</summary>
    public int Range(int min, int max, int data) => max == min ? min : min + (int)(GetHash(data) % (long)(max - min));

    /// <summary>A value in [min, max].</summary>
    public float Range(float min, float max, int data) => min + (max - min) * GetHash(data) * HashToUnit;
}
