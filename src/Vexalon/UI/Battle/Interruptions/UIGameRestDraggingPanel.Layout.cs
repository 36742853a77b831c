/*
 * Builds the slow-motion overlay: a tinted vignette over the screen, a title block near the top,
 * and on the right a group with the pause button and the reinforcement offer. Layout binds the two
 * buttons to PauseBtn and ReinforcementADBtn, which the rest of the class wires and toggles, so it
 * has to run before OnCreate. Both buttons pass through KeepsFinger, which marks them for
 * TouchDragController.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIGameRestDraggingPanel : ILayout
{
    // The buttons keep to the upper corner: the next drag usually begins near the ship.
    public Node Layout() =>
        Sheet(
            Picture(Sprites.Vignette).Tint(Palette.Cyan.WithAlpha(0.3f)).Fill(),
            Column(
                    Picture(Sprites.Ribbon).Tint(Palette.Ink.WithAlpha(0.85f)).FillX(-70).FillY(-8).Loose(),
                    Text("SLOW_TITLE", Styles.Banner.Sized(34).In(Palette.Cyan)),
                    Text("SLOW_DESC", Styles.Detail.In(Palette.Bright)).With(new Sway { Alpha = 0.5f })
                )
                .Spacing(0)
                .Width(350)
                .Top(170),
            Group(
                    KeepsFinger(Button.Hex(Sprites.IconPause)).Top(Margin).Bind(out PauseBtn),
                    KeepsFinger(Reinforcement()).Top(150).Bind(out ReinforcementADBtn)
                )
                .Width(160)
                .Right(12)
                .With(new TransitionMotion { FromOffset = new(120, 0) })
        );

    /// <summary>
    /// The whole badge is the content of one button, so icons, video tag and caption are pressed as
    /// one. The caption and its ribbon share Bottom(-36) and must move together.
    /// </summary>
    private static Node Reinforcement() =>
        Button.Around(
            Picture(Sprites.HexBadge)
                .Size(112, 125)
                .Tint(Palette.Gold)
                .Add(
                    Icon(Sprites.ItemBomb, 62).At(-15, 15),
                    Icon(Sprites.ItemShield, 62).At(15, -11),
                    Picture(Sprites.Tag)
                        .Tint(Palette.Gold)
                        .Size(52, 32)
                        .Bottom(-2)
                        .Add(Icon(Sprites.IconVideo, 32).Tint(Palette.Ink)),
                    Picture(Sprites.Ribbon).Tint(Palette.Ink.WithAlpha(0.8f)).Size(190, 30).Bottom(-36),
                    Text("SLOW_REINFORCE", Styles.Caption.In(Palette.Gold)).Width(150).Bottom(-36)
                )
        );

    /// <summary>A press on it is no drag, which would take the overlay away before the click.</summary>
    private static Node KeepsFinger(Node button)
    {
        // Returns the same node it was given, so the call can wrap a button in the middle of a
        // layout expression.
        button.Object.Tag = TouchDragController.BlockingTag;
        return button;
    }
}
