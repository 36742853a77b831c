/*
 * Creates the pools for bullets and the ship's effects and stores them on the scene and the hub,
 * from where FighterActor spawns its shield and reinforcement. Build therefore has to run before
 * the ship starts one of these effects. Each private method describes one effect: the shield is
 * held until it is returned, while the other three are one-shot.
 */
using static Vexalon.EffectCurves;
using static Vexalon.FleetColors;

namespace Vexalon;

/// <summary>The bullet pool and the ship's own effects.</summary>
public static class FleetPools
{
    /// <summary>A fully upgraded ship and two drones keep about this many in the air.</summary>
    public const int ExpectedBullets = 256;

    private const float ShieldSize = 1.9f;

    public static void Build(SceneObject pools, GameManager hub, SceneInstanceManager scene)
    {
        scene.BulletActorPooler = pools.AddPool(BulletTemplate.Template, ExpectedBullets);
        // One serves the ship, since OnBeginItemShield gives back the shield it holds before it
        // spawns another.
        hub.ItemShieldParticlePool = pools.AddPool(Shield(), 1);
        // The break plays both when a shield begins and when it ends, so two can overlap.
        hub.ItemShieldDestroyParticlePool = pools.AddPool(ShieldBreak(), 2);
        hub.FighterPauseReinforcementParticlePool = pools.AddPool(Reinforcement(), 1);
        hub.FighterDestroyParticlePool = pools.AddPool(Explosion(), 1);
    }

    /// <summary>
    /// The shockwave layer is a single particle of infinite life, so the shield does not run out by
    /// itself. Fourteen hexagons a second, each living 0.7 s, keep about ten in view at a time.
    /// </summary>
    private static Template Shield() =>
        EffectTemplate.Held(
            "ShipShield",
            SortingLayers.ShipEffects,
            new(Sprites.FxShockwave)
            {
                Burst = 1,
                Life = float.PositiveInfinity,
                Size = ShieldSize,
                Color = Mint.Faded(0.8f),
            },
            new(Sprites.FxRing)
            {
                Rate = 1.5f,
                Life = 0.9f,
                Size = ShieldSize * 1.15f,
                SizeOverLife = new((0, 0.85f), (1, 1)),
                Color = Cyan.Faded(0.6f),
            },
            new(Sprites.FxHexagon)
            {
                Rate = 14,
                Life = 0.7f,
                Radius = (0.68f, 0.78f),
                Size = 0.26f,
                FacesDirection = true,
                AlphaOverLife = Breathe,
                Color = Mint.Faded(0.6f),
            }
        );

    /// <summary>
    /// The hexagons start at half of ShieldSize, 0.95, so they fly off from the edge of the shield;
    /// changing the constant resizes both effects together.
    /// </summary>
    private static Template ShieldBreak() =>
        EffectTemplate.OneShot(
            "ShipShieldBreak",
            SortingLayers.ShipEffects,
            EffectTemplate.Swell(Sprites.FxShockwave, Mint, ShieldSize * 2, 0.35f),
            new(Sprites.FxHexagon)
            {
                Burst = 14,
                Life = (0.3f, 0.55f),
                Radius = ShieldSize / 2,
                Speed = (2, 5),
                Drag = 4,
                Size = (0.16f, 0.3f),
                Spin = (-360, 360),
                Color = Mint,
            }
        );

    /// <summary>
    /// Emits three rings (6 a second for 0.5 s) and 35 streaks (50 a second for 0.7 s); the last
    /// streaks are gone after about 1.15 s.
    /// </summary>
    private static Template Reinforcement() =>
        EffectTemplate.OneShot(
            "ShipReinforcement",
            SortingLayers.ShipEffects,
            EffectTemplate.Swell(Sprites.FxRing, Gold, 5, 0.6f) with
            {
                Rate = 6,
                Duration = 0.5f,
                UsesRealTime = true,
            },
            new(Sprites.FxStreak)
            {
                Rate = 50,
                Duration = 0.7f,
                Life = 0.45f,
                Area = new(1.8f, 1),
                Angle = 0,
                Speed = (4, 7),
                Size = 0.1f,
                Color = Cyan,
                UsesRealTime = true,
            }
        );

    private static Template Explosion()
    {
        // The shards below copy this style and replace only sprite, size and spin, so a change to
        // its colour, speed or life affects streaks and shards alike.
        ParticleStyle debris = EffectTemplate.Streaks(Cyan, 26, speed: (3, 11), life: (0.5f, 1.1f));
        ParticleStyle[] layers =
        [
            EffectTemplate.Swell(Sprites.FxGlow, Cyan, 6, 0.45f),
            EffectTemplate.Swell(Sprites.FxFlare, Color.White, 5, 0.25f),
            EffectTemplate.Swell(Sprites.FxShockwave, Cyan, 7, 0.5f),
            debris,
            debris with
            {
                Sprite = Sprites.FxShard,
                Size = (0.1f, 0.24f),
                Spin = (-500, 500),
            },
        ];
        // Real time is set here for the whole list, so a layer added above needs no UsesRealTime
        // of its own.
        return EffectTemplate.OneShot(
            "ShipExplosion",
            SortingLayers.ShipEffects,
            [.. layers.Select(layer => layer with { UsesRealTime = true })]
        );
    }
}
