namespace Vexalon;

/// <summary>A hold on one life of a pooled enemy.</summary>
public readonly struct EnemyLock(EnemyActor? enemy)
{
    private readonly int _createdIn = enemy?.CreatedFrameTime ?? 0;

    /// <summary>Null once that life has ended.</summary>
    public EnemyActor? Enemy =>
        enemy is { IsRunning: true, IsDestroying: false } && enemy.CreatedFrameTime == _createdIn ? enemy : null;
}

public static class Targeting
{
    /// <summary>The enemy nearest to the ship that can be hurt, after passing over <paramref name="rank"/> of them.</summary>
    public static EnemyActor? FindTarget(this VXWorld world, int rank = 0)
    {
        foreach ((_, EnemyActor enemy) in world.EnemiesByDist)
        {
            if (enemy is { IsInScreen: true, IsShieldState: false } && rank-- == 0)
                return enemy;
        }
        return null;
    }
}
