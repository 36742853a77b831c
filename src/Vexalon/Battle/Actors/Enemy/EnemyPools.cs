namespace Vexalon;

/// <summary>Builds the pools of the enemies, their effects and their link lines.</summary>
public static class EnemyPools
{
    private const int PreloadedEnemies = 48;
    private const int PreloadedSparks = 24;
    private const int PreloadedBursts = 8;
    private const float LinkWidth = 0.24f;

    public static void Build(SceneObject parent, GameManager hub, SceneInstanceManager scene)
    {
        scene.EnemyActorPooler = Add(EnemyTemplate.Create(), PreloadedEnemies);
        scene.EnemyHitParticlePool = Add(OneShot("EnemyHit", EnemyEffects.Hit), PreloadedSparks);
        scene.EnemyDestroyParticlePool = Add(OneShot("EnemyDestroy", EnemyEffects.Death), PreloadedBursts);

        hub.HealFieldParticlePool = Add(OneShot("HealField", EnemyEffects.Heal));
        hub.ReproductionBurstParticlePool = Add(OneShot("ReproductionBurst", EnemyEffects.Reproduction));
        hub.FogBurstParticlePool = Add(OneShot("FogBurst", EnemyEffects.Fog, SortingLayers.Fog));
        hub.WarpInBurstParticlePool = Add(OneShot("WarpInBurst", EnemyEffects.WarpIn));
        hub.WarpOutBurstParticlePool = Add(OneShot("WarpOutBurst", EnemyEffects.WarpOut));
        hub.AccelerateBurstParticlePool = Add(Looping("AccelerateBurst", EnemyEffects.Accelerated));
        hub.EnemyBuffSlowParticlePool = Add(Looping("EnemyBuffSlow", EnemyEffects.Slowed));
        hub.EnemyBuffStunParticlePool = Add(Looping("EnemyBuffStun", EnemyEffects.Stunned));

        hub.EnemyAISlowLinePooler = Add(Link("SlowLine", Sprites.EnemyLinkDash, EnemyColors.Violet));
        hub.EnemyAICurseLinePooler = Add(Link("CurseLine", Sprites.EnemyLinkZigzag, EnemyColors.Curse));
        hub.EnemyAIShieldReceiveLinePooler = Add(Link("ShieldLine", Sprites.EnemyLinkChain, EnemyColors.Gold));
        hub.EnemyAIAccelReceiveLinePooler = Add(Link("AccelLine", Sprites.EnemyLinkChevron, EnemyColors.Gold));

        Pool Add(Template template, int preload = 0) => parent.AddPool(template, preload);
    }

    private static Template OneShot(string name, ParticleStyle[] styles, int layer = SortingLayers.Effects) =>
        EffectTemplate.OneShot(name, layer, styles);

    private static Template Looping(string name, ParticleStyle[] styles) =>
        EffectTemplate.Held(name, SortingLayers.Effects, styles);

    private static Template Link(string name, Sprite piece, Color color) =>
        new(
            name,
            root =>
            {
                var line = new LineRenderer(piece)
                {
                    SortingLayer = SortingLayers.Links,
                    Width = LinkWidth,
                    RepeatsPerSegment = true,
                    StartColor = color,
                    EndColor = color.WithAlpha(0.55f),
                };
                root.Add(new CommonLineEffect { TheLineRenderer = root.Add(line) });
                root.Add<PoolCommonObject>();
            }
        );
}
