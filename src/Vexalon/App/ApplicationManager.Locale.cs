/*
 * Turns the host device's language tag and country into the values the game uses. The tag is
 * lowercased and split at hyphens and underscores, and the first matching pattern wins, so the
 * Traditional Chinese case must stay above the general one: "zh-TW" gives Traditional,
 * "zh-Hans-CN" Simplified and "pt_BR" Portuguese.
 */
namespace Vexalon;

public sealed partial class ApplicationManager
{
    private const string UnknownCountry = "AA";

    /// <summary>The device's language; English when the game has no texts in it.</summary>
    public static SystemLanguage GetLanguageCode() =>
        Boot.Current.Host.Device.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            ["ar", ..] => SystemLanguage.Arabic,
            ["nl", ..] => SystemLanguage.Dutch,
            ["fr", ..] => SystemLanguage.French,
            ["id", ..] => SystemLanguage.Indonesian,
            ["it", ..] => SystemLanguage.Italian,
            ["ja", ..] => SystemLanguage.Japanese,
            ["ko", ..] => SystemLanguage.Korean,
            ["pt", ..] => SystemLanguage.Portuguese,
            ["ru", ..] => SystemLanguage.Russian,
            ["es", ..] => SystemLanguage.Spanish,
            ["th", ..] => SystemLanguage.Thai,
            ["vi", ..] => SystemLanguage.Vietnamese,
            ["hi", ..] => SystemLanguage.Hindi,
            ["fa", ..] => SystemLanguage.Persian,
            _ => SystemLanguage.English,
        };

    /// <summary>
    /// A null or empty country gives "AA"; otherwise "us" becomes "US", whatever the current
    /// culture.
    /// </summary>
    public string GetCountryCode() =>
        Boot.Current.Host.Device.Country is { Length: > 0 } country ? country.ToUpperInvariant() : UnknownCountry;
}
