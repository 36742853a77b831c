/*
 * Holds the battle's shared objects: camera, drag control, parent transforms, walls, pools and
 * screen effects. The null! fields have no object until the scene is built, so nothing may read
 * them earlier. The two flight targets come from BuildBattleScreens, which takes them from the
 * main battle panel.
 */
namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    public GameCamera TheGameCamera = null!;
    public TouchDragController TheTouchDragController = null!;
    public SpriteRenderer[] BGGraidentSprRenders = [];
    public SpaceDust TheSpaceDust = null!;

    public Transform FighterTransRoot = null!;
    public Transform EnemyTransRoot = null!;
    public Transform BulletTransRoot = null!;
    public Transform EffectTransRoot = null!;
    public Transform ItemTransRoot = null!;

    /// <summary>The walls of the play area: left, right, lower and upper.</summary>
    public BoxCollider[] ColliderBoundSideDownUp = [];
    public BoxCollider ColliderBoundInscreen = null!;

    public Pool EnemyActorPooler = null!;
    public Pool EnemyHitParticlePool = null!;
    public Pool EnemyDestroyParticlePool = null!;
    public Pool BulletActorPooler = null!;
    public Pool ItemActorPool = null!;
    public Pool CoinObjectPooler = null!;
    public Pool ItemAppearanceParticlePool = null!;
    public Pool ItemAbsorbParticlePool = null!;
    public Pool ItemBombParticlePool = null!;

    public ScreenEffect ItemSlowEffect = null!;
    public ScreenEffect ItemGoldEffect = null!;

    /// <summary>What coins fly to.</summary>
    public Transform CoinTarget = null!;

    /// <summary>What a picked-up item flies to.</summary>
    public Transform ItemTarget = null!;

    /// <summary>
    /// Read afresh on each call, so it follows the icon if the layout moves it. It fails before
    /// BuildBattleScreens has set CoinTarget.
    /// </summary>
    public Vector2 CoinTargetPosition => CoinTarget.Position;
}
