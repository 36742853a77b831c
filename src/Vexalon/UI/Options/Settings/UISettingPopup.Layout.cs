/*
 * Lays out the settings page from top to bottom: switches, language, cloud links, information
 * links, and the player's ID and version at the foot. Small helpers build the repeated rows and
 * hand their controls back through out parameters or Bind. Layout attaches no handlers and fills
 * in no values; OnCreate and Open do that through the bound fields, so each field needs its
 * control even when the control is hidden.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UISettingPopup : ILayout
{
    /// <summary>
    /// Shared by the switch rows and the links; the language row adds 8 to it.
    /// </summary>
    private const float OptionHeight = 84;

    public Toggle SFXToggle = null!;
    public Toggle BGMToggle = null!;
    /// <summary>
    /// Hidden along with VibrationToggle but still bound, because OnCreate attaches handlers to
    /// both and Open sets them. Dropping either from the layout would leave a null field there.
    /// </summary>
    public Toggle PushToggle = null!;
    public Toggle VibrationToggle = null!;
    public Toggle CameraShakeToggle = null!;

    public Button CloseBtn = null!;
    public Button LanguageBtn = null!;
    public Button SaveBtn = null!;
    public Button LoadBtn = null!;
    public Button HelpBtn = null!;
    public Button CSBtn = null!;
    /// <summary>
    /// Bound even where the terms can't be opened and the link is hidden, since OnCreate gives it a
    /// handler regardless.
    /// </summary>
    public Button TermsBtn = null!;

    public LocalizeTMText UserIDTexLoc = null!;
    public LocalizeTMText VersionTexLoc = null!;

    /// <summary>
    /// Empty until Open writes the name of the current language.
    /// </summary>
    private LocalizeTMText _languageName = null!;

    public Node Layout() =>
        Page(
            "SETTING_TITLE",
            out CloseBtn,
            Column(
                    Column(
                            Panel().Loose(),
                            Option(Sprites.IconSound, "SETTING_SOUND", out SFXToggle),
                            Divider(),
                            Option(Sprites.IconMusic, "SETTING_MUSIC", out BGMToggle),
                            Divider(),
                            Option(Sprites.IconShake, "SETTING_SHAKE", out CameraShakeToggle),
                            Unoffered(Option(Sprites.IconVibration, "SETTING_VIBRATION", out VibrationToggle)),
                            Unoffered(Option(Sprites.IconBell, "SETTING_REMINDERS", out PushToggle))
                        )
                        .Spacing(0),
                    LanguageRow().Bind(out LanguageBtn),
                    Section("SETTING_CLOUD").Height(56),
                    Row(
                        Link("SETTING_08", Sprites.IconCloudSave, out SaveBtn),
                        Link("SETTING_10", Sprites.IconCloudLoad, out LoadBtn)
                    ),
                    Section("SETTING_ABOUT").Height(56),
                    Row(
                        Link("SETTING_HELP", Sprites.IconHelp, out HelpBtn),
                        Link("SETTING_SUPPORT", Sprites.IconMail, out CSBtn),
                        Link("SETTING_TERMS", Sprites.IconDocument, out TermsBtn)
                            .Hidden(!Links.CanOpen(Constant.URL_Terms))
                    )
                )
                .FillX(Margin)
                .Top(8),
            Text(Styles.Detail).FillX(Margin).Bottom(96).Bind(out UserIDTexLoc),
            Text(Styles.Note.Sized(20)).FillX(Margin).Height(60).Bottom(32).Bind(out VersionTexLoc)
        );

    // A desktop has no motor, and its reminders never leave their file: the switches would do nothing here.
    // They stay out of sight, and what they hold stays stored.
    private static Node Unoffered(Node option) => Column(Divider(), option).Spacing(0).Hidden();

    /// <summary>
    /// The outer group gives the column a child 2 high, while the line inside it stays inset by the
    /// margin on both sides.
    /// </summary>
    private static Node Divider() => Group(Rule().FillX(Margin).Tint(Palette.Line.Faded(0.6f))).Height(2);

    /// <summary>
    /// The text stops roomOnRight short of the edge, so each caller must leave enough for its own
    /// control. The language row passes 350, as its language name covers 76 + 260 = 336.
    /// </summary>
    private static Node Caption(Sprite icon, string key, float roomOnRight) =>
        Group(Icon(icon, 48).Tint(Palette.Cyan).Left(28), Text(key, Styles.Name.Start).FillX(96, roomOnRight));

    /// <summary>
    /// Only the switch responds to a click; the caption beside it is plain.
    /// </summary>
    private static Node Option(Sprite icon, string key, out Toggle toggle) =>
        Group(Caption(icon, key, 150), Toggle.Switch().Right(28).Bind(out toggle)).Height(OptionHeight);

    /// <summary>
    /// Up to three of these share a row, so a longer caption has little room to grow.
    /// </summary>
    private static Node Link(string key, Sprite icon, out Button button) =>
        Button.Quiet(key, icon, Styles.Button.Sized(28)).FillX().Height(OptionHeight).Bind(out button);

    /// <summary>
    /// The whole row is one button, unlike the option rows. The arrow takes 28 + 36 = 64 from the
    /// right, so the name at 76 clears it by 12.
    /// </summary>
    private Node LanguageRow() =>
        Button.Around(
            Panel(
                    Caption(Sprites.IconGlobe, "SETTING_LANGUAGE", 350),
                    Text(Styles.Name.In(Palette.Cyan).End).Width(260).Right(76).Bind(out _languageName),
                    Icon(Sprites.IconRight, 36).Tint(Palette.Muted).Right(28)
                )
                .Height(OptionHeight + 8)
        );
}
