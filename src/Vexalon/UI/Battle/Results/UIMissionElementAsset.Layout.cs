/*
 * Builds the row of a mission and binds its parts to the fields that Show fills in, so Layout has
 * to run first. The outer group keeps a height of 140 while the clips fade and slide the row
 * inside it. TheAnimator takes the triggers for the row, and GaugeAnim a separate one for the
 * flash at the end of the count.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIMissionElementAsset : ILayout
{
    public Node Layout()
    {
        var fade = new CanvasGroup();
        Node gauge = Kit.Gauge(Color.White)
            .FillX(26, 300)
            .Bottom(28)
            .Bind(out Gauge)
            .Bind(out SceneObject fill, "Fill");
        GaugeGradient = fill.Add(new ImageGradient { Color2 = Palette.Mint });
        // Measured from the right edge, the reward well spans 16 to 128, the count 146 to 290, and
        // the gauge stops at 300, so widening one runs it into its neighbour. Later children lie
        // on top: the filter shades the row, and the check mark stays bright above it.
        Node row = Panel(
                Text(Styles.Body.Start with { IsBold = true, Size = 25 })
                    .FillX(28, 150)
                    .Height(66)
                    .Top(12)
                    .Bind(out DescTextLoc),
                gauge,
                Text(Styles.Detail.In(Palette.Bright).End).Width(144).Right(146).Bottom(20).Bind(out GaugeTextLoc),
                Panel(
                        Sprites.PanelWell,
                        Icon(null, 52).Top(12).Bind(out RewardIcon),
                        Text(Styles.Price.Sized(22)).FillX(6).Bottom(8).Bind(out QuantityTextLoc)
                    )
                    .Size(112, 108)
                    .Right(16),
                Panel(Sprites.PanelSolid).Tint(Palette.Ink.WithAlpha(0.6f)).Bind(out Filter),
                Icon(Sprites.IconCheck, 76).Tint(Palette.Mint).Right(34).Bind(out CheckImg),
                Flash().Bind(out GaugeAnim)
            )
            .With(fade);

        // Builds a new clip on each call, so the scaling added for showUp stays out of the plain
        // Show state.
        Clip SlideIn() =>
            new Clip().Alpha(fade, (0, 0), (0.15f, 1)).AnchoredX(row.Rect, (0, 320), (0.25f, 0, Ease.OutCubic));
        Clip showUp = SlideIn().Scale(row.Object.Transform, (0.15f, 1), (0.3f, 1.04f), (0.5f, 1, Ease.InOutQuad));
        Clip hide = new Clip().Alpha(fade, (0, 1), (0.15f, 0)).AnchoredX(row.Rect, (0, 0), (0.15f, -320, Ease.InQuad));
        return Group(row)
            .Height(140)
            .Animated(animator =>
                animator
                    .Base.State("Hidden", new Clip().Alpha(fade, (0, 0)))
                    .State("Show", SlideIn(), on: "Show")
                    .State("ShowUp", showUp, on: "ShowUp")
                    .State("Hide", hide, then: "Hidden", on: "Hide")
            )
            .Bind(out TheAnimator);
    }

    /// <summary>Lights the row up when its goal is reached, and leaves it framed.</summary>
    private static Node Flash()
    {
        Node flash = Group(
            Panel(Sprites.PanelSolid).Tint(Palette.Mint).Bind(out Image light),
            Panel(Sprites.PanelOutline).Tint(Palette.Mint).Bind(out Image frame)
        );
        light.Additive = true;
        // The light fades out within half a second, but the frame keeps its last alpha of 1, since
        // Flash names no state to follow it.
        return flash.Animated(animator =>
            animator
                .Base.State("Idle", new Clip().Alpha(light, (0, 0)).Alpha(frame, (0, 0)))
                .State("Flash", new Clip().Alpha(light, (0, 0.6f), (0.5f, 0)).Alpha(frame, (0, 1)), on: "Flash")
        );
    }
}
