/*
 * Walks the chunks of a WAV stream up to the samples, then serves them from the stream instead of
 * holding them in memory. The constructor finds the bounds of the data, and both ways of reading
 * share the stream's position, each going on where the last read stopped. The stream must be
 * seekable, and it belongs to the reader, which disposes of it.
 */
using System.Runtime.InteropServices;

namespace Vexalon.Desktop;

/// <summary>Reads the content build's sounds: 16-bit PCM at the mixer's rate, mono or stereo.</summary>
public sealed class WaveReader : IDisposable
{
    private const short Pcm = 1;

    private readonly Stream _stream;
    private readonly long _start;
    private readonly long _end;

    public int Channels { get; }

    public WaveReader(Stream stream)
    {
        _stream = stream;
        var reader = new BinaryReader(stream);
        if (!reader.ReadBytes(12).AsSpan().EndsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");

        // Only a data chunk ends the loop; without one, reading the next size throws at the end of
        // the stream. The format has to come before the data, or Channels is still 0 below.
        while (true)
        {
            var chunk = reader.ReadBytes(4).AsSpan();
            var size = reader.ReadUInt32();
            _start = stream.Position;
            // A size in the header may exceed what the file holds, so the end is held to the
            // stream's length.
            _end = Math.Min(_start + size, stream.Length);
            if (chunk.SequenceEqual("data"u8))
                break;
            if (chunk.SequenceEqual("fmt "u8))
                Channels = ReadFormat(reader);
            // Chunks are padded to an even length: after one of 5 bytes the next begins 6 bytes
            // on.
            stream.Position = _end + size % 2;
        }
        // At least one whole frame is required. With no data ReadLooping would rewind for ever
        // without filling anything.
        if (Channels == 0 || _end - _start < Channels * sizeof(short))
            throw new InvalidDataException("no sound in the file");
    }

    public short[] ReadAll()
    {
        var samples = new short[(_end - _start) / sizeof(short)];
        ReadLooping(samples);
        return samples;
    }

    /// <summary>Fills the buffer, going on from the beginning whenever the sound ends.</summary>
    public void ReadLooping(Span<short> samples)
    {
        // With 10 bytes left and 16 wanted, the first pass reads 10, and the second rewinds and
        // reads 6.
        for (var bytes = MemoryMarshal.AsBytes(samples); !bytes.IsEmpty; )
        {
            if (_stream.Position == _end)
                _stream.Position = _start;
            int count = (int)Math.Min(bytes.Length, _end - _stream.Position);
            _stream.ReadExactly(bytes[..count]);
            bytes = bytes[count..];
        }
    }

    public void Dispose() => _stream.Dispose();

    private static int ReadFormat(BinaryReader reader)
    {
        // The reads follow the order of the fields in the file, so neither they nor the two lines
        // may be swapped.
        var (encoding, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        var (_, _, bits) = (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16());
        return (encoding, channels, rate, bits) is (Pcm, 1 or 2, Mixer.SampleRate, 16)
            ? channels
            : throw new InvalidDataException($"not 16-bit PCM at {Mixer.SampleRate} Hz");
    }
}
