/*
 * Writes float samples as an uncompressed WAV file: the sizes come from the first channel, the
 * header fields go out in their fixed order, and the samples follow interleaved, frame by frame.
 */
namespace ContentBuild.Audio;

public static class WavFile
{
    private const int FormatChunkBytes = 16;
    /// <summary>
    /// The 44 header bytes less the first 8, which the RIFF size does not count.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short IntegerPcm = 1;

    /// <summary>Writes 16-bit PCM with the plain 44-byte header.</summary>
    public static void Write(string path, float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;

        using var writer = new BinaryWriter(File.Create(path, bufferSize: 1 << 16));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(IntegerPcm);
        writer.Write((short)channels.Length);
        writer.Write(Pcm.Rate);
        writer.Write(Pcm.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // A sample of 1 becomes 32767 and -1 becomes -32767.
        for (int i = 0; i < channels[0].Length; i++)
            foreach (float[] channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
    }
}
