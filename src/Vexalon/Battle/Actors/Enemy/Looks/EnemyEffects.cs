/*
 * Describes effects as lists of particle styles. The lists are computed properties, so each read
 * builds a new array of new styles. Private builders hold the shapes that several effects share,
 * and a with expression adapts a copy to the effect at hand. Dress works on the spawned burst
 * instead of its styles, because colour and size differ from enemy to enemy.
 */
using static Vexalon.EffectCurves;

namespace Vexalon;

/// <summary>The particles of the enemies' effects. Each list is one effect, from back to front.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// Arcs and glow share this life so that they end together. The rings fit inside it: the last
    /// is born by 1.2 seconds and lives 0.6, so it is gone by 1.8.
    /// </summary>
    private const float PortalSeconds = 1.9f;

    /// <summary>
    /// Makes a ring close in instead of swelling. It starts slowly: halfway through its life a ring
    /// still has 0.75 of its size.
    /// </summary>
    private static readonly Curve Collapse = new((0, 1), (1, 0, Ease.InQuad));

    public static ParticleStyle[] Hit =>
        [
            new(Sprites.FxFlare)
            {
                Burst = 1,
                Life = 0.11f,
                Size = (0.45f, 0.7f),
                Rotation = (0, 45),
                SizeOverLife = Shrink,
            },
            new(Sprites.FxStreak)
            {
                Burst = 2,
                Life = (0.1f, 0.18f),
                Speed = (3, 6),
                Angle = (105, 255),
                Size = 0.05f,
                FacesDirection = true,
                Color = EnemyColors.Spark,
            },
        ];

    /// <summary>The first style stays white; <see cref="Dress"/> colours the others.</summary>
    public static ParticleStyle[] Death =>
        [
            Shards(7, size: (0.14f, 0.22f)),
            Shards(12, size: (0.2f, 0.36f)),
            new(Sprites.FxGlow)
            {
                Burst = 2,
                Life = 0.32f,
                Size = 2.6f,
                SizeOverLife = Grow,
            },
            Ring(Color.White, size: 2, life: 0.36f),
        ];

    /// <summary>
    /// Gravity is positive here, which is upwards, so the pluses rise.
    /// </summary>
    public static ParticleStyle[] Heal =>
        [
            Ring(EnemyColors.Heal, size: 1.9f, life: 0.45f),
            new(Sprites.EnemyPlus)
            {
                Burst = 5,
                Life = (0.5f, 0.75f),
                Radius = (0.45f, 0.7f),
                Gravity = new Vector2(0, 2.6f),
                Size = (0.22f, 0.34f),
                AlphaOverLife = InAndOut,
                Color = EnemyColors.Heal,
            },
        ];

    public static ParticleStyle[] Reproduction => [Implosion(EnemyColors.Heal, seconds: 1.2f)];

    public static ParticleStyle[] WarpIn => [Implosion(EnemyColors.Violet, seconds: 0.6f)];

    /// <summary>Marks where the enemy will be, from its vanishing until it can hurt again.</summary>
    public static ParticleStyle[] WarpOut =>
        [
            new(Sprites.EnemyTrimArcs)
            {
                // The arcs pop up within the first fifth of their life, 0.38 seconds, and fade
                // over its last quarter, from about 1.43 seconds on.
                Burst = 2,
                Life = PortalSeconds,
                Size = (1.4f, 2),
                Rotation = (0, 90),
                Spin = (200, 320),
                SizeOverLife = new((0, 0), (0.2f, 1, Ease.OutBack)),
                AlphaOverLife = new((0.75f, 1), (1, 0)),
                Color = EnemyColors.Violet,
            },
            new(Sprites.FxGlow)
            {
                Burst = 1,
                Life = PortalSeconds,
                Size = 2.6f,
                AlphaOverLife = InAndOut,
                Color = EnemyColors.Violet,
            },
            Ring(EnemyColors.Violet, size: 2.4f, life: 0.6f) with
            {
                Rate = 3,
                Duration = 1.2f,
            },
        ];

    /// <summary>
    /// The darker, faster puffs come first and so lie behind the three slow ones.
    /// </summary>
    public static ParticleStyle[] Fog =>
        [
            Cloud(count: 7, speed: (3, 4.2f), size: (2.2f, 2.8f), Color.Lerp(EnemyColors.Fog, Color.Black, 0.25f)),
            Cloud(count: 3, speed: (0, 1.4f), size: (3, 3.5f), EnemyColors.Fog),
        ];

    public static ParticleStyle[] Accelerated =>
        [
            new(Sprites.EnemyChevron)
            {
                Rate = 9,
                Life = 0.5f,
                Area = new Vector2(1.1f, 0.5f),
                Angle = 0,
                Radius = 0.55f,
                Speed = 1.6f,
                Size = 0.3f,
                AlphaOverLife = InAndOut,
                Color = EnemyColors.Gold,
            },
        ];

    public static ParticleStyle[] Slowed =>
        [
            Orbiting(Sprites.EnemyFrost, EnemyColors.Ice, rate: 6, life: 0.7f) with
            {
                Spin = 90,
                Gravity = -Vector2.UnitY,
            },
        ];

    public static ParticleStyle[] Stunned =>
        [Orbiting(Sprites.EnemyBolt, EnemyColors.Spark, rate: 16, life: 0.16f) with { FacesDirection = true }];

    /// <summary>Gives a death burst the colour and size of its enemy.</summary>
    public static void Dress(AutoParticleDestroyer burst, Color color, float size)
    {
        // Scale and tint are set outright, so dressing the same burst again does not compound the
        // earlier look.
        burst.Transform.SetScale(size);
        // The burst's own system is not among its children, which keeps the first style white.
        // Each child must hold a particle system, or this throws.
        foreach (Transform child in burst.Transform.Children)
            child.Object.Get<ParticleSystem>()!.Tint = color;
    }

    /// <summary>
    /// Not additive, because additive drawing only brightens what is behind it and a dark enemy's
    /// shards would hardly show.
    /// </summary>
    private static ParticleStyle Shards(int count, Spread size) =>
        new(Sprites.FxShard)
        {
            Burst = count,
            Life = (0.3f, 0.6f),
            Radius = (0.15f, 0.4f),
            Speed = (2.5f, 7),
            Drag = 5,
            Size = size,
            Rotation = (0, 360),
            Spin = (-500, 500),
            SizeOverLife = Shrink,
            Additive = false,
        };

    private static ParticleStyle Ring(Color color, float size, float life) =>
        EffectTemplate.Swell(Sprites.FxRing, color, size, life);

    /// <summary>
    /// The rate alone gives about six rings in 1.2 seconds and three in 0.6. A ring born at the
    /// very end still lives its half second after that.
    /// </summary>
    private static ParticleStyle Implosion(Color color, float seconds) =>
        Ring(color, size: 2.4f, life: 0.5f) with
        {
            Rate = 5,
            Duration = seconds,
            SizeOverLife = Collapse,
            AlphaOverLife = InAndOut,
        };

    /// <summary>
    /// With a life of 4 seconds a puff reaches 0.92 of its size after 0.48 seconds, is opaque from
    /// 0.2 to 2.8 and then thins out while still growing.
    /// </summary>
    private static ParticleStyle Cloud(int count, Spread speed, Spread size, Color color) =>
        new(Sprites.EnemyFogPuff)
        {
            Burst = count,
            Life = (3.6f, 4.4f),
            Speed = speed,
            Drag = 3,
            Size = size,
            Rotation = (-40, 40),
            Spin = (-9, 9),
            SizeOverLife = new((0, 0.3f), (0.12f, 0.92f, Ease.OutCubic), (1, 1.1f)),
            AlphaOverLife = new((0, 0), (0.05f, 1), (0.7f, 1), (1, 0)),
            Color = color,
            Additive = false,
        };

    /// <summary>
    /// The burst shows the effect at once; after that, rate times life tells how many stay in view:
    /// about four for frost (6 × 0.7), two or three for bolts (16 × 0.16).
    /// </summary>
    private static ParticleStyle Orbiting(Sprite sprite, Color color, float rate, float life) =>
        new(sprite)
        {
            Burst = 2,
            Rate = rate,
            Life = life,
            Radius = (0.5f, 0.68f),
            Size = (0.2f, 0.3f),
            Color = color,
        };
}
