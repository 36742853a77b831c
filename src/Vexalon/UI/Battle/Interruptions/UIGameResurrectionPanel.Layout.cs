/*
 * Builds the revive popup: a dial with the remaining seconds, the video button and the skip
 * button. Layout binds the parts that OnFrame and OnCreate use, and Seconds adds the animated
 * number in the middle of the dial.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIGameResurrectionPanel : ILayout
{
    /// <summary>
    /// Shared by the ring and the group around it, so that the ring fills the dial exactly.
    /// </summary>
    private const float DialSize = 220;

    public Node Layout() =>
        Popup(
            540,
            Text("REVIVE_TITLE", Styles.PageTitle),
            Group(
                    Glow(Palette.Cyan.Faded(0.4f), 420),
                    Picture(Sprites.UiDisc).Tint(Palette.Ink).Fill(12),
                    Picture(Sprites.TimerRing).Tint(Palette.Line).Fill(),
                    Ring(Palette.Cyan, DialSize)
                        .Set<Image>(ring => ring.Sprite = Sprites.TimerRing)
                        .Bind(out _timeRing),
                    Seconds()
                )
                .Size(DialSize),
            Text("REVIVE_DESC", Styles.Body).Height(72),
            Button
                .Gold("REVIVE_BUTTON", Sprites.IconVideo, Styles.Button.Sized(38))
                .Size(400, 100)
                .With(new Shine { Period = 1.5f })
                .Bind(out ResurrectionBtn),
            Button.Quiet("REVIVE_SKIP", Sprites.IconSkip).Size(260, 68).Bind(out SkipCountBtn)
        );

    private Node Seconds()
    {
        // Bound before the clip is made, because the clip takes CountText and its transform as
        // targets.
        Node number = Text(Styles.BigNumber.Sized(110)).Bind(out CountText);
        // Each number shrinks from 1.7 to 1 while it fades in, and ticks at time 0. OnFrame fires
        // the Appear trigger once per new number, so the sound follows the count.
        Clip appear = new Clip()
            .Scale(CountText.Transform, (0, 1.7f), (0.25f, 1, Ease.OutCubic))
            .Alpha(CountText, (0, 0.2f), (0.15f, 1))
            .Cue(0, () => SoundManager.Instance.PlaySFX(Sfx.Tick));
        return number
            .Animated(animator => animator.Base.State("Idle").State("Appear", appear, on: "Appear"))
            .Bind(out CountAnimator);
    }
}
