/*
 * Holds settings as strings in memory, loaded from one JSON file on first use. Setters change only
 * the dictionary and mark it dirty; Flush then writes the whole set back, so it has to be called
 * for changes to last. A failed write is logged and tried again by a later Flush.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Engine.Platform;

/// <summary>Named values that outlast the program. Changes reach the disk at the end of their frame.</summary>
public sealed class SettingsStore(IFileStore files)
{
    private const string FileName = "settings.json";
    private const float RetrySeconds = 1;

    private bool _isDirty;
    private float _nextAttemptAt;

    /// <summary>
    /// The first access reads the file. A failed read leaves an empty set, which is kept and not
    /// read again.
    /// </summary>
    private Dictionary<string, string> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Text that is no whole number within range, such as "1.5", gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Or-ing keeps an earlier unsaved change: setting a value and then setting it back still
        // leaves the store dirty.
        _isDirty |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes the changes, but after a failure only about once a second, unless it is the last chance.</summary>
    public void Flush(bool isLastChance = false)
    {
        // After a failure at 10.0 seconds, calls before 11.0 return here unless it is the last
        // chance.
        if (!_isDirty || (Time.RealNow < _nextAttemptAt && !isLastChance))
            return;
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds back output until it is disposed, so the block must end before the
        // buffer is read.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, string value) in Values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        try
        {
            files.Write(FileName, buffer.WrittenSpan);
            // Reached only when the write did not throw.
            _isDirty = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Kept dirty: a full disk may have room again soon.
            _nextAttemptAt = Time.RealNow + RetrySeconds;
            Log.Error($"The settings could not be written: {error.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        Dictionary<string, string> values = [];
        try
        {
            // A missing file is normal on a first start, so it gives no warning.
            if (files.Read(FileName) is not { } bytes)
                return values;
            using var json = JsonDocument.Parse(bytes);
            // Numbers and booleans become text, so 5 is kept as "5"; of a repeated name the last
            // value wins.
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings could not be read and start afresh: {error.Message}");
        }
        return values;
    }
}
