/*
 * Writes a colour as a MessagePack array and reads it back in the same order. RecordCodec lists it
 * ahead of its resolvers, so colours such as StageData.BGColor pass through it.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Vexalon;

/// <summary>Stores a colour as four floats: red, green, blue, alpha.</summary>
public sealed class ColorFormatter : IMessagePackFormatter<Color>
{
    private const int Channels = 4;

    public void Serialize(ref MessagePackWriter writer, Color value, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(Channels);
        writer.Write(value.R);
        writer.Write(value.G);
        writer.Write(value.B);
        writer.Write(value.A);
    }

    public Color Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // Another length would leave the reader out of step with the rest of the document.
        if (reader.ReadArrayHeader() != Channels)
            throw new MessagePackSerializationException("A colour has four channels.");
        // C# evaluates arguments left to right, so the reads follow the write order.
        return new Color(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
    }
}
