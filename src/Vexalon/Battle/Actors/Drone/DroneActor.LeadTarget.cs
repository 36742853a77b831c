/*
 * Runs a small state machine inside the drone's ActivateLeadTarget state, ticked once a frame.
 * Idle looks for an enemy, MoveToEnemy flies to a slot beside it, HoldTarget follows it with the
 * gun released, and Return brings the drone back to Idle. Outside Idle this code moves the
 * Transform itself, because OnLateFrame trails the ship only in Idle. The gun is paused in every
 * state but HoldTarget, and _velocity carries over from one flight to the next until Idle clears
 * it.
 */
namespace Vexalon;

// The movement that flies out to an enemy, fires from beside it and comes back.
public sealed partial class DroneActor
{
    private const float SlotDistance = 1.5f;
    private const float SlotSpacingDegrees = 36;
    private const float FlightSmoothing = 0.35f;
    private const float ReturnSmoothing = 0.25f;

    /// <summary>Within this distance the smoothing tightens, so that the drone arrives instead of creeping.</summary>
    private const float ApproachDistance = 3;
    private const float SlotTolerance = 0.1f;
    private const float RestTolerance = 0.2f;

    private EnemyLock _targetEnemy;
    private int _lastFixedFrame;
    private Vector2 _velocity;
    private float _angleVelocity;

    /// <summary>
    /// A drone that does not use this movement keeps the zero value, Idle, and OnLateFrame depends
    /// on that to let it trail.
    /// </summary>
    public enum LeadTargetState
    {
        Idle = 0,
        MoveToEnemy = 1,
        HoldTarget = 2,
        Return = 3,
    }

    public LeadTargetState TheLeadTargetState { get; private set; }

    /// <summary>
    /// Takes the straight way from the rest point at an even speed, not the smoothed flight: 3
    /// units at speed 6 give 0.5 seconds.
    /// </summary>
    public float GetLeadTargetMoveTimeWith(Vector2 targetPosition, float speed) =>
        Vector2.Distance(RestPoint, targetPosition) / speed;

    /// <summary>
    /// Needs the gun to be mounted already, because entering Idle pauses it. Init therefore chooses
    /// the movement last.
    /// </summary>
    public void actEnterActivateLeadTargetState()
    {
        actEnterLeadTargetIdleState();
        TheState = State.ActivateLeadTarget;
    }

    public void actEnterLeadTargetHoldTargetState()
    {
        TheEmitterObject.SetPauseEmission(false);
        TheLeadTargetState = LeadTargetState.HoldTarget;
    }

    /// <summary>
    /// Wrapped in a delegate so that the outer state tree can call this inner one like any other
    /// handler.
    /// </summary>
    private Action<float> LeadTargetTree()
    {
        var tree = BehaviourNode.States(
            () => TheLeadTargetState,
            (LeadTargetState.Idle, actLeadTargetIdleState),
            (LeadTargetState.MoveToEnemy, actLeadTargetPursuitState),
            (LeadTargetState.HoldTarget, actLeadTargetPursuitState),
            (LeadTargetState.Return, actLeadTargetReturnState)
        );
        return deltaTime => tree.Tick(deltaTime);
    }

    private void actEnterLeadTargetIdleState()
    {
        TheEmitterObject.SetPauseEmission(true);
        Transform.SetParent(_orgParentTransform);
        // The ship may have changed its size while the drone was away.
        Transform.SetScale(1);
        // One behind the present count, so the first idle tick searches without waiting for
        // another fixed step.
        _lastFixedFrame = _hub.FixedFrameCount - 1;
        (_targetEnemy, _velocity, _angleVelocity, _physicLocalPosition) = (default, default, 0, default);
        // Without this the drone would trail through rest points recorded before it left.
        ResetTrail();
        TheLeadTargetState = LeadTargetState.Idle;
    }

    private void actLeadTargetIdleState(float deltaTime)
    {
        // Ticks come once a frame, but the search runs at most once for each fixed step.
        if (_lastFixedFrame == _hub.FixedFrameCount)
            return;
        _lastFixedFrame = _hub.FixedFrameCount;
        if (_hub.TheWorld.FindTarget(MovementStackIndex) is { } enemy)
            actEnterLeadTargetMoveToEnemyState(enemy, deltaTime);
    }

