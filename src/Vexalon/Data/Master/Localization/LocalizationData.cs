/*
 * Finds a text in two steps: the collection maps a text key to its entry, and the entry maps a
 * language to the string.
 */
using MessagePack;

namespace Net.Tarnel.Localization;

/// <summary>One text in every language.</summary>
[MessagePackObject]
public sealed class LocalizationData
{
    /// <summary>
    /// Key 0 is unused, so that array element is written as nil.
    /// </summary>
    [Key(1)]
    public string Key { get; set; } = null!;

    [Key(2)]
    public Dictionary<SystemLanguage, string> Text { get; set; } = null!;
}

[MessagePackObject]
public sealed class LocalizationDataCollection
{
    [Key(1)]
    public Dictionary<string, LocalizationData> LocalizationDataDict { get; set; } = null!;
}
