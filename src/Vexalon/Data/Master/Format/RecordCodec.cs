using MessagePack;
using MessagePack.Resolvers;

namespace Vexalon;

/// <summary>Hands out the formatters generated for every <c>[MessagePackObject]</c> of the game.</summary>
[GeneratedMessagePackResolver]
public partial class GeneratedResolver;

/// <summary>Reads and writes the MessagePack documents of the game: tables, waves and saves.</summary>
/// <remarks>
/// A field that a document lacks keeps its initialiser, and it must read as zero: give stored fields none.
/// </remarks>
public static class RecordCodec
{
    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard.WithResolver(
        CompositeResolver.Create([new ColorFormatter()], [GeneratedResolver.Instance, BuiltinResolver.Instance])
    );

    public static byte[] Encode<T>(T record) => MessagePackSerializer.Serialize(record, Options);

    public static T Decode<T>(ReadOnlyMemory<byte> bytes) => MessagePackSerializer.Deserialize<T>(bytes, Options);
}
