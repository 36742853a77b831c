using static Vexalon.FleetColors;

namespace Vexalon;

/// <summary>The bullet pool and the ship's own effects.</summary>
public static class FleetPools
{
    /// <summary>A fully upgraded ship and two drones keep about this many in the air.</summary>
    public const int ExpectedBullets = 256;

    private const float ShieldSize = 1.9f;

    private static readonly Curve Swell = new((0, 0.15f), (1, 1, Ease.OutCubic));
    private static readonly Curve Breathe = new((0, 0), (0.5f, 1, Ease.InOutSine), (1, 0, Ease.InOutSine));

    public static void Build(SceneObject pools, SceneInstanceManager scene, GameManager hub)
    {
        scene.BulletActorPooler = pools.AddPool(BulletTemplate.Template, ExpectedBullets);
        hub.ItemShieldParticlePool = pools.AddPool(Shield(), 1);
        hub.ItemShieldDestroyParticlePool = pools.AddPool(ShieldBreak(), 2);
        hub.FighterPauseReinforcementParticlePool = pools.AddPool(Reinforcement(), 1);
        hub.FighterDestroyParticlePool = pools.AddPool(Explosion(), 1);
    }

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

    private static Template ShieldBreak() =>
        EffectTemplate.OneShot(
            "ShipShieldBreak",
            SortingLayers.ShipEffects,
            new(Sprites.FxShockwave)
            {
                Burst = 1,
                Life = 0.35f,
                Size = ShieldSize * 2,
                SizeOverLife = Swell,
                Color = Mint,
            },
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

    private static Template Reinforcement() =>
        EffectTemplate.OneShot(
            "ShipReinforcement",
            SortingLayers.ShipEffects,
            new(Sprites.FxRing)
            {
                Burst = 1,
                Rate = 6,
                Duration = 0.5f,
                Life = 0.6f,
                Size = 5,
                SizeOverLife = Swell,
                Color = Gold,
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
        var flash = new ParticleStyle(Sprites.FxGlow)
        {
            Burst = 1,
            Life = 0.6f,
            Size = 6,
            EndColor = Cyan,
            UsesRealTime = true,
        };
        ParticleStyle debris = flash with { Burst = 26, Life = (0.5f, 1.1f), Speed = (3, 12), Drag = 4 };
        return EffectTemplate.OneShot(
            "ShipExplosion",
            SortingLayers.ShipEffects,
            flash,
            flash with
            {
                Sprite = Sprites.FxFlare,
                Life = 0.3f,
                Size = 5,
                SizeOverLife = Swell,
            },
            flash with
            {
                Sprite = Sprites.FxShockwave,
                Size = 7,
                SizeOverLife = Swell,
                Color = Cyan,
            },
            debris with
            {
                Sprite = Sprites.FxStreak,
                Size = (0.06f, 0.14f),
                FacesDirection = true,
            },
            debris with
            {
                Sprite = Sprites.FxShard,
                Size = (0.1f, 0.24f),
                Spin = (-500, 500),
            }
        );
    }
}
