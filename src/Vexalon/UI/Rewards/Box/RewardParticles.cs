namespace Vexalon;

/// <summary>The light around a reward. Lengths are those of the canvas.</summary>
public static class RewardParticles
{
    /// <summary>Sparks that rise for as long as they are shown.</summary>
    public static Node Motes(Color color) =>
        new(
            "Motes",
            new ParticleSystem(
                Sparks(color) with
                {
                    Rate = 9,
                    Life = (1, 2),
                    Speed = (40, 110),
                    Angle = (-15, 15),
                    Area = new(460, 320),
                    SizeOverLife = new((0, 0), (0.3f, 1), (1, 0.2f)),
                }
            )
        );

    /// <summary>A flash, a ring and a shower, to be played.</summary>
    public static Node Burst(Color color) =>
        Once(Sparks(color) with { Burst = 46, Life = (0.5f, 1), Speed = (500, 1500), Drag = 3.5f, Size = (26, 70) })
            .Add(Once(Swell(Sprites.UiGlow, color, 1100)), Once(Swell(Sprites.HexOutline, color.Faded(0.45f), 760)));

    /// <summary>A few sparks thrown upwards, to be played.</summary>
    public static Node Puff(Color color) =>
        Once(
            Sparks(color) with
            {
                Burst = 16,
                Life = (0.4f, 0.8f),
                Speed = (600, 1400),
                Angle = (-50, 50),
                Drag = 4,
                Size = (36, 70),
            }
        );

    private static Node Once(ParticleStyle style) =>
        new("Particles", new ParticleSystem(style) { PlaysOnActivation = false });

    private static ParticleStyle Sparks(Color color) =>
        new(Sprites.UiSparkle)
        {
            Size = (14, 34),
            Spin = (-120, 120),
            Color = Color.White,
            EndColor = color,
            UsesRealTime = true,
        };

    private static ParticleStyle Swell(Sprite sprite, Color color, float size) =>
        new(sprite)
        {
            Burst = 1,
            Life = 0.4f,
            Size = size,
            SizeOverLife = new((0, 0.2f), (1, 1, Ease.OutCubic)),
            Color = color,
            UsesRealTime = true,
        };
}
