/*
 * Stands in for a real device by keeping links, copied text and a count of vibrations in memory,
 * where a caller can inspect them. Nothing is passed on to the system. MeasureImage checks the
 * first four bytes and a length of at least 24, then reads width and height as big-endian integers
 * at offsets 16 and 20.
 */
using System.Buffers.Binary;

namespace Engine.Platform;

/// <summary>Remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Id { get; init; } = "headless";
    public string OperatingSystem => "Headless";
    public string Language { get; init; } = "en";
    public string Country { get; init; } = "US";

    public List<string> OpenedLinks { get; } = [];
    public string? Clipboard { get; private set; }
    public int Vibrations { get; private set; }

    public bool OpenLink(string address)
    {
        // A refused address leaves no entry in the list.
        if (!WebAddress.TryParse(address, out _))
            return false;
        OpenedLinks.Add(address);
        return true;
    }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Vibrate(long milliseconds, int amplitude) => Vibrations++;

    /// <summary>Knows only the header of a PNG.</summary>
    public Vector2? MeasureImage(byte[] encoded) =>
        encoded is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] and { Length: >= 24 }
            ? new Vector2(
                BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(16)),
                BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(20))
            )
            : null;
}
