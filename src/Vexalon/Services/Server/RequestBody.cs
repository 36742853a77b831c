using System.Globalization;
using System.Text;

namespace Tarnel;

/// <summary>A flat JSON object as the game server reads it: ASCII only, numbers with at most 15 digits.</summary>
internal sealed class RequestBody
{
    private readonly StringBuilder _fields = new();

    public RequestBody Add(string key, string? value) => AddField(key, value == null ? "null" : Quote(value));

    // JSON has no way to write a not-a-number.
    public RequestBody Add(string key, double value) =>
        AddField(key, (double.IsFinite(value) ? value : 0).ToString("G15", CultureInfo.InvariantCulture));

    public override string ToString() => $"{{{_fields}}}";

    private RequestBody AddField(string key, string json)
    {
        _fields.Append(_fields.Length > 0 ? "," : "").Append(Quote(key)).Append(':').Append(json);
        return this;
    }

    private static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char c) =>
        c switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\f' => @"\f",
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            >= ' ' and <= '~' => c.ToString(),
            _ => $@"\u{(int)c:x4}",
        };
}
