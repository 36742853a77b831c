/*
 * Describes the bullets' and drones' particle effects as data and wraps each in a pool. Companions
 * lists the effects that last as long as their holder, made with Held; Bursts lists those that
 * play once, made with Once. Both are put together from small style builders such as Trail,
 * Spinner and Impact, whose results a caller can adjust with a with expression. Beam, blade and
 * blast sizes come from BulletColliders, so that what is seen matches what hits.
 */
using static Vexalon.EffectCurves;
using static Vexalon.FleetColors;

namespace Vexalon;

/// <summary>The particle effects that the bullet and drone tables can name.</summary>
public static class BulletEffects
{
    /// <summary>
    /// Passed to every pool here, for rare and frequent effects alike.
    /// </summary>
    private const int Preload = 4;

    /// <summary>
    /// Select is lazy, so each enumeration makes a new set of pools, and two passes over the result
    /// would not share them. Enumerate it once and keep what comes out.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
        Companions().Concat(Bursts()).Select(template => new Pool(template, Preload));

    /// <summary>What travels with a bullet. Turning bullets and beams have no sprite: these are their whole picture.</summary>
    private static Template[] Companions() =>
        [
            Held("TrailMissile", Trail(Sprites.FxSmoke, Mint.Faded(0.35f), 0.2f)),
            Held("TrailShell", Trail(Sprites.FxGlow, Lime.Faded(0.6f), 0.4f)),
            Held("TrailWisp", Trail(Sprites.FxFlare, Mint, 0.24f) with { Rate = 20, Speed = (0.2f, 0.7f) }),
            Held("TrailArrow", Trail(Sprites.FxStreak, Cyan, 0.15f) with { Rate = 60, Life = 0.2f }),
            Held("TrailGilt", Trail(Sprites.FxFlare, Gold, 0.22f) with { Rate = 24, Speed = (0.3f, 1) }),
            Held("SpinSaw", Spinner(Sprites.BulletSaw, -900)),
            Held("SpinStar", Spinner(Sprites.BulletStar, -720)),
            Held(
                "SpinIce",
                Spinner(Sprites.BulletIce, 240),
                Trail(Sprites.FxSpark, Ice, 0.14f) with
                {
                    Rate = 16,
                    Speed = 0.5f,
                }
            ),
            Held(
                "SpinMine",
                Spinner(Sprites.BulletMine, 70),
                new(Sprites.FxRing)
                {
                    Rate = 1.4f,
                    Life = 0.6f,
                    Size = 1,
                    SizeOverLife = Grow,
                    Color = Lime.Faded(0.5f),
                }
            ),
            Held(
                "SpinVortex",
                Spinner(Sprites.BulletVortex, 420),
                new(Sprites.FxRing)
                {
                    Rate = 2.5f,
                    Life = 0.8f,
                    Size = 4,
                    SizeOverLife = Shrink,
                    AlphaOverLife = Breathe,
                    Color = Ice.Faded(0.25f),
                },
                Inrush(Ice, radius: 1.9f) with
                {
                    Rate = 26,
                }
            ),
            Held(
                "Flame",
                new(Sprites.FxGlow)
                {
                    Burst = 1,
                    Life = 0.45f,
                    Size = 1.7f,
                    Stretch = 1.7f,
                    SizeOverLife = Grow,
                    Color = Cyan,
                    EndColor = Ice,
                },
                new(Sprites.FxSmoke)
                {
                    Rate = 70,
                    Duration = 0.36f,
                    Life = 0.14f,
                    Speed = (0.3f, 1.5f),
                    Size = (0.3f, 0.55f),
                    Rotation = (0, 360),
                    Color = Color.White.Faded(0.4f),
                    EndColor = Cyan.Faded(0.4f),
                    InWorldSpace = true,
                }
            ),
            Held("Beam", Ray(Sprites.BulletBeam, 0.56f, BulletColliders.BeamLength), Spark(Mint)),
            Held("Blade", Ray(Sprites.BulletBlade, 0.6f, BulletColliders.BladeLength), Spark(Teal)),
        ];

    /// <summary>
    /// The blasts take their radii from the hit circles. Recharge gathers about 15 streaks, 30 a
    /// second for 0.5 s after a pause of 0.2 s. From a radius of 0.6 each moves inward at 1.2 for
    /// 0.4 s, which is 0.48, so it goes out just before the centre.
    /// </summary>
    private static Template[] Bursts() =>
        [
            Blast("BlastSmall", Mint, BulletColliders.SmallBlastRadius),
            Blast("Blast", Lime, BulletColliders.BlastRadius),
            Impact("ImpactMint", Mint, Sprites.FxStreak),
            Impact("ImpactTeal", Teal, Sprites.FxStreak),
            Impact("ImpactCyan", Cyan, Sprites.FxStreak),
            Impact("ImpactLime", Lime, Sprites.FxStreak),
            Impact("ImpactGold", Gold, Sprites.FxStreak),
            Impact("ImpactIce", Ice, Sprites.FxShard),
            Impact("ImpactZap", Color.White, Sprites.BulletJolt, chipSize: 0.26f),
            Once(
                "Recharge",
                Inrush(Cyan, radius: 0.6f) with
                {
                    Rate = 30,
                    Delay = 0.2f,
                    Duration = 0.5f,
                    Size = 0.05f,
                }
            ),
            Once(
                "GunSmoke",
                new ParticleStyle(Sprites.FxSmoke)
                {
                    Burst = 3,
                    Life = 0.45f,
                    Speed = (0.4f, 1.2f),
                    Size = 0.45f,
                    SizeOverLife = Grow,
                    Color = Lime.Faded(0.3f),
                    InWorldSpace = true,
                }
            ),
        ];

