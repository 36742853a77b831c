/*
 * Holds the pools for enemies and their hit and destruction particles.
 */
namespace Vexalon;

// EnemyPools fills these in.
public sealed partial class SceneInstanceManager
{
    public Pool EnemyActorPooler = null!;
    public Pool EnemyHitParticlePool = null!;
    public Pool EnemyDestroyParticlePool = null!;
}
