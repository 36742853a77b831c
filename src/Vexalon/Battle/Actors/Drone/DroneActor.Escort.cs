namespace Vexalon;

// The movements that keep a drone with the ship.
public sealed partial class DroneActor
{
    private const float SpinSeconds = 1;
    private const float OrbitSeconds = 1.6f;
    private const float OrbitRadius = 1.2f;

    /// <summary>The share of the time between two bursts in which a fire-centre drone draws back.</summary>
    private const float ReturnShare = 0.2f;
    private const float SwingResponse = 30;

    /// <summary>From the anchor (0) to the fire point (1). The drone leaves late, to make room for its twin.</summary>
    private static readonly Curve Approach = new((0, 0), (0.45f, 0), (0.9f, 1, Ease.InOutQuad));

    /// <summary>Seconds into the spin, the orbit or the swing.</summary>
    private float clock;

    public void SyncFireCenterMove(int frame) => clock = frame * Time.FixedDelta;

    private void Spin(float deltaTime)
    {
        clock = (clock + deltaTime) % SpinSeconds;
        Transform.LocalRotation = -clock / SpinSeconds * Constant.AnglePI2;
    }

    private void Orbit(float deltaTime)
    {
        clock = (clock + deltaTime) % OrbitSeconds;
        float degrees = -(MovementStackIndex / 2f + clock / OrbitSeconds) * Constant.AnglePI2;
        Transform.LocalRotation = degrees;

        // The lobby shows the ship enlarged.
        float radius = OrbitRadius * ship.Transform.WorldScale.X;
        Vector2 centre = (ship.DirectorAnimatingTrans ?? ship.Transform).Position;
        _physicLocalPosition = centre + Vector2.UnitY.Rotated(degrees) * radius - anchor.Position;
    }

    // The way is eased, or a gun that stops or starts again would make the drone jump.
    private void Swing(float deltaTime)
    {
        // A stopped gun no longer winds the clock back, which would leave the drone parked on the ship's nose.
        bool isFiring = TheEmitterObject is { IsPauseEmission: false, IsStop: false };
        if (isFiring)
            clock += deltaTime;
        Vector2 wanted = isFiring ? (ship.DroneFireCenterTrans.Position - anchor.Position) * SwingShare() : default;
        _physicLocalPosition = Maths.Lerp(_physicLocalPosition, wanted, SwingResponse * deltaTime);
    }

    /// <summary>It holds at the fire point, draws back, and goes out again for the next burst.</summary>
    private float SwingShare()
    {
        float hold = Time.FixedDelta * TheData.BulletFireCount * TheData.BulletFireDelay;
        float between = Time.FixedDelta * TheEmitterObject.Reloaded(TheData.BulletPeriod) - hold;
        float back = ReturnShare * between;
        return clock < hold ? 1
            : clock < hold + back ? 1 - Approach.Evaluate((clock - hold) / back)
            : Approach.Evaluate((clock - hold - back) / (between - back));
    }
}
