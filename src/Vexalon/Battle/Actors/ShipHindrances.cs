namespace Vexalon;

/// <summary>What the enemies in range do to the ship. Such effects do not add up: the strongest counts.</summary>
public static class ShipHindrances
{
    /// <summary>The share of its speed that the ship loses.</summary>
    public static float StrongestSlow(this VXWorld world) =>
        Strongest(
            world,
            EnemyActor.State.SlowActivate,
            Constant.EnemyMaxSlowDistance,
            static enemy => (enemy.TheBTSlowActivateParam.sensingDistance, enemy.TheBTSlowActivateParam.slowRatio)
        );

    /// <summary>The share by which the period of the ship's gun grows.</summary>
    public static float StrongestCurse(this VXWorld world) =>
        Strongest(
            world,
            EnemyActor.State.CurseActivate,
            Constant.EnemyMaxCurseDistance,
            static enemy => (enemy.TheBTCurseActivateParam.sensingDistance, enemy.TheBTCurseActivateParam.increaseRatio)
        );

    private static float Strongest(
        VXWorld world,
        EnemyActor.State state,
        float farthest,
        Func<EnemyActor, (float Range, float Strength)> effectOf
    )
    {
        float strongest = 0;
        foreach ((float distance, EnemyActor enemy) in world.EnemiesByDist)
        {
            if (distance > farthest)
                break;
            if (enemy.TheState == state && effectOf(enemy) is var effect && distance <= effect.Range)
                strongest = MathF.Max(strongest, effect.Strength);
        }
        return strongest;
    }
}
