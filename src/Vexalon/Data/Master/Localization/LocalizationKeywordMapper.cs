namespace Net.Tarnel.Localization;

/// <summary>The supported languages and the keywords under which the language setting stores them.</summary>
public static class LocalizationKeywordMapper
{
    /// <summary>In the order of the choices on screen.</summary>
    public static readonly IReadOnlyDictionary<string, SystemLanguage> LanguageByKeyword = new OrderedDictionary<
        string,
        SystemLanguage
    >
    {
        ["en"] = SystemLanguage.English,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["zhs"] = SystemLanguage.ChineseSimplified,
        ["zht"] = SystemLanguage.ChineseTraditional,
        ["fr"] = SystemLanguage.French,
        ["pt"] = SystemLanguage.Portuguese,
        // Stored settings hold this keyword for Dutch. German is not supported.
        ["de"] = SystemLanguage.Dutch,
        ["es"] = SystemLanguage.Spanish,
        ["ru"] = SystemLanguage.Russian,
        ["it"] = SystemLanguage.Italian,
        ["th"] = SystemLanguage.Thai,
        ["id"] = SystemLanguage.Indonesian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["ar"] = SystemLanguage.Arabic,
        ["fa"] = SystemLanguage.Persian,
        ["hi-in"] = SystemLanguage.Hindi,
    };

    public static readonly IReadOnlyDictionary<SystemLanguage, string> KeywordByLanguage =
        LanguageByKeyword.ToDictionary(pair => pair.Value, pair => pair.Key);
}
