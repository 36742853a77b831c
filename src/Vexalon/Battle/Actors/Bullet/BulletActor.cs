namespace Vexalon;

/// <summary>The pooled shot. One template serves every kind: the record given to <see cref="Init"/> decides the rest.</summary>
public sealed partial class BulletActor : Component, IActor, IUnifiedSpriteRoot, IPoolable, IFixedStep, ITriggerListener
{
    public Body TheRigidbody2D = null!;

    /// <summary>Reaches for the enemies that a gravity bullet pulls.</summary>
    public CircleCollider SensorCollider = null!;

    /// <summary>On for lasers and beams alone, which spares thousands of plain bullets a call in every frame.</summary>
    public BulletLateStep LateStep = null!;

    private GameManager _hub = null!;
    private Collider? _pooledCollider2D;
    private bool _isLaser;

    /// <summary>A turned drone aimed it, so it does not fly out to a slot first.</summary>
    private bool _isTargeting;

    /// <summary>The current state's steps.</summary>
    private int _frameCount;

    public enum State
    {
        None = 0,
        Prepare = 1,
        Appearance = 2,
        Activate = 3,
        AlwaysActivate = 4,
        GuidActivate = 5,
        LaserActivate = 6,
        BoundActivate = 7,
        Destroy = 8,
    }

    public long UID => 0;
    public bool IsDestroying => false;
    public string DataID => "";
    public ActorType TheActorType => default;
    public TeamType TheTeamType => default;
    public State TheState { get; private set; }
    public BehaviourNode<BulletActor>[] BTreeRoots { get; private set; } = [];
    public BulletData TheData { get; private set; } = null!;
    public int DataIndex => TheData.DataIndex;
    public EmitterObject TheEmitterObject { get; private set; } = null!;

    /// <summary>The fixed step in which it was fired; the bullets of one step push an enemy once together.</summary>
    public int CreatedFrame { get; private set; }

    /// <summary>The world point of its slot.</summary>
    public Vector2 EmissionPos { get; private set; }
    public Vector2 EmissionDir { get; private set; }
    public float Velocity { get; private set; }

    private bool IsBeam => TheData.TheType == BulletType.Always;

    public static BulletActor Spawn(Transform? parent = null)
    {
        SceneInstanceManager scene = SceneInstanceManager.Instance;
        return scene.BulletActorPooler.Spawn<BulletActor>(parent ?? scene.BulletTransRoot);
    }

    /// <param name="aBulletDataIndex">The row of the bullet table.</param>
    /// <param name="aEmitterObject">The gun that fired it.</param>
    /// <param name="initPos">Where it begins, in the world.</param>
    /// <param name="emissionPos">Its slot, from there.</param>
    /// <param name="aEmissionDir">Its direction, for an upright gun.</param>
    /// <param name="appearanceVelocityRatio">Times its speed, on the way to the slot.</param>
    public void Init(
        int aBulletDataIndex,
        EmitterObject aEmitterObject,
        Vector2 initPos,
        Vector2 emissionPos,
        Vector2 aEmissionDir,
        float appearanceVelocityRatio = 1
    )
    {
        if (aEmitterObject.IsDestroyed)
        {
            ReturnToPool();
            return;
        }

        (_hub, TheEmitterObject) = (GameManager.Instance, aEmitterObject);
        TheData = DataManager.Instance.TheBulletDataCollection.DataArray[aBulletDataIndex];
        (EmissionPos, EmissionDir, _velocityRatio) = (initPos + emissionPos, aEmissionDir, appearanceVelocityRatio);
        (CreatedFrame, _explosionHandled, _isTargeting) = (_hub.FixedFrameCount, false, false);
        _isLaser = TheData.TheType == BulletType.Instant && TheData.SubType == Constant.BulletSubTypes[0];
        TheRigidbody2D.Position = initPos;

        if (TheData.GravityRange > 0)
        {
            SensorCollider.Radius = TheData.GravityRange;
            SensorCollider.Object.SetActive(true);
        }
        if (aEmitterObject.Drone is { } drone)
            InitDroneShot(drone);
        else
            InitShipShot(aEmitterObject.Ship!);
        AttachCollider();

        if (IsBeam)
            SetBeamOn(false);
        else
            PlayCreateSound();
        LateStep.Enabled = _isLaser || IsBeam;
        actEnterPrepareState();
    }

