namespace Vexalon;

/// <summary>
/// The pooled enemy. One template serves every kind: the record given to <see cref="Init"/> dresses it and picks the
/// state in which it starts. The other files of this folder each hold one concern or one ability.
/// </summary>
public sealed partial class EnemyActor : Component, IUnitActor, IPoolable, IFixedStep, ILateStep
{
    private const int BulletGraceSteps = 3;

    public EnemySpriteGroupProperties TheEnemySpriteGroupProperties = null!;
    public Animator TheAnimator = null!;
    public SpriteRendererSet TheSpriteRendererSet = null!;
    public Body TheRigidbody2D = null!;
    public BMSpriteText TheHPBMText = null!;
    public CircleCollider TheSensorCollider2D = null!;

    /// <summary>The colliders of the body itself, without thorns or sensor.</summary>
    public List<CircleCollider> ThisCollider2DList = [];

    private GameManager _hub = null!;
    private int _createdFrameCount;
    private bool _isAllowBullet;

    public long UID { get; private set; }
    public bool IsDestroying { get; private set; }
    public string DataID => TheEnemyUnitData.ID;
    public ActorType TheActorType => ActorType.UnitEnemy;
    public TeamType TheTeamType => TeamType.Enemy;
    public UnitStat TheUnitStat { get; private set; } = null!;
    public EnemyUnitData TheEnemyUnitData { get; private set; } = null!;

    /// <summary>The fixed step of <see cref="Init"/>; it tells one life of this instance from the next.</summary>
    public int CreatedFrameTime { get; private set; }

    /// <summary>Before any scaling.</summary>
    public float CircleColliderRadius { get; private set; }

    public bool IsFromDivide { get; private set; }

    /// <summary>During its entrance in the endless mode it neither moves nor takes hits.</summary>
    public bool IsInfinityAppearState { get; private set; }

    private VXWorld World => _hub.TheWorld;
    private Vector2 Position => Transform.Position;
    private Vector2 ShipPosition => _hub.TheFighterActor.Transform.Position;

    protected override int StepOrder => StepOrders.Enemies;

    public void SendMessage(IMessage message) { }

    public void OnFixedStep()
    {
        _isAllowBullet |= _hub.FixedFrameCount >= _createdFrameCount + BulletGraceSteps;
        TheAffectSkillManager.Tick(Time.FixedDelta);
        if (DisableImpulse)
            _impulseForceCache = default;
        TheBTPostRootSequenceParam.movementHandled = false;

        BTreeRoots.Tick(Time.FixedDelta);

        // A stalker lists itself, and only once it is in the play area.
        if (TheState is not (State.StalkerActivate or State.ExplosionActivate))
            ListByDistance();
        _impulseForceCache = _gravityForceCache = default;
    }

    public void OnLateFrame()
    {
        DrawAuraLinks();
        switch (TheState)
        {
            case State.SlowActivate:
                DrawTether(ref TheBTSlowActivateParam.theCommonLineEffect, TheBTSlowActivateParam.sensingDistance);
                break;
            case State.CurseActivate:
                DrawTether(ref TheBTCurseActivateParam.theCommonLineEffect, TheBTCurseActivateParam.sensingDistance);
                break;
            case State.ExplosionActivate:
                GrowBlast();
                break;
            case State.TransformActivate:
                GrowTransformation();
                break;
            case State.SacrificeActivate:
                GrowHealWave();
                break;
            case State.WarpActivate:
                ScaleThroughWarp();
                break;
        }
        AdvanceSquash();
        AnimateFigure();
    }

    /// <summary>Seconds as whole fixed steps, to the nearest.</summary>
    private static int Steps(float seconds) => Maths.RoundToInt(seconds * Constant.FixedFramePerSec);

    /// <summary>The fixed steps that an animation needs, so rounded up.</summary>
    private int AnimationSteps(string key) =>
        Maths.CeilToInt(TheEnemyUnitData.AnimParams[key] * Constant.FixedFramePerSec);

    private void ListByDistance()
    {
        if (Enabled && !IsDestroying)
            World.EnemiesByDist.Add(new(Vector2.Distance(ShipPosition, Position), this));
    }

    private void PlayInScreen(Sfx sound)
    {
        if (IsInScreen)
            SoundManager.Instance.PlaySFX(sound);
    }

    private void SetCollidersEnabled(bool isEnabled)
    {
        foreach (CircleCollider collider in ThisCollider2DList)
            collider.Enabled = isEnabled;
        if (!isEnabled)
            LeaveSensors();
    }
}
