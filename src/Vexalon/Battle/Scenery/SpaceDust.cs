/*
 * Keeps two particle systems that share one basic style: a slow trickle that is switched on and
 * off, and a short, dense rush that is played on demand. Backdrop builds them once, and the battle
 * code then drives them through IsCruising and Rush. Neither shows anything until it is told to.
 */
namespace Vexalon;

/// <summary>Streaks that tell the ship's speed: a rush as it launches or leaves, and a trickle while it fights.</summary>
public sealed class SpaceDust
{
    private ParticleSystem _trickle = null!;
    private ParticleSystem _rush = null!;

    public bool IsCruising
    {
        set => _trickle.IsEmitting = value;
    }

    public static SpaceDust Build(SceneObject root, Color color)
    {
        // About nine streaks are in view at a time: 9 a second, each living about one second. They
        // fade in over the first 30% of their life and out over the rest.
        var dust = new ParticleStyle(Sprites.FxStreak)
        {
            Rate = 9,
            Life = (0.7f, 1.3f),
            Area = new(8.6f, 16),
            Angle = 180,
            Speed = (3, 6),
            Size = (0.025f, 0.05f),
            Stretch = 2.5f,
            FacesDirection = true,
            AlphaOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
            Color = color.WithAlpha(0.28f),
        };
        // The copy keeps the area, angle and fade of the trickle. At 110 a second for 1.1 seconds,
        // a rush throws about 121 streaks.
        ParticleStyle warp = dust with
        {
            Rate = 110,
            Duration = 1.1f,
            Life = (0.3f, 0.55f),
            Speed = (14, 26),
            Size = (0.04f, 0.07f),
            Stretch = 8,
            Color = color.WithAlpha(0.55f),
        };
        return new SpaceDust
        {
            _trickle = root.AddChild(
                "Trickle",
                new ParticleSystem(dust) { SortingOrder = Backdrop.DustOrder, IsEmitting = false },
                new(0, 2)
            ),
            _rush = root.AddChild(
                "Rush",
                new ParticleSystem(warp) { SortingOrder = Backdrop.DustOrder, PlaysOnActivation = false },
                new(0, 3)
            ),
        };
    }

    public void Rush() => _rush.Play();
}
