/*
 * Builds the milestone banner hidden and gives it the clips that etorAchievementDirector plays as
 * Open and Close. Layout binds the icon, name and count, which Describe fills for each entry, and
 * keeps the particle system in _sparks for Chime.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class MilestoneBanner : ILayout
{
    private ParticleSystem _sparks = null!;

    public Node Layout()
    {
        var fade = new CanvasGroup();
        _sparks = new ParticleSystem(
            new(Sprites.UiSparkle)
            {
                Burst = 14,
                Speed = (120, 320),
                Drag = 3,
                Size = (16, 34),
                Life = 0.7f,
                Color = Palette.Mint,
            }
        )
        {
            // Chime plays the sparks together with the sound, so switching the banner on must not
            // fire them.
            PlaysOnActivation = false,
        };
        Node banner = Panel(
                Sprites.PanelGreen,
                Icon(null, 84).Left(14).Bind(out AchievementIcon).With(_sparks),
                Text("RESULT_MILESTONE", Styles.Caption.In(Palette.Mint).Start).FillX(110, 170).Y(20),
                Text(Styles.Name.Start).FillX(110, 170).Y(-15).Bind(out AchievementName),
                Text(Styles.Number.End).Width(136).Right(26).Bind(out AchievementCountText)
            )
            .With(fade);
        // The banner comes in from 500 and the closing clip carries it on to -500, so it crosses
        // the screen in one direction.
        Clip open = new Clip()
            .Alpha(fade, (0, 0), (0.15f, 1))
            .AnchoredX(banner.Rect, (0, 500), (0.35f, 0, Ease.OutBack));
        Clip close = new Clip()
            .Alpha(fade, (0, 1), (0.25f, 0))
            .AnchoredX(banner.Rect, (0, 0), (0.25f, -500, Ease.InCubic));
        return Group(banner)
            .Size(580, 92)
            .Bottom(Margin)
            .Hidden()
            .OpensAndCloses(open, close)
            .Bind(out AchievementAnim);
    }
}
