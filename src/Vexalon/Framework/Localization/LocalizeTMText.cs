using System.Globalization;
using Vexalon;

namespace Net.Tarnel.Localization;

public interface ILanguageChange
{
    void OnLanguageChange();
}

/// <summary>Keeps the label on its object showing the text of a key, in the player's language and its font.</summary>
public sealed class LocalizeTMText : Component, ILanguageChange
{
    /// <summary>Empty leaves the label's text to others.</summary>
    public string Key = "";

    /// <summary>One of the font's materials; below 0 the label keeps its own.</summary>
    public int TMFontIndex = -1;

    public bool IsForceLanguage;
    public SystemLanguage ForceLanguage = SystemLanguage.English;

    private object[]? _paramValues;

    /// <summary>Every live label, in the order of creation.</summary>
    public static List<ILanguageChange> LocalizeTextList => Boot.State<List<ILanguageChange>>();

    public Label TextInst
    {
        get => field ??= Get<Label>()!;
        set;
    }

    private static SystemLanguage StoredLanguage => UserData.Instance.LastLanguage;

    private static Dictionary<string, LocalizationData> Table =>
        DataManager.Instance.TheLocalizationDataCollection.LocalizationDataDict;

    public static void LocalizeChanged()
    {
        foreach (ILanguageChange label in LocalizeTextList.ToArray())
            label.OnLanguageChange();
    }

    /// <summary>The text in the stored language, with no fallback; a missing one is logged and reads as empty.</summary>
    public static string GetLocalizeText(string key)
    {
        if (Table.GetValueOrDefault(key)?.Text.GetValueOrDefault(StoredLanguage) is { } text)
            return text;
        OnceLog.Error($"Missing text: {key} ({StoredLanguage})");
        return "";
    }

    /// <summary>What a label would show for the key: for a text that goes into another, or out of the game.</summary>
    public static string Localize(string key, params object[] paramValues) =>
        Compose(key, StoredLanguage, paramValues.Length > 0 ? paramValues : null) ?? "";

    public void ForceKeyChange(string key) => ForceKeyChangeWithFormat(key, null);

    public void ForceKeyChangeWithFormat(string key, params object[]? paramValues)
    {
        (Key, _paramValues) = (key, paramValues);
        OnLanguageChange();
    }

    /// <summary>Shows a text that is the same in every language, and forgets the key, which would bring its own back.</summary>
    public void SetText(string text) => (Key, TextInst.Text, TextInst.IsRightToLeft) = ("", text, false);

    /// <inheritdoc cref="SetText"/>
    public void SetNumber(long value)
    {
        SetText("");
        TextInst.SetNumber(value);
    }

    public void OnLanguageChange()
    {
        if (Object.IsActiveInHierarchy)
            Apply();
    }

    protected override void OnCreated() => LocalizeTextList.Add(this);

    protected override void OnEnabled() => Apply();

    protected override void OnDestroyed() => LocalizeTextList.Remove(this);

    /// <summary>Null when the key, its entry for the language or its format is at fault, which is logged once.</summary>
    private static string? Compose(string key, SystemLanguage language, object[]? values)
    {
        if (Table.GetValueOrDefault(key)?.Text is not { } texts)
        {
            OnceLog.Error($"No text has the key {key}");
            return null;
        }
        string? text = texts.GetValueOrDefault(language);
        if (text == "")
            text = texts.GetValueOrDefault(SystemLanguage.English);
        if (text == null)
        {
            OnceLog.Error($"The text {key} has no {language}");
            return null;
        }
        if (values == null)
            return text;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException error)
        {
            OnceLog.Error($"The text {key} in {language} does not format: {error.Message}");
            return null;
        }
    }

    private void Apply()
    {
        SystemLanguage? fontLanguage = null;
        if (Key.Length > 0)
        {
            SystemLanguage stored = StoredLanguage;
            SystemLanguage wanted = IsForceLanguage ? ForceLanguage : stored;
            string? text = Compose(Key, wanted, _paramValues);
            TextInst.Text = text ?? "";
            TextInst.IsRightToLeft = stored is SystemLanguage.Arabic or SystemLanguage.Persian;
            fontLanguage = text == null ? stored : wanted;
        }

        if (ResourceAsyncLoader.Instance.AsyncCount == 0)
            ApplyFont(fontLanguage);
        else
            StartRoutine(ApplyFontWhenLoaded(fontLanguage));
    }

    private IEnumerator<Wait> ApplyFontWhenLoaded(SystemLanguage? language)
    {
        yield return Wait.Until(() => ResourceAsyncLoader.Instance.AsyncCount == 0);
        ApplyFont(language);
    }

    /// <summary>With no language the label keeps its font and only takes a material of it.</summary>
    private void ApplyFont(SystemLanguage? language)
    {
        DataManager data = DataManager.Instance;
        LanguageFontMaterials? fonts = null;
        if (language is { } known && data.LanguageFontMaterialsDict.TryGetValue(known, out fonts))
            (TextInst.Font, TextInst.Language) = (fonts.FontAsset, TagOf(known));
        else if (TextInst.Font is { } font && data.TMFontLanguagesDict.TryGetValue(font, out SystemLanguage owner))
            fonts = data.LanguageFontMaterialsDict[owner];

        if (fonts?.Materials.ElementAtOrDefault(TMFontIndex) is { } material)
            TextInst.Material = material;
    }

    private static string? TagOf(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.ChineseSimplified => "zh-Hans",
            SystemLanguage.ChineseTraditional => "zh-Hant",
            SystemLanguage.Dutch => "nl",
            SystemLanguage.Hindi => "hi",
            _ => LocalizationKeywordMapper.KeywordByLanguage.GetValueOrDefault(language),
        };
}
