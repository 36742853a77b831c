namespace Vexalon;

/// <summary>An escort with a gun of its own. It cannot be hit.</summary>
public sealed partial class DroneActor : Component, IUnitActor, IFixedStep, IFrameStep, ILateStep
{
    public SpriteRendererSet TheSpriteRendererSet = null!;
    public Transform EmitterPointTrans = null!;
    public Animator? TheAnimator;

    /// <summary>What the drone plays in the run-up to a volley, if anything.</summary>
    public Clip? PrepareClip;

    /// <summary>Mirrored on the left anchor.</summary>
    public bool NeedLRFlip;

    /// <summary>The colour of its lights and its muzzle flash.</summary>
    public Color Accent;

    /// <summary>The rest point of the last few frames, oldest first.</summary>
    private readonly Vector2[] _posBuffer = new Vector2[Constant.DronePosBufferCount];

    private GameManager _hub = null!;
    private FighterActor _ship = null!;

    /// <summary>Its anchor on the ship.</summary>
    private Transform _orgParentTransform = null!;
    private Vector2 _restOffset;

    /// <summary>How far the orbit or the swing has taken it from its rest point, in world units.</summary>
    private Vector2 _physicLocalPosition;

    public enum State
    {
        None = 0,
        Appearance = 1,
        ActivateFixed = 2,
        ActivateRotateHold = 3,
        ActivateRotateTarget = 4,
        ActivateRotateFighter = 5,
        ActivateFireCenter = 6,
        ActivateLeadTarget = 7,
        Destroy = 8,
    }

    public long UID => 0;
    public bool IsDestroying => false;
    public string DataID => TheData.ID;
    public ActorType TheActorType => ActorType.UnitDrone;
    public TeamType TheTeamType => TeamType.Ally;
    public UnitStat? TheUnitStat => null;
    public State TheState { get; private set; }
    public BehaviourNode[] BTreeRoots { get; private set; } = [];
    public EmitterObject TheEmitterObject { get; private set; } = null!;
    public DronePosition TheDronePosition { get; private set; }
    public DroneData TheData { get; private set; } = null!;

    /// <summary>Its rank among the drones that move as it does.</summary>
    public int MovementStackIndex { get; private set; }

    /// <summary>The fixed steps that <see cref="PrepareClip"/> takes; -1 without one.</summary>
    public int AnimPrepareFrame { get; private set; }

    public bool IsMirrored => NeedLRFlip && TheDronePosition == DronePosition.Left;

    /// <summary>How much its level enlarges its bullets.</summary>
    public float BulletScale => TheData.DroneLevelDataArray[_hub.DroneLevel[(int)TheDronePosition]].ColliderScale;

    private Vector2 RestPoint => _orgParentTransform.LocalToWorld(_restOffset);

    /// <summary>How far the ship's picture is behind its body in this frame.</summary>
    private Vector2 DrawLag => _orgParentTransform.Position - _orgParentTransform.DrawPosition;

    public void Init(DroneData aDroneData, DronePosition aDronePosition)
    {
        (_hub, TheData, TheDronePosition) = (GameManager.Instance, aDroneData, aDronePosition);
        (_ship, _orgParentTransform, _restOffset) = (
            Object.GetInParents<FighterActor>()!,
            Transform.Parent!,
            Transform.LocalPosition
        );
        _orgParentTransform.LocalScale = new Vector2(IsMirrored ? -1 : 1, 1);
        ResetTrail();
        MovementStackIndex = _hub.DroneMovementStacks[(int)TheData.TheDroneMovement]++;
        AnimPrepareFrame = PrepareClip == null ? -1 : Maths.CeilToInt(PrepareClip.Length * Constant.FixedFramePerSec);
        BTreeRoots =
        [
            BehaviourNode.States(
                () => TheState,
                (State.ActivateRotateHold, actActivateRotateHoldState),
                (State.ActivateRotateFighter, actActivateRotateFighterState),
                (State.ActivateFireCenter, actActivateFireCenterState),
                (State.ActivateLeadTarget, LeadTargetTree())
            ),
        ];

        EmitterDataCollection guns = DataManager.Instance.TheEmitterDataCollection;
        EmitterData mounted = guns.DataArray[TheData.EmitterDataIndex];
        TheEmitterObject = EmitterObject.Mount(mounted, Transform, EmitterPointTrans.LocalPosition);
        TheEmitterObject.MuzzleFlash.Tint = Accent;
        TheEmitterObject.Init(guns.DataDict[TheData.EmitterID], this, TheTeamType);
        EnterMovement();
    }

    public void Destroy() { }

    public void SendMessage(IMessage message) { }

    public void ChangeState(State state) => TheState = state;

    public void actEnterDestroyState() => TheState = State.Destroy;

    public void OnDestroyPooled() => Transform.ReturnEffects();

    public void OnFixedStep()
    {
        if (TheState == State.ActivateRotateTarget && _hub.TheWorld.FindTarget() is { } enemy)
            Face(enemy);
    }

    public void OnFrame() => BTreeRoots.Tick(Time.Delta);

    public void OnLateFrame()
    {
        if (TheState != State.None && TheLeadTargetState == LeadTargetState.Idle)
            Trail();
    }

    private void EnterMovement()
    {
        switch (TheData.TheDroneMovement)
        {
            case DroneMovement.Fixed:
                actEnterActivateFixedState();
                break;
            case DroneMovement.RotateHold:
                actEnterActivateRotateHoldState();
                break;
            case DroneMovement.RotateTarget:
                actEnterActivateRotateTargetState();
                break;
            case DroneMovement.RotateFighter:
                actEnterActivateRotateFighterState();
                break;
            case DroneMovement.FireCenter:
                actEnterActivateFireCenterState();
                break;
            case DroneMovement.LeadTarget:
                actEnterActivateLeadTargetState();
                break;
        }
    }

    private void Face(EnemyActor enemy) => Transform.Up = enemy.Transform.Position - Transform.Position;

    private void ResetTrail() => Array.Fill(_posBuffer, RestPoint - DrawLag);

    // It trails the ship as that is drawn; trailing the body would stutter with the fixed steps.
    private void Trail()
    {
        Vector2 lag = DrawLag;
        _posBuffer.AsSpan(1).CopyTo(_posBuffer);
        _posBuffer[^1] = RestPoint - lag;
        Vector2 trailing = Maths.Lerp(_posBuffer[0], _posBuffer[^1], Constant.DronePosLerpTime);
        Transform.Position = trailing + _physicLocalPosition + lag;
    }
}
