/*
 * Holds the values that tune the screen, time, movement, physics layers, animator states and
 * sounds. Several depend on each other without any check by the compiler, such as the step rate
 * and the step length, or the half and the full scroll size, so they have to change together. The
 * animator hashes come from a method call, which a const cannot hold, and are therefore computed
 * when the class is initialised.
 */
namespace Vexalon;

/// <summary>
/// The fixed tuning values. Distances are world units and times are seconds, but a "Frame" and most "Period"
/// values count fixed steps.
/// </summary>
public static partial class Constant
{
    // Screen and camera
    public const int ReferenceWidth = 720;
    public const int ReferenceHeight = 1280;
    /// <summary>
    /// Half the reference height at 100 pixels to a world unit: 1280 / 2 / 100 = 6.4. By the same
    /// scale the half width is 3.6.
    /// </summary>
    public const float ReferenceCameraSize = 6.4f;
    public const float MainMenuCameraSize = 7.6f;
    public const float ScreenVScrollHalfSize = 8.96f;
    /// <summary>
    /// Twice the half size: 2 * 8.96 = 17.92.
    /// </summary>
    public const float ScreenVScrollSize = 17.92f;
    public const float ZOffsetUnit = 0.01f;
    public const string SortingLayerFighterDefault = "Game";

    // Time
    public const int TargetFrameRate = 60;
    public const int FixedFramePerSec = 40;
    /// <summary>
    /// The length of one of the 40 steps in a second: 1 / 40 = 0.025. A period of 20 steps
    /// therefore lasts 0.5 seconds.
    /// </summary>
    public const float FixedDeltaTime = 0.025f;
    public const float UIDirectorDoubleSpeed = 3f;
    public const float RestDraggingTimeScale = 0.07f;

    // Inertia: the share of its velocity that a body keeps each step
    public const float GlobalInertia = 0.97f;
    /// <summary>
    /// The loss compounds with each step: 0.95 leaves about 0.36 of the velocity after 20 steps, so
    /// small changes here are felt strongly.
    /// </summary>
    public const float EnemyInertia = 0.95f;
    public const float EnemyMovePatternInertia = 0.9f;
    public const float EnemyGravityInertia = 0.873f;
    public const float BulletInertia = 0.95f;

    // Physics
    public const float PhysicEpsilon = 0.001f;
    public const float AnglePI2 = 360f;
    public const float GravityFieldForce = 3f;
    public const float PhysicUnitStiffBase = 0.1f;
    public const int BoundSideStayFrameCount = 1;

    // Physics layers
    public const int LayerActorUnitPlayer = 8;
    public const int LayerActorUnitEnemy = 9;
    public const int LayerActorBullet = 10;
    public const int LayerActorItem = 11;
    public const int LayerActorCommonObstacle = 12;
    public const int LayerBoundsSide = 13;
    public const int LayerBoundsUpper = 14;
    public const int LayerBoundsLower = 15;
    public const int LayerBulletBounds = 16;
    public const int LayerBoundsInscreen = 17;
    public const int LayerEnemySensor = 18;
    public const int LayerBulletSensor = 19;
    /// <summary>
    /// A mask has one bit per layer, so layer 13 gives 1 &lt;&lt; 13 = 8192. It is not
    /// interchangeable with the layer number itself.
    /// </summary>
    public const int LayerMaskBoundSide = 1 << LayerBoundsSide;

    // Animator states
    public static readonly int kAnimHashFlash = Animator.Hash("Base Layer.Flash");
    public static readonly int kAnimHashInfinityAppear = Animator.Hash("Appearance.InfinityAppear");

    // Music and sound effects
    public const int AudBGMID_Main = 0;
    public const int AudBGMID_Game = 1;
    public const int AudEffID_Hit = 0;
    public const int AudEffID_HitPower = 1;
    public const int AudEffID_HitPush = 2;
    public const int AudEffID_ShotBomb = 7;
    public const int AudEffID_ShotAttack = 8;
    public const int AudEffID_DestroyPlayer = 9;
    public const int AudEffID_DestroyBoss = 11;
    public const int AudEffID_ShieldHit = 12;
    public const int AudEffID_GetCoin = 13;
    public const int AudEffID_Item01 = 14;
    public const int AudEffID_Btn = 16;
    public const int AudEffID_Close = 17;
    public const int AudEffID_Upgrade = 18;
    public const int AudEffID_Reward = 19;
    public const int AudEffID_Success = 20;
    public const int AudEffID_IronHit = 21;
}