    /// <summary>
    /// Draws on the layer of the bullets' own sprites. The styles run together as one effect, so a
    /// spinner and its trail are spawned and returned as a unit.
    /// </summary>
    private static Template Held(string name, params ParticleStyle[] styles) =>
        EffectTemplate.Held(name, SortingLayers.Bullets, styles);

    /// <summary>
    /// Draws on the Effects layer rather than among the bullets. Such an effect is played at a
    /// point and not tied to the bullet, so it can outlast a bullet that goes back to the pool at
    /// once.
    /// </summary>
    private static Template Once(string name, params ParticleStyle[] styles) =>
        EffectTemplate.OneShot(name, SortingLayers.Effects, styles);

    /// <summary>
    /// InWorldSpace leaves the particles where they were born; otherwise they would move along with
    /// the bullet and form no tail. At 45 a second for 0.3 s some 13 are alive at a time, so
    /// raising Rate or Life in a with expression raises that number for each bullet in flight.
    /// </summary>
    private static ParticleStyle Trail(Sprite sprite, Color color, float size) =>
        new(sprite)
        {
            Rate = 45,
            Life = 0.3f,
            Size = size,
            SizeOverLife = Shrink,
            Color = color,
            InWorldSpace = true,
        };

    /// <summary>
    /// A single particle that never dies stands in for the bullet's sprite, so it lasts until the
    /// effect is returned. Its size is the sprite's own width, and it is drawn solid instead of
    /// adding light. The sign of the spin sets the direction: -900 is two and a half turns a
    /// second, 70 about one turn in five seconds.
    /// </summary>
    private static ParticleStyle Spinner(Sprite sprite, float degreesPerSecond) =>
        new(sprite)
        {
            Burst = 1,
            Life = float.PositiveInfinity,
            Size = sprite.Size.X,
            Spin = degreesPerSecond,
            Additive = false,
        };

    /// <summary>Short-lived copies on top of each other, so that it shimmers and goes out when they stop coming.</summary>
    private static ParticleStyle Ray(Sprite sprite, float width, float length) =>
        new(sprite)
        {
            Rate = 40,
            Life = 0.11f,
            Size = width,
            Stretch = length / (width * sprite.Size.Y / sprite.Size.X),
            Color = Color.White.Faded(0.65f),
        };

    /// <summary>
    /// Makes the root of a beam or blade flicker: 30 a second for 0.1 s leaves about three alive,
    /// varied in size and angle.
    /// </summary>
    private static ParticleStyle Spark(Color color) =>
        new(Sprites.FxFlare)
        {
            Rate = 30,
            Life = 0.1f,
            Size = (0.5f, 0.8f),
            Rotation = (0, 90),
            Color = color,
        };

    /// <summary>Streaks that fall into the centre.</summary>
    private static ParticleStyle Inrush(Color color, float radius) =>
        new(Sprites.FxStreak)
        {
            Life = 0.4f,
            Radius = radius,
            Speed = -radius * 2,
            Size = 0.07f,
            FacesDirection = true,
            AlphaOverLife = Breathe,
            Color = color,
        };

    /// <summary>
    /// A short flare that ends in the given colour, with three chips flying off it. Even the
    /// fastest chip, 5 a second for 0.24 s, would cover only 1.2, and Drag cuts that further, so
    /// the effect stays near the contact point.
    /// </summary>
    private static Template Impact(string name, Color color, Sprite chip, float chipSize = 0.08f) =>
        Once(
            name,
            new(Sprites.FxFlare)
            {
                Burst = 1,
                Life = 0.12f,
                Size = (0.5f, 0.7f),
                Rotation = (0, 90),
                EndColor = color,
            },
            new(chip)
            {
                Burst = 3,
                Life = (0.12f, 0.24f),
                Speed = (2, 5),
                Drag = 6,
                Size = chipSize,
                FacesDirection = true,
                Color = color,
            }
        );

    /// <summary>
    /// Every size and speed scales with the hit radius. At 1.3 the glow is 3.38 wide and the
    /// shockwave swells to 2.73, just past the hit circle's diameter of 2.6, while the streaks
    /// start at 2.6 to 6.5 a second.
    /// </summary>
    private static Template Blast(string name, Color color, float radius) =>
        Once(
            name,
            new(Sprites.FxGlow)
            {
                Burst = 1,
                Life = 0.3f,
                Size = radius * 2.6f,
                EndColor = color,
            },
            EffectTemplate.Swell(Sprites.FxShockwave, color, radius * 2.1f, 0.35f),
            EffectTemplate.Streaks(color, 10, speed: (radius * 2, radius * 5), life: (0.2f, 0.4f))
        );
}
