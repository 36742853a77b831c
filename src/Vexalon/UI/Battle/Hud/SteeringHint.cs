/*
 * Builds a looping picture of a mouse swept from side to side and shows it while GameManager says
 * that the hint is due. Layout must come before the first OnFrame, since it binds the group that
 * OnFrame switches.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Shows a new player the drag, until the first one.</summary>
public sealed class SteeringHint : Component, ILayout, IFrameStep
{
    /// <summary>
    /// Half the width of the sweep. The track is 3 * 130 = 390 wide and the arrows sit at 200 on
    /// either side, beyond the mouse's turning points.
    /// </summary>
    private const float Reach = 130;

    private SceneObject _hint = null!;

    public Node Layout()
    {
        Node mouse = Picture(Sprites.HintMouse);
        // One second to the right and one back, ending where it began, so the loop has no jump.
        Clip sweep = new Clip()
            .AnchoredX(mouse.Rect, (0, -Reach), (1, Reach, Ease.InOutSine), (2, -Reach, Ease.InOutSine))
            .Loop();
        return Group(
            Group(
                    Picture(Sprites.Ribbon).Tint(Palette.Ink.WithAlpha(0.6f)).Fill(),
                    Text("PLAY_HINT", Styles.Title.Sized(34) with { LetterSpacing = 1 }).FillX(60).Top(16),
                    Text("PLAY_HINT_DESC", Styles.Detail).FillX(60).Top(66),
                    Group(
                            Picture(Sprites.Ribbon).Tint(Palette.Cyan).Size(3 * Reach, 3),
                            Icon(Sprites.IconLeft, 52).Tint(Palette.Cyan).X(-Reach - 70),
                            Icon(Sprites.IconRight, 52).Tint(Palette.Cyan).X(Reach + 70),
                            mouse.Animated(animator => animator.Base.State("Sweep", sweep))
                        )
                        .Height(110)
                        .Bottom(16)
                )
                .Height(240)
                .Y(-20)
                .Fades(fromScale: 0.9f)
                .Hidden()
                .Bind(out _hint)
        );
    }

    public void OnFrame() => _hint.SetActive(GameManager.Instance.IsSteeringHintShown);
}
