/*
 * Fills the pool fields of the scene and the hub from templates that are put together in code.
 * Enemies come from EnemyTemplate, and the rest are one-shot effects, held effects and link lines,
 * each made by a small helper. Build must have run before the first EnemyActor.Spawn, which takes
 * its enemy from scene.EnemyActorPooler.
 */
namespace Vexalon;

/// <summary>Builds the pools of the enemies, their effects and their link lines.</summary>
public static class EnemyPools
{
    /// <summary>
    /// The three counts go to AddPool for enemies, hits and deaths. The other pools take its
    /// default.
    /// </summary>
    private const int PreloadedEnemies = 48;
    private const int PreloadedSparks = 24;
    private const int PreloadedBursts = 8;
    private const float LinkWidth = 0.24f;

    public static void Build(SceneObject pools, GameManager hub, SceneInstanceManager scene)
    {
        scene.EnemyActorPooler = pools.AddPool(EnemyTemplate.Template, PreloadedEnemies);
        scene.EnemyHitParticlePool = pools.AddPool(OneShot("EnemyHit", EnemyEffects.Hit), PreloadedSparks);
        scene.EnemyDestroyParticlePool = pools.AddPool(OneShot("EnemyDestroy", EnemyEffects.Death), PreloadedBursts);

        hub.HealFieldParticlePool = pools.AddPool(OneShot("HealField", EnemyEffects.Heal));
        hub.ReproductionBurstParticlePool = pools.AddPool(OneShot("ReproductionBurst", EnemyEffects.Reproduction));
        // The one effect here that leaves the default layer: it is sorted with the fog.
        hub.FogBurstParticlePool = pools.AddPool(OneShot("FogBurst", EnemyEffects.Fog, SortingLayers.Fog));
        hub.WarpInBurstParticlePool = pools.AddPool(OneShot("WarpInBurst", EnemyEffects.WarpIn));
        hub.WarpOutBurstParticlePool = pools.AddPool(OneShot("WarpOutBurst", EnemyEffects.WarpOut));
        hub.AccelerateBurstParticlePool = pools.AddPool(Held("AccelerateBurst", EnemyEffects.Accelerated));
        // The enemy keeps hold of its slow and stun effects while they last, and gives them back
        // in OnDespawn at the latest.
        hub.EnemyBuffSlowParticlePool = pools.AddPool(Held("EnemyBuffSlow", EnemyEffects.Slowed));
        hub.EnemyBuffStunParticlePool = pools.AddPool(Held("EnemyBuffStun", EnemyEffects.Stunned));

        hub.EnemyAISlowLinePooler = pools.AddPool(Link("SlowLine", Sprites.EnemyLinkDash, EnemyColors.Violet));
        hub.EnemyAICurseLinePooler = pools.AddPool(Link("CurseLine", Sprites.EnemyLinkZigzag, EnemyColors.Curse));
        // Shield and acceleration links share the gold colour, so only the sprite, chain or
        // chevron, tells them apart.
        hub.EnemyAIShieldReceiveLinePooler = pools.AddPool(
            Link("ShieldLine", Sprites.EnemyLinkChain, EnemyColors.Gold)
        );
        hub.EnemyAIAccelReceiveLinePooler = pools.AddPool(
            Link("AccelLine", Sprites.EnemyLinkChevron, EnemyColors.Gold)
        );
    }

    private static Template OneShot(string name, ParticleStyle[] styles, int layer = SortingLayers.Effects) =>
        EffectTemplate.OneShot(name, layer, styles);

    private static Template Held(string name, ParticleStyle[] styles) =>
        EffectTemplate.Held(name, SortingLayers.Effects, styles);

    /// <summary>
    /// The lambda captures sprite and colour, so lines from one template look alike, yet each run
    /// of it makes a LineRenderer of its own.
    /// </summary>
    private static Template Link(string name, Sprite piece, Color color) =>
        new(
            name,
            root =>
            {
                // The colour goes from the given one at the start to alpha 0.55 at the end, so the
                // two ends of a link differ.
                var line = new LineRenderer(piece)
                {
                    SortingLayer = SortingLayers.Links,
                    Width = LinkWidth,
                    RepeatsPerSegment = true,
                    StartColor = color,
                    EndColor = color.WithAlpha(0.55f),
                };
                // The inner Add runs first, so the renderer is already on the object when the
                // effect that refers to it is added.
                root.Add(new CommonLineEffect { TheLineRenderer = root.Add(line) });
                root.Add<PoolCommonObject>();
            }
        );
}
