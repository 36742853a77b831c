/*
 * Holds the fixed values of a battle, grouped by subject: speeds, limits, chances, spawn positions
 * and IDs. The world reads the appearance offsets when it spawns a group, EnemyCountWaveReached
 * when it decides whether to move on, and DronePersistGoldPercentage when it credits a kill, while
 * WaveLoader builds its resource path from MapData_PathFormat.
 */
namespace Vexalon;

public static partial class Constant
{
    // Input and ship
    public const float InputTouchHolderOffset = 1f;
    public const float InputTouchDraggingScale = 1f;
    public const float FighterVelocityBase = 30f;
    public const string FighterEmitterID = "FEMT001";
    public const int FighterEmitterIndex = 0;
    public const string FighterBulletID = "BLT001";
    public const int FighterBulletIndex = 0;
    public const int FighterItemPushBulletIndex = 1;
    public const int FighterBulletPeriodMin = 4;
    public const int FighterBulletPeriodMax = 2;
    public const int FighterBulletFireCount = 1;
    public const int FighterBulletFireDelay = 0;
    public const int FighterUpgradePowerLevelMax = 999;
    public const int FighterUpgradeSpeedLevelMax = 999;
    public const int FighterDefaultDronePositionSet = 2;

    // Revival, in seconds
    public const int GameItemCountResurrection = 1;
    public const float GameItemResurrectionTime = 5f;
    public const float ResurrectionInvinciblePeriod = 5f;

    // Enemies
    public const float EnemyMaxSlowDistance = 9f;
    public const float EnemyMaxCurseDistance = 10f;
    public const int EnemyMaxDivideCount = 10;
    public const float EnemyDivideImpulseForce = 3.5f;
    public const float EnemyMovePatternPeriod = 0.334f;
    public const int EnemyCommonBGInnerColorCount = 4;
    /// <summary>
    /// SpawnGroup uses this and the next value as the x of side spawns, whose y is spread evenly
    /// around 0.
    /// </summary>
    public const float EnemyWaveAppearanceOffsetSideLeft = -7f;
    public const float EnemyWaveAppearanceOffsetSideRight = 7f;
    /// <summary>
    /// The y of the line on which a stage's upper spawns appear, with their x spread around 0.
    /// </summary>
    public const float EnemyWaveAppearanceOffsetY = 10f;
    public const float EnemyInfinityAppearanceOffsetX = 3f;
    public const float EnemyInfinityAppearanceOffsetY = 3f;
    public const float EnemyInfinityOriginAppearanceSpeed = 0.5f;
    /// <summary>
    /// Each offset is half of its size: 3.6 of 7.2 and 6.4 of 12.8. Change them in pairs. The wave
    /// spawn lines at 7 and 10 lie beyond these halves, so a larger size may call for moving them
    /// too.
    /// </summary>
    public const float EnemyRefInScreenSizeX = 7.2f;
    public const float EnemyRefInScreenOffsetX = 3.6f;
    public const float EnemyRefInScreenSizeY = 12.8f;
    public const float EnemyRefInScreenOffsetY = 6.4f;
    public const float EnemyInScreenAccVelocity = 5f;
    public const float EnemyMinScaleFactor = 0.7f;
    public const float EnemyMaxScaleFactor = 2.5f;
    public const float EnemyDestroyCamShakeMagnitude = 1.7f;
    public const float EnemyDestroyCamShakeRoughness = 6f;
    public const float EnemyDestroyCamShakeFadeIn = 0.04f;
    public const float EnemyDestroyCamShakeFadeOut = 0.07f;
    public const int EnemyDefaultHintPeriod = 60;
    public const float EnemyDefaultHintTime = 1.5f;
    public const float EnemyCommonLineDistanceThreshold = 8f;

    // Bullets
    public const int BulletGuidStartFrame = 13;
    public const float BulletVelocityBase = 17f;
    public const float BulletLaserWidth = 1.28f;
    public const float BulletLaserHeight = 0.64f;
    public const int BulletLayerOrderDefaultIndex = 3;
    public const int BulletLayerOrderLaserIndex = 1;
    /// <summary>
    /// A Vector2 cannot be a const, so this is set once when the class is initialised.
    /// </summary>
    public static readonly Vector2 BulletLaserScale = new(1.2f, 60f);
    public static readonly IReadOnlyList<string> BulletSubTypes = ["Laser", "Flame"];

    // Drones and their perks
    public const int DronePosBufferCount = 4;
    public const float DronePosLerpTime = 0.01f;
    public const int DronePositionSetCount = 5;
    public const float DronePersistItemProbPlus = 0.015f;
    public const int DronePersistFighterRangePlus = 5;
    /// <summary>
    /// A fraction, not a percentage: CreditKill adds it to a multiplier that starts at 1. An enemy
    /// that carries 30 gold pays 60 with the perk alone, and 75 if a gold item of strength 0.5 is
    /// also running.
    /// </summary>
    public const float DronePersistGoldPercentage = 1f;
    public const int DronePersistFighterShieldTime = 400;

    // Items and coins
    public const float ItemVelocityBase = 1.5f;
    public const int ItemDestroyPeriod = 32;
    public const int ItemTotalLifeFrame = 600;
    public const int ItemBlinkAccFrame = 400;
    public const float ItemCreateBaseProb = 0.01f;
    /// <summary>
    /// Four steps of 0.01 lead from the base of 0.01 to the maximum of 0.05.
    /// </summary>
    public const float ItemCreateStepProb = 0.01f;
    public const float ItemCreateMaxProb = 0.05f;
    public const float CoinExplosionForce = 14f;
    public const float CoinLerpScale = 10f;

    // Waves
    public const string MapData_PathFormat = "WaveData/{0}";
    public const int WaveSequenceMaxCount = 20;
    public const int InifinityWaveSequenceMaxCount = 20;
    /// <summary>
    /// Once its groups have all spawned, a wave other than the last gives way when this many
    /// enemies or fewer are left. The survivors carry over: 2 left and a new wave of 30 make a
    /// count of 32.
    /// </summary>
    public const int EnemyCountWaveReached = 2;
    public const int StageTimeBufferSize = 5;
}