    private void actEnterLeadTargetMoveToEnemyState(EnemyActor enemy, float deltaTime)
    {
        _targetEnemy = new EnemyLock(enemy);
        // Off the ship's anchor, so that the ship's movement no longer carries the drone along.
        Transform.SetParent(SceneInstanceManager.Instance.FighterTransRoot);
        // The first step aims twice as far out, so that the drone swings in towards its slot.
        FlyTowards(SlotBeside(SlotBeside(enemy.Transform.DrawPosition)), FlightSmoothing, deltaTime);
        TheLeadTargetState = LeadTargetState.MoveToEnemy;
    }

    /// <summary>
    /// Serves both MoveToEnemy and HoldTarget, so the drone keeps following its slot while it
    /// fires. Losing the enemy, or seeing it leave the screen, ends either state.
    /// </summary>
    private void actLeadTargetPursuitState(float deltaTime)
    {
        if (_targetEnemy.Enemy is not { IsInScreen: true } enemy)
        {
            actEnterLeadTargetReturnState(deltaTime);
            return;
        }

        Vector2 slot = SlotBeside(enemy.Transform.DrawPosition);
        float left = FlyTowards(slot, FlightSmoothing, deltaTime);
        // Checked only on the way out: arrival snaps to the slot and releases the gun once.
        if (TheLeadTargetState == LeadTargetState.MoveToEnemy && left < SlotTolerance)
        {
            Transform.Position = slot;
            actEnterLeadTargetHoldTargetState();
        }
        Face(enemy);
    }

    private void actEnterLeadTargetReturnState(float deltaTime)
    {
        _targetEnemy = default;
        TheEmitterObject.SetPauseEmission(true);
        FlyHome(deltaTime);
        TheLeadTargetState = LeadTargetState.Return;
    }

    private void actLeadTargetReturnState(float deltaTime)
    {
        if (FlyHome(deltaTime) >= RestTolerance)
            return;
        // Clears the last of the tilt and is done before Idle, from where on nothing here turns
        // the drone.
        Transform.Rotation = 0;
        actEnterLeadTargetIdleState();
    }

    private float FlyHome(float deltaTime)
    {
        // The signed short way round: a rotation of 350 degrees counts as -10, so the drone turns
        // back by 10 degrees.
        float tilt = Maths.DeltaAngle(0, Transform.Rotation);
        Transform.Rotation = Maths.SmoothDamp(tilt, 0, ref _angleVelocity, ReturnSmoothing / Time.Scale, deltaTime);
        // RestPoint is worked out from the anchor on the ship, so it stays right while the drone
        // hangs under another parent.
        return FlyTowards(RestPoint, ReturnSmoothing, deltaTime);
    }

    /// <summary>On the diagonal from the enemy towards the middle of the screen; several drones fan out around it.</summary>
    private Vector2 SlotBeside(Vector2 enemy)
    {
        // Centres the fan on the diagonal. Three drones have middle rank 1 and stand at +36, 0 and
        // -36 degrees; two stand at +18 and -18.
        float middleRank = (_hub.DroneMovementStacks[(int)DroneMovement.LeadTarget] - 1) / 2f;
        Vector2 inward = -new Vector2(Maths.Sign(enemy.X), Maths.Sign(enemy.Y)).Normalized();
        return enemy + inward.Rotated((middleRank - MovementStackIndex) * SlotSpacingDegrees) * SlotDistance;
    }

    /// <summary>Returns the distance that is left. While the game is paused the drone does not move.</summary>
    private float FlyTowards(Vector2 goal, float smoothing, float deltaTime)
    {
        // From 3 units outwards the full smoothing applies. At 1.5 units closeness is 0.5, so 0.35
        // becomes 0.175 at a time scale of 1.
        float closeness = MathF.Min(1, Vector2.Distance(Transform.Position, goal) / ApproachDistance);
        float smoothTime = closeness * smoothing / Time.Scale;
        Transform.Position = Maths.SmoothDamp(Transform.Position, goal, ref _velocity, smoothTime, deltaTime);
        return Vector2.Distance(Transform.Position, goal);
    }
}
