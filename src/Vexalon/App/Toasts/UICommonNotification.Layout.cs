/*
 * Builds the toast's nodes and animator, and binds them to the fields that Open and the fade use.
 * The "Open" and CloseState triggers start the clips; the toast's routines then wait for those
 * clips to play out. The height of 104 is also the step by which older toasts move up.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UICommonNotification : ILayout
{
    // Callers ask for no hold time, so the opening animation itself lasts long enough to be read.
    private const float ReadingSeconds = 1.8f;

    /// <summary>
    /// The clips fade and scale the inner plate only. The scale passed to Open goes on the toast's
    /// own transform, so the two do not overwrite each other.
    /// </summary>
    public Node Layout() =>
        Group(
                Group(
                        // The shadow lifts it off the cards that it often lies on.
                        Panel(Sprites.PanelGlow).Fill(-36).Tint(Palette.Ink),
                        Panel(Sprites.PanelCyan),
                        Row(
                                Icon(null, 48).Bind(out Image),
                                Kit.Text(Styles.Body with { IsBold = true }).Height(72).Bind(out Text)
                            )
                            .FillX(32)
                    )
                    .FillY(5)
                    .With(new CanvasGroup())
                    .Bind(out CanvasGroup plate)
            )
            .Size(620, 104)
            .Bind(out RegionTrans)
            .Animated(animator =>
                animator
                    .Base.State("Hidden", new Clip().Alpha(plate, (0, 0)))
                    .State(
                        OpenState,
                        new Clip(ReadingSeconds)
                            .Alpha(plate, (0, 0), (0.15f, 1))
                            .Scale(plate.Transform, (0, 0.8f), (0.2f, 1, Ease.OutBack)),
                        on: "Open"
                    )
                    .State(CloseState, new Clip().Alpha(plate, (0, 1), (0.25f, 0)), on: CloseState)
            )
            .Bind(out TheAnimator);
}
