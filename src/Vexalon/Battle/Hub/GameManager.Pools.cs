/*
 * Holds the hub's references to shared pools and creates none itself. The fields are null until
 * the pools are built, so nothing may spawn from them before BattleScene.Build has finished.
 */
namespace Vexalon;

// The effect pools that the actors and the lobby share. BattlePools fills them in.
public sealed partial class GameManager
{
    public Pool HealFieldParticlePool = null!;
    public Pool ReproductionBurstParticlePool = null!;
    public Pool AccelerateBurstParticlePool = null!;
    public Pool FogBurstParticlePool = null!;
    public Pool WarpInBurstParticlePool = null!;
    public Pool WarpOutBurstParticlePool = null!;
    public Pool EnemyBuffSlowParticlePool = null!;
    public Pool EnemyBuffStunParticlePool = null!;

    public Pool ItemShieldParticlePool = null!;
    public Pool ItemShieldDestroyParticlePool = null!;
    public Pool FighterPauseReinforcementParticlePool = null!;
    public Pool FighterDestroyParticlePool = null!;

    public Pool UILevelUpDroneParticlePool = null!;
    public Pool UILevelUpFPowerParticlePool = null!;
    public Pool UILevelUpFRangeParticlePool = null!;

    public Pool EnemyAISlowLinePooler = null!;
    public Pool EnemyAICurseLinePooler = null!;
    public Pool EnemyAIShieldReceiveLinePooler = null!;
    public Pool EnemyAIAccelReceiveLinePooler = null!;

    /// <summary>
    /// Makes a new array from the current fields at each read, so keep the result rather than
    /// reading it in a loop. A further line pool must be added here too.
    /// </summary>
    public Pool[] LinePools =>
        [EnemyAISlowLinePooler, EnemyAICurseLinePooler, EnemyAIShieldReceiveLinePooler, EnemyAIAccelReceiveLinePooler];
}
