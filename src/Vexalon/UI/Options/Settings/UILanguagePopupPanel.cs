/*
 * Offers one toggle for each language in LocalizationKeywordMapper and keeps them in Choices by
 * language. Opening marks the stored language; picking another writes it to the user data through
 * the toggle's handler. Closing reopens the settings, which then read the language name afresh.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The choice of language, which takes effect at once. Closing returns to the settings.</summary>
public sealed class UILanguagePopupPanel : CoveringPage, ILayout
{
    public Button CloseBtn = null!;

    public ToggleGroup TheToggleGroup { get; } = new();
    public Dictionary<SystemLanguage, Toggle> Choices { get; } = [];

    /// <summary>
    /// English gives "LANGUAGE_ENGLISH". The invariant upper case keeps the key the same whatever
    /// the machine's culture, such as Turkish with its dotted capital I.
    /// </summary>
    public static string NameKeyOf(SystemLanguage language) => $"LANGUAGE_{language}".ToUpperInvariant();

    public Node Layout() =>
        Page(
            "LANGUAGE_TITLE",
            out CloseBtn,
            Grid(2, (328, 98), LocalizationKeywordMapper.LanguageByKeyword.Values.Select(Choice)).Top(8)
        );

    public override void OnCreate()
    {
        RegistEvent();
        base.OnCreate();
    }

    public void RegistEvent() => CloseBtn.OnClick = () => Close();

    public override void Open()
    {
        base.Open();
        InitButtons();
    }

    public override bool Close()
    {
        base.Close();
        SceneInstanceManager.Instance.TheUISettingPopup.ActivateAndOpen();
        return true;
    }

    /// <summary>
    /// Set silently, so that opening the page doesn't write the language back. The stored language
    /// must have a toggle from Layout, because a missing key throws.
    /// </summary>
    public void InitButtons() => Choices[UserData.Instance.LastLanguage].SetIsOnWithoutNotify(true);

    // Forced, so that each name is set in the font of its own script.
    private static Node Name(SystemLanguage language, Color color) =>
        Text(NameKeyOf(language), Styles.Name.Sized(30).In(color))
            .Named("TitleName")
            .FillX(20)
            .Height(64)
            .Set<LocalizeTMText>(text => (text.IsForceLanguage, text.ForceLanguage) = (true, language));

    private Node Choice(SystemLanguage language)
    {
        // The name is drawn twice, bright on the plain panel and dark on the highlighted one that
        // shows when the toggle is on.
        Node choice = Toggle
            .Around(
                Panel(Name(language, Palette.Bright), Panel(Sprites.TabOn, Name(language, Palette.Ink)).WhenOn()),
                TheToggleGroup
            )
            .Bind(out Toggle toggle);
        toggle.OnValueChanged = isOn =>
        {
            // The toggle that goes off reports too, and must not store its own language.
            if (isOn)
                UserData.Instance.LastLanguage = language;
        };
        Choices[language] = toggle;
        return choice;
    }
}
