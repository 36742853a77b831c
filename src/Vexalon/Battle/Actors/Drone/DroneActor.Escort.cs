namespace Vexalon;

// The movements that keep a drone with the ship.
public sealed partial class DroneActor
{
    private const float SpinSeconds = 1;
    private const float OrbitSeconds = 1.6f;
    private const float OrbitRadius = 1.2f;

    /// <summary>The share of the time between two bursts in which a fire-centre drone draws back.</summary>
    private const float ReturnShare = 0.2f;
    private const float SwingFadeSeconds = 0.12f;

    /// <summary>Seconds into the spin, the orbit or the swing.</summary>
    private float _clock;

    /// <summary>How much of its swing a fire-centre drone makes: all of it while it fires, none while it is stopped.</summary>
    private float _swingReach;

    private Curve MovementCurve => SceneInstanceManager.Instance.DroneMovementCurve[(int)TheData.TheDroneMovement]!;

    public void actEnterActivateFixedState() => TheState = State.ActivateFixed;

    public void actEnterActivateRotateHoldState() => (_clock, TheState) = (0, State.ActivateRotateHold);

    public void actEnterActivateRotateTargetState() => TheState = State.ActivateRotateTarget;

    public void actEnterActivateRotateFighterState() => (_clock, TheState) = (0, State.ActivateRotateFighter);

    public void actEnterActivateFireCenterState() =>
        (_clock, _physicLocalPosition, TheState) = (0, default, State.ActivateFireCenter);

    public void SyncFireCenterMove(int frame) => _clock = frame * Time.FixedDelta;

    private void actActivateRotateHoldState(float deltaTime)
    {
        _clock = (_clock + deltaTime) % SpinSeconds;
        Transform.LocalRotation = -MovementCurve.Evaluate(_clock / SpinSeconds) * Constant.AnglePI2;
    }

    private void actActivateRotateFighterState(float deltaTime)
    {
        _clock = (_clock + deltaTime) % OrbitSeconds;
        float degrees = -(MovementStackIndex / 2f + MovementCurve.Evaluate(_clock / OrbitSeconds)) * Constant.AnglePI2;
        Transform.LocalRotation = degrees;

        // The lobby shows the ship enlarged.
        float radius = OrbitRadius * _ship.Transform.WorldScale.X;
        Vector2 centre = (_ship.DirectorAnimatingTrans ?? _ship.Transform).Position;
        _physicLocalPosition = centre + Vector2.UnitY.Rotated(degrees) * radius - _orgParentTransform.Position;
    }

    private void actActivateFireCenterState(float deltaTime)
    {
        // A stopped gun no longer winds the clock back, which would leave the drone parked on the ship's nose.
        bool isFiring = TheEmitterObject is { IsPauseEmission: false, IsStop: false };
        if (isFiring)
            _clock += deltaTime;
        _swingReach = Maths.MoveTowards(_swingReach, isFiring ? 1 : 0, deltaTime / SwingFadeSeconds);
        _physicLocalPosition =
            (_ship.DroneFireCenterTrans.Position - _orgParentTransform.Position) * (SwingShare() * _swingReach);
    }

    /// <summary>It holds at the fire point, draws back, and goes out again for the next burst.</summary>
    private float SwingShare()
    {
        float hold = Time.FixedDelta * TheData.BulletFireCount * TheData.BulletFireDelay;
        float between = Time.FixedDelta * TheEmitterObject.Reloaded(TheData.BulletPeriod) - hold;
        float back = ReturnShare * between;
        return _clock < hold ? 1
            : _clock < hold + back ? 1 - MovementCurve.Evaluate((_clock - hold) / back)
            : MovementCurve.Evaluate((_clock - hold - back) / (between - back));
    }
}
