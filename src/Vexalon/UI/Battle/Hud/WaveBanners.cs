/*
 * Builds the two banners that UIGameMainPanel binds, each with its own animator that answers to On
 * and Off. NextWave and Boss supply the words, the backing and the sound; Strip adds what they
 * share, the opening, the closing and the states between. A banner is inactive in Idle, On opens
 * it with its sound, and it stays until Off.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The strips across the screen that announce what comes after a rest.</summary>
internal static class WaveBanners
{
    public const string On = "On";
    public const string Off = "Off";

    public static Node NextWave() =>
        Strip(
            height: 92,
            Sfx.WaveWarning,
            Text("PLAY_WAVE", Styles.Banner.Sized(42).In(Palette.Cyan)).FillX(60),
            Picture(Sprites.Ribbon).Tint(Palette.Ink.WithAlpha(0.7f)).Fill(),
            Picture(Sprites.Ribbon).Tint(Palette.Cyan).FillX(40).Height(2).Top(),
            Picture(Sprites.Ribbon).Tint(Palette.Cyan).FillX(40).Height(2).Bottom()
        );

    /// <summary>
    /// The words and the glow sway with the same period, so they pulse together, the words more
    /// strongly.
    /// </summary>
    public static Node Boss() =>
        Strip(
            height: 200,
            Sfx.BossWarning,
            Group(
                Row(
                        Icon(Sprites.IconWarning, 64).Tint(Palette.Red),
                        Text("PLAY_BOSS", Styles.Banner.In(Palette.Red)),
                        Icon(Sprites.IconWarning, 64).Tint(Palette.Red)
                    )
                    .FillX(40)
                    .Y(20)
                    .With(new Sway { Alpha = 0.7f, Period = 0.8f }),
                Text("PLAY_BOSS_DESC", Styles.Name).FillX(40).Y(-44)
            ),
            Box(Palette.Ink.WithAlpha(0.7f)),
            Glow(Palette.Red.Faded(0.45f), 0).FillX(-160).FillY(-110).With(new Sway { Alpha = 0.3f, Period = 0.8f }),
            Stripes(direction: 1).Top(),
            Stripes(direction: -1).Bottom()
        );

    private static Node Stripes(int direction)
    {
        const float Pitch = 40;
        Node tape = Row(Enumerable.Range(0, 2).Select(_ => Picture(Sprites.HazardStripes).Tint(Palette.Red)))
            .Spacing(0)
            .Width(800);
        // Moves by one Pitch, 40 in half a second, then starts over. The jump back goes unseen
        // only as long as the picture repeats at that distance.
        Clip crawl = new Clip().AnchoredX(tape.Rect, (0, 0), (0.5f, Pitch * direction)).Loop();
        return tape.Animated(animator => animator.Base.State("Crawl", crawl));
    }

    /// <summary>
    /// The words come apart from the backing because they alone slide, in from the left and out to
    /// the right, while the whole strip fades.
    /// </summary>
    private static Node Strip(float height, Sfx sound, Node words, params Node[] backing)
    {
        var fade = new CanvasGroup();
        Node strip = Group([.. backing, words]).Height(height).Y(230).With(fade);
        // Must switch the strip on at time 0, since Idle has switched it off. The sound hangs on
        // this clip, so it is heard on opening only.
        Clip open = new Clip()
            .Active(strip.Object, (0, 1))
            .Alpha(fade, (0, 0), (0.15f, 1))
            .ScaleY(strip.Object.Transform, (0, 0.1f), (0.2f, 1, Ease.OutCubic))
            .AnchoredX(words.Rect, (0, -260), (0.3f, 0, Ease.OutCubic))
            .Cue(0, () => SoundManager.Instance.PlaySFX(sound));
        // Starts from the alpha and position at which the opening ends, so a banner that is fully
        // open leaves without a jump.
        Clip close = new Clip()
            .Alpha(fade, (0, 1), (0.25f, 0))
            .AnchoredX(words.Rect, (0, 0), (0.25f, 260, Ease.InCubic));

        // Every wave sends Off. Left untaken, it would close the next banner as it opens.
        var animator = new Animator();
        // Off takes an open banner through Close and then to Idle; the last rule covers the other
        // states by going straight to Idle.
        animator
            .Base.State("Idle", new Clip().Active(strip.Object, (0, 0)))
            .State("Open", open, on: On)
            .State("Close", close, then: "Idle")
            .On(Off, "Close", from: "Open")
            .On(Off, "Idle");
        // The animator sits on an outer group because Idle makes the strip inactive; on the strip
        // itself it would be switched off along with it.
        return Group(strip).With(animator);
    }
}
