/*
 * Builds the card of an upgrade and a separate upright gauge, and binds the controls that Show,
 * ShowEffect and PlayFill write to. Each fill goes to both sliders, so Layout and DecoLayout must
 * both have run before the first Show. The animator's "Open" and "Flash" triggers are set by name
 * from PlayFill, so the names must match on both sides.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UpgradeTrack : ILayout
{
    public Button UpgradeBtn = null!;
    public LocalizeTMText LvlTextLoc = null!;
    public LocalizeTMText CostTextLoc = null!;
    public Slider ExpSlider = null!;
    public Animator ExpSliderAnim = null!;

    /// <summary>The gauge's twin beside the ship.</summary>
    public Slider DecoSlider = null!;

    private LocalizeTMText _effectText = null!;
    private LocalizeTMText _gainText = null!;
    private SceneObject _crown = null!;

    public Node Layout()
    {
        // Insets shared by the text lines and the gauge. The buy button takes 22 + 188 = 210 from
        // the right edge, so 232 leaves a gap of 22 before it.
        const float TextLeft = 136;
        const float TextRight = 232;
        Node emblem = Picture(Sprites.HexButton).Size(96, 110).Left(22).Add(Icon(icon, 58).Tint(color));
        Node card = Panel(
            Glow(color.Faded(0.2f), 200).Left(-30),
            emblem,
            Text(nameKey, Styles.Name.In(color).Start).FillX(TextLeft, TextRight + 140).Top(18),
            Text(Styles.Name.Sized(26).End).Width(136).Right(TextRight).Top(20).Bind(out LvlTextLoc),
            Text(Styles.Detail.Start).FillX(TextLeft, TextRight + 64).Top(64).Bind(out _effectText),
            Text(Styles.Detail.In(Palette.Mint).End).Width(60).Right(TextRight).Top(64).Bind(out _gainText),
            Gauge(color)
                .FillX(TextLeft - 2, TextRight)
                .Bottom(24)
                .Bind(out ExpSlider)
                .Add(Picture(Sprites.GaugeFill).Fill(-2).Tint(Color.White.WithAlpha(0)).Bind(out Image flash)),
            Icon(Sprites.IconCrown, 84).Tint(color).Right(74).Fades(fromScale: 0).Hidden().Bind(out _crown),
            HangarBay
                .BuyButton("UPGRADE_BUY")
                .Size(188, 96)
                .Right(22)
                .Bind(out UpgradeBtn)
                .Bind(out CostTextLoc, "Price")
        );
        Transform badge = emblem.Object.Transform;
        // Lasts FillSeconds, the same as the gauge's run in PlayFill, so the badge is at 1.18 when
        // the gauge arrives.
        Clip swell = new Clip().Scale(badge, (0, 1), (FillSeconds, 1.18f, Ease.OutQuad)).Alpha(flash, (0, 0));
        // Starts at 1.18, where the swell ended, so the badge doesn't jump when "Flash" follows
        // "Open".
        Clip flare = new Clip().Scale(badge, (0, 1.18f), (0.25f, 1, Ease.OutQuad)).Alpha(flash, (0, 1), (0.25f, 0));
        return card.Height(156)
            .Animated(animator =>
                animator
                    .Base.State("Idle", new Clip().Scale(badge, (0, 1)).Alpha(flash, (0, 0)))
                    .State("Open", swell, on: "Open")
                    .State("Flash", flare, then: "Idle", on: "Flash")
            )
            .Bind(out ExpSliderAnim);
    }

    /// <summary>
    /// Turned by 90 degrees, the 240-long gauge reaches 120 from its centre; the icon at -148 sits
    /// clear of that end.
    /// </summary>
    public Node DecoLayout() =>
        Group(Gauge(color, 16).Width(240).Rotated(90).Bind(out DecoSlider), Icon(icon, 36).Tint(color).Y(-148))
            .Size(40);
}
