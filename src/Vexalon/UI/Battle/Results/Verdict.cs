/*
 * Holds the look of a result as data, with Clear and Defeat as presets, and turns it into the
 * animated head of the panel in Layout. The badge drops in, and at LandingTime the rays, the wave,
 * the title and the sparks start. Clear and Defeat build a new record on each read, so a caller
 * that wants one instance has to keep it.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The emblem and the word at the head of a result, and all else by which the two results look different.</summary>
public sealed record Verdict(
    string TitleKey,
    string PlayOnKey,
    Color Color,
    Sprite Emblem,
    Sfx Sound,
    ParticleStyle Burst
)
{
    public const float EmblemY = 346;

    /// <summary>
    /// Shared by the clip and by the particles' Delay, so that the sparks burst as the badge lands.
    /// </summary>
    private const float LandingTime = 0.22f;

    public static Verdict Clear =>
        new(
            "RESULT_CLEAR",
            "RESULT_NEXT",
            Palette.Gold,
            Sprites.ResultStar,
            Sfx.StageClear,
            Sparks(Sprites.UiSparkle) with
            {
                Burst = 46,
                Speed = (350, 1100),
                Size = (20, 54),
                Color = Palette.Bright,
                EndColor = Palette.Gold,
            }
        );

    public static Verdict Defeat =>
        new(
            "RESULT_FAIL",
            "RESULT_RETRY",
            Palette.Red,
            Sprites.ResultWreck,
            Sfx.StageFail,
            Sparks(Sprites.FxShard) with
            {
                Burst = 22,
                Speed = (150, 520),
                Size = (12, 26),
                Color = Palette.Orange,
                EndColor = Palette.Red,
            }
        );

    public Node Layout()
    {
        Node rays = Picture(Sprites.Rays)
            .Size(560)
            .Tint(Color.WithAlpha(0.24f))
            .With(new Sway { DegreesPerSecond = 9 })
            .Y(EmblemY);
        Node wave = Picture(Sprites.HexBadge).Set<Image>(image => image.Additive = true).Tint(Color).Y(EmblemY);
        // The inner hexagon is smaller by 56 x 60, which leaves a coloured rim 28 wide at the
        // sides and 30 at top and bottom.
        Node badge = Picture(Sprites.HexBadge)
            .Size(214, 240)
            .Tint(Color)
            .Y(EmblemY)
            .Add(Picture(Sprites.HexSolid).Size(158, 180).Tint(Palette.Panel), Icon(Emblem, 132));
        Node title = Text(TitleKey, Styles.Banner.In(Color)).FillX(40).Y(180);
        var badgeFade = new CanvasGroup();
        // The wave is held at alpha 0 until 0.22 s and then jumps to 0.7, as a gradual rise would
        // show it before the badge lands. The badge fades through a CanvasGroup so that its inner
        // hexagon and icon fade with it.
        Clip land = new Clip()
            .Cue(0, () => SoundManager.Instance.PlaySFX(Sound))
            .Scale(badge.Object.Transform, (0, 2.4f), (LandingTime, 0.9f, Ease.InQuad), (0.4f, 1, Ease.OutBack))
            .Alpha(badgeFade, (0, 0), (LandingTime, 1))
            .Scale(rays.Object.Transform, (LandingTime, 0), (0.7f, 1, Ease.OutCubic))
            .Scale(wave.Object.Transform, (LandingTime, 1), (0.8f, 2.8f, Ease.OutCubic))
            .Alpha(wave.Object.Get<Image>()!, (0, 0), (LandingTime, 0.7f, Ease.Hold), (0.8f, 0))
            .ScaleX(title.Object.Transform, (LandingTime, 1.5f), (0.5f, 1, Ease.OutCubic))
            .Alpha(title.Object.Get<Label>()!, (LandingTime, 0), (0.4f, 1));
        return Group(rays, wave, new Node("Burst", new ParticleSystem(Burst)).Y(EmblemY), badge.With(badgeFade), title)
            .Animated(animator => animator.Base.State("Land", land));
    }

    private static ParticleStyle Sparks(Sprite sprite) =>
        new(sprite)
        {
            Delay = LandingTime,
            Life = (0.8f, 1.5f),
            Radius = 70,
            Drag = 2.6f,
            Gravity = new(0, -420),
            Rotation = (0, 360),
            Spin = (-200, 200),
            UsesRealTime = true,
        };
}
