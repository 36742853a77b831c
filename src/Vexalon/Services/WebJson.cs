using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexalon;

/// <summary>Reads and writes the JSON records of the web services and of their cache files.</summary>
internal static class WebJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new ScalarAsText() },
    };

    public static byte[] Write<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <summary>False for anything but a JSON object of the record's shape.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), Options);
        }
        catch (JsonException)
        {
            record = null;
        }

        return record != null;
    }

    /// <summary>A reply is not worth losing because a field that we keep as text came as a number or a flag.</summary>
    private sealed class ScalarAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
