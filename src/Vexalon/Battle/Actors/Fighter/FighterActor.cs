namespace Vexalon;

/// <summary>The player's ship. It has no hit points: a contact is either absorbed or fatal.</summary>
public sealed partial class FighterActor : Component, IUnitActor, IFixedStep, ILateStep, ITriggerListener
{
    public Animator TheAnimator = null!;
    public Body TheRigidbody2D = null!;
    public Transform EmitterPointTrans = null!;

    private GameManager _hub = null!;
    private int _elapsedFrame;

    public enum State
    {
        None = 0,
        Ready = 1,
        Appearance = 2,
        Activate = 3,
        Destroy = 4,
    }

    public long UID => 0;
    public bool IsDestroying => false;
    public string DataID { get; private set; } = "";
    public ActorType TheActorType => ActorType.UnitFighter;
    public TeamType TheTeamType => TeamType.Ally;
    public UnitStat? TheUnitStat => null;
    public State TheState { get; private set; }
    public BehaviourNode[] BTreeRoots { get; private set; } = [];
    public List<Collider> ThisCollider2DList { get; } = [];
    public EmitterObject TheEmitterObject { get; private set; } = null!;

    /// <summary>The ship's picture while the start or finish animation moves it; null otherwise.</summary>
    public Transform? DirectorAnimatingTrans { get; private set; }

    /// <summary>Where the ship stood when the start animation began.</summary>
    public Vector2 LaunchPoint { get; private set; }

    /// <summary>The start animation is over, and the finish has not begun.</summary>
    public bool IsPastLaunch => TheAnimator.Base.StateName == FighterAnimation.StartEnd;

    private static PackedFighterInfo Upgrades => UserData.Instance.ThePackedUserData.ThePackedFighterInfo;
    private VXWorld World => _hub.TheWorld;

    public void Init(string aDataID)
    {
        (_hub, DataID) = (GameManager.Instance, aDataID);
        RestoreSpriteRendererPosRot();
        SetDronePositionSet(UserData.Instance.Personal.DronePositionSetIndex);
        BTreeRoots = [BehaviourNode.States(() => TheState, (State.Activate, actActivateState))];
        InitEmitter();
        ThisCollider2DList.Clear();
        ThisCollider2DList.Add(Get<Collider>()!);
        SetCollidersEnabled(true);
        ChangeDrone();
        actEnterReadyState();
    }

    public void InitEmitter()
    {
        EmitterData gun = DataManager.Instance.TheEmitterDataCollection.DataDict[Constant.FighterEmitterID];
        TheEmitterObject = EmitterObject.Mount(gun, Transform, EmitterPointTrans.LocalPosition);
        TheEmitterObject.Init(gun, this, TheTeamType);
    }

    /// <summary>The bullets of a volley, before items and perks.</summary>
    public int GetEmissionCount() =>
        DataManager.Instance.TheFighterDataCollection.LevelDataArray[Upgrades.CapacityLevel].Capacity;

    public int GetColorRefID() => Upgrades.Grade % DataManager.BulletColorsByIndex.Count;

    public void Destroy() => Transform.Position = default;

    public void SendMessage(IMessage message) { }

    /// <summary>Ends whatever the last battle left running on the ship.</summary>
    public void Reset()
    {
        _crtTriggerHit?.Stop();
        IsResurrectionInvincible = false;
        OnEndPauseReinforcement();
    }

    /// <summary>Gives back what the ship has borrowed from the pools and removes its drones, before it is destroyed.</summary>
    public void OnDestroyPooled()
    {
        Pool.Return(ref _itemShieldParticle);
        Transform.ReturnEffects();
        TheEmitterObject.OnDestroyPooled();
        RemoveDrones();
    }

    public void OnFixedStep()
    {
        // In the lobby and the intro something else moves the ship.
        if (TheRigidbody2D.IsSimulated)
            Steer();
        BTreeRoots.Tick(Time.FixedDelta);
    }

    public void OnLateFrame()
    {
        if (IsResurrectionInvincible)
            Blink();
    }

    public void ChangeState(State state) => TheState = state;

    public void actEnterReadyState()
    {
        Halt();
        SetVisibleFighter(true);
        PauseAllEmission(true, true);
        TheState = State.Ready;
    }

    public void actEnterAppearanceState() => TheState = State.Appearance;

    public void actEnterActivateState()
    {
        _elapsedFrame = 0;
        TheRigidbody2D.IsSimulated = true;
        _moveTargetPos = Transform.Position;
        if (_hub.HasPerk(DronePersistType.FighterShield))
            World.AddItem(ItemType.Shield);
        TheState = State.Activate;
    }

    public void actEnterDestroyState() => TheState = State.Destroy;

    public void OnStartGame()
    {
        Halt();
        LaunchPoint = Transform.Position;
        Direct(FighterAnimation.Start);
    }

    public void OnStartGameEnd()
    {
        TheAnimator.Play(FighterAnimation.StartEnd);
        DirectorAnimatingTrans = null;
        TriggerFromEnemyEvents.Clear();

        // A frame without colliders makes every standing contact begin anew.
        SetCollidersEnabled(false);
        SceneInstanceManager.Instance.DelayCall(0, () => SetCollidersEnabled(true));
    }

    public void OnFinishGame() => Direct(FighterAnimation.Finish);

    public void OnReturnMain()
    {
        Halt();
        SetVisibleFighter(true);
        DirectorAnimatingTrans = null;
        TheAnimator.SetTrigger(FighterAnimation.Default);
    }

    /// <summary>Keeps it out of sight and out of play until <see cref="OnReturnMain"/>.</summary>
    public void WaitForLobby()
    {
        Halt();
        SetVisibleFighter(false);
        PauseAllEmission(isPause: true, isAnimating: true);
    }

    /// <summary>Stops or starts every gun, and switches the animators of the ship and its drones.</summary>
    public void PauseAllEmission(bool isPause, bool isAnimating)
    {
        SetAnimatorsEnabled(isAnimating);
        StopGuns(isPause);
    }

    public void StopGuns(bool isStop)
    {
        TheEmitterObject.SetStop(isStop);
        foreach (DroneActor? drone in DroneLeftRightActors)
            drone?.TheEmitterObject.SetStop(isStop);
    }

    public void PauseFighter(bool isPause)
    {
        SceneInstanceManager.Instance.TheTouchDragController.Object.SetActive(!isPause);
        SetCollidersEnabled(!isPause);
        PauseAllEmission(isPause, !isPause);
    }

    private void actActivateState(float deltaTime)
    {
        bool isShieldDue = ++_elapsedFrame % Constant.DronePersistFighterShieldTime == 0;
        if (
            isShieldDue
            && World.IsInPlay
            && _hub.HasPerk(DronePersistType.FighterShield)
            && !World.IsItemActive(ItemType.Shield)
        )
            World.AddItem(ItemType.Shield);
    }

    private void Direct(string trigger)
    {
        DirectorAnimatingTrans = TheSpriteRendererSet.Root.Transform;
        TheAnimator.SetTrigger(trigger);
    }

    private void SetCollidersEnabled(bool isEnabled)
    {
        foreach (Collider collider in ThisCollider2DList)
            collider.Enabled = isEnabled;
    }

    private void SetAnimatorsEnabled(bool isEnabled)
    {
        TheAnimator.Enabled = isEnabled;
        foreach (DroneActor? drone in DroneLeftRightActors)
            drone?.TheAnimator?.Enabled = isEnabled;
    }
}
