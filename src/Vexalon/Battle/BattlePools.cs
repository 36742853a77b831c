/*
 * Creates the battle's pools as children of one object and stores each in the field through which
 * the rest of the game reaches it. Item and coin pools go to the scene manager, level-up pools to
 * the hub, and the enemy and fleet builders receive both.
 */
namespace Vexalon;

/// <summary>The pools of the battle, each filled beforehand with what an ordinary stage needs.</summary>
public static class BattlePools
{
    /// <summary>
    /// Names the child after its template. Without a preload count, nothing is made beforehand.
    /// </summary>
    public static Pool AddPool(this SceneObject parent, Template template, int preload = 0) =>
        parent.AddChild(template.Name, new Pool(template, preload));

    internal static void Build(SceneObject pools, GameManager hub, SceneInstanceManager scene)
    {
        EnemyPools.Build(pools, hub, scene);
        FleetPools.Build(pools, hub, scene);

        scene.CoinObjectPooler = pools.AddPool(CoinTemplate.Template, 40);
        scene.ItemActorPool = pools.AddPool(ItemTemplate.Template, 3);
        scene.ItemAppearanceParticlePool = pools.AddPool(ItemEffects.Halo, 3);
        scene.ItemAbsorbParticlePool = pools.AddPool(ItemEffects.Absorb, 2);
        scene.ItemBombParticlePool = pools.AddPool(ItemEffects.Bomb, 1);

        hub.UILevelUpDroneParticlePool = pools.AddPool(LevelUpEffects.Drone, 2);
        hub.UILevelUpFPowerParticlePool = pools.AddPool(LevelUpEffects.Power, 1);
        hub.UILevelUpFRangeParticlePool = pools.AddPool(LevelUpEffects.Range, 1);
    }
}