    public void Destroy() { }

    public void SendMessage(IMessage message) { }

    public void ChangeState(State state) => TheState = state;

    public void actEnterPrepareState() => TheState = State.Prepare;

    public void actEnterDestroyState() => TheState = State.Destroy;

    public void OnFixedStep() => BTreeRoots.Tick(this, Time.FixedDelta);

    public void OnSpawn() => TheRigidbody2D.Velocity = default;

    public void OnDespawn()
    {
        TheState = State.None;
        Undress();
        if (_pooledCollider2D is { } collider)
        {
            _pooledCollider2D = null;
            collider.Get<ActorCollider2D>()!.OwnerActor = null;
            Pool.Return(collider.Object);
        }
        SensorCollider.Object.SetActive(false);
        LateStep.Enabled = false;
        _enemyTriggerInfoDict?.Clear();
        _targetEnemy = default;
    }

    // Every bullet ticks the one tree, which keeps no state of its own.
    private static readonly BehaviourNode<BulletActor>[] Tree =
    [
        BehaviourNode.States<BulletActor, State>(
            static bullet => bullet.TheState,
            (State.Prepare, static (bullet, dt) => bullet.actPrepareState(dt)),
            (State.Appearance, static (bullet, dt) => bullet.actAppearanceState(dt)),
            (State.Activate, static (bullet, dt) => bullet.actActivateState(dt)),
            (State.AlwaysActivate, static (bullet, dt) => bullet.actAlwaysActivateState(dt)),
            (State.GuidActivate, static (bullet, dt) => bullet.actGuidActivateState(dt)),
            (State.LaserActivate, static (bullet, dt) => bullet.actLaserActivateState(dt)),
            (State.BoundActivate, static (bullet, dt) => bullet.actBoundActivateState(dt))
        ),
    ];

    public void InitState() => BTreeRoots = Tree;

    protected override void OnCreated() => InitState();

    private void InitDroneShot(DroneActor drone)
    {
        Velocity = TheData.Speed;
        float turn = Maths.DeltaAngle(0, drone.Transform.Rotation);
        _isTargeting = turn != 0 && !IsBeam;
        if (_isTargeting)
            EmissionDir = EmissionDir.Rotated(turn);
        Transform.LocalScale = new Vector2(IsBeam && drone.IsMirrored ? -1 : 1, 1) * drone.BulletScale;
        DressAsDroneShot();
    }

    private void InitShipShot(FighterActor ship)
    {
        Velocity = Constant.BulletVelocityBase;
        DressAsShipShot(ship);
    }

    private void AttachCollider()
    {
        Collider collider = _pooledCollider2D = TheData.TheColliderPool!.Spawn<Collider>(Transform);
        collider.Get<ActorCollider2D>()!.OwnerActor = this;
        collider.Enabled = !_isLaser;
    }

    private void actPrepareState(float deltaTime)
    {
        if (_isLaser)
            actEnterLaserAppearanceState();
        else if (IsBeam)
            actEnterAlwaysActivateState();
        else if (TheData.TheType == BulletType.GuidBullet)
            actEnterGuidActivateState();
        else if (TheData.TheType == BulletType.Bounds)
            actEnterBoundActivateState();
        else if (_isTargeting)
            actEnterActivateState();
        else
            actEnterAppearanceState();
    }

    private void PlayCreateSound() => SoundManager.Instance.PlayOptionalSFX(TheData.CreateSFXIndex);

    private void Expire()
    {
        Explode(Transform.Position);
        ReturnToPool();
    }

    private void Explode(Vector2 at)
    {
        if (TheData.ExplosionBulletDataIndex >= 0)
            Spawn().Init(TheData.ExplosionBulletDataIndex, TheEmitterObject, at, default, Vector2.UnitY);
    }

    private void ReturnToPool() => Pool.Return(Object);
}
