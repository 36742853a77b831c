/*
 * Runs a laser on two clocks: fixed steps size and switch its collider, while rendered time sizes
 * and fades its picture. Both go through LaserSize, so the hurting box follows the visible shape.
 * OnLateFrame also holds a beam at its parent's origin.
 */
namespace Vexalon;

// A laser swells, hits all that lies along it in the one step of its Delay, and fades.
public sealed partial class BulletActor
{
    /// <summary>The glow around the part of the sprite that hurts.</summary>
    private Vector2 _laserRemSize;
    private float _laserSeconds;

    public void OnLateFrame()
    {
        if (IsBeam)
        {
            Transform.LocalPosition = default;
        }
        else if (TheState == State.LaserActivate)
        {
            float life = _laserSeconds / (TheData.LifePeriod * Time.FixedDelta);
            _laserSeconds += Time.Delta;
            Picture.Size = LaserSize(life);
            Picture.Alpha = SceneInstanceManager.Instance.LaserAppearanceAlphaCurve.Evaluate(life);
        }
    }

    private void actEnterLaserAppearanceState()
    {
        // Read from the prototype, because a reused collider still has the size its last laser
        // left.
        _laserRemSize = TheData.TheSprite!.Size - TheData.TheColliderPool!.Prototype.Get<BoxCollider>()!.Size;
        Transform.Up = EmissionDir;
        (_laserSeconds, _frameCount, TheState) = (0, -1, State.LaserActivate);
    }

    private void actLaserActivateState(float deltaTime)
    {
        if (++_frameCount >= TheData.LifePeriod)
        {
            Expire();
            return;
        }
        var box = (BoxCollider)_pooledCollider2D!;
        // While the laser is narrower than its glow the difference is negative, and Max holds the
        // box at zero.
        box.Size = Vector2.Max(default, LaserSize((float)_frameCount / TheData.LifePeriod) - _laserRemSize);
        // Half the length keeps the near end at the bullet: a length of 8 is centred at 4.
        box.Offset = box.Offset with { Y = box.Size.Y / 2 };
        // Delay must be below LifePeriod, or the laser expires before its collider is ever on.
        box.Enabled = _frameCount == TheData.Delay;
    }

    private Vector2 LaserSize(float life)
    {
        Vector2 scale =
            Constant.BulletLaserScale * SceneInstanceManager.Instance.LaserAppearanceScaleCurve.Evaluate(life);
        // From the hit on, the length stays full and only the width follows the curve.
        if (_frameCount >= TheData.Delay)
            scale.Y = Constant.BulletLaserScale.Y;
        return scale * TheData.TheSprite!.Size;
    }
}
