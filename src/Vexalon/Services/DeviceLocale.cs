using static Net.Tarnel.Localization.SystemLanguage;

namespace Vexalon;

/// <summary>The device's language and country in the game's own terms.</summary>
public static class DeviceLocale
{
    /// <summary>English for a language in which the game has no texts.</summary>
    public static SystemLanguage Language =>
        Boot.Current.Host.Device.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
            ["zh", ..] => ChineseSimplified,
            ["hi", ..] => Hindi,
            ["nl", ..] => Dutch,

            // Every other keyword is its language's code, but "de" stands for Dutch.
            ["de", ..] => English,
            var tag => LocalizationKeywordMapper.LanguageByKeyword.GetValueOrDefault(tag[0], English),
        };

    /// <summary>In upper case; "AA" when the device reports none.</summary>
    public static string Country =>
        Boot.Current.Host.Device.Country is { Length: > 0 } country
            ? country.ToUpperInvariant()
            : Constant.Service_DefaultCountryCode;
}
