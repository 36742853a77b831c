/*
 * Moves straight, homing and area bullets from launch to expiry. actPrepareState picks an actEnter
 * method, which sets direction and state, and the tree then calls the matching act method in each
 * fixed step. Straight shots first fly out to their slot, unless a turned drone aimed them. The
 * timed states share _frameCount, so entering one must reset it.
 */
namespace Vexalon;

// Straight, homing and piercing bullets.
public sealed partial class BulletActor
{
    /// <summary>With the bullets' inertia this makes a homing bullet settle at its record's speed.</summary>
    private const float HomingThrust = 2;

    private float _velocityRatio;
    private EnemyLock _targetEnemy;
    private Vector2 _wantedVelocity;

    private EmitterObject.EmitterType Pattern => TheEmitterObject.TheData.TheEmitterType;

    private void actEnterAppearanceState()
    {
        bool staysUpright = Pattern is EmitterObject.EmitterType.None or EmitterObject.EmitterType.MultiRandomSequence;
        TheRigidbody2D.Velocity = EmissionDir * Velocity * _velocityRatio;
        if (!staysUpright)
            Transform.Up = EmissionDir;
        TheState = State.Appearance;
        if (Maths.Approximately(TheData.Speed, 0))
            actEnterActivateState();
    }

    private void actAppearanceState(float deltaTime)
    {
        Vector2 toSlot = EmissionPos - TheRigidbody2D.Position;
        // Zero or negative once the coming step would reach or pass the slot: with 0.3 left and a
        // step of 0.5 it is 0.3 * -0.2 = -0.06.
        if (Vector2.Dot(toSlot, toSlot - TheRigidbody2D.Velocity * deltaTime) <= 0)
            actEnterActivateState();
    }

    private void actEnterActivateState()
    {
        if (Pattern == EmitterObject.EmitterType.None)
            TheRigidbody2D.Velocity = Vector2.UnitY * Velocity;
        else
            Launch();
        (_frameCount, TheState) = (-1, State.Activate);
    }

    private void actActivateState(float deltaTime)
    {
        bool isMortal = TheData.LifePeriod > 0 || TheData.TheType == BulletType.Instant;
        // The count enters at -1, so the first call sees 0 and an Instant record with LifePeriod 0
        // expires in it. Other types with 0 have no time limit here.
        if (++_frameCount >= TheData.LifePeriod && isMortal)
            Expire();
    }

    private void actEnterGuidActivateState()
    {
        // The body itself starts from rest, because OnSpawn cleared its velocity.
        _wantedVelocity = EmissionDir * Velocity;
        Transform.Up = EmissionDir;
        (_frameCount, TheState) = (0, State.GuidActivate);
    }

    private void actGuidActivateState(float deltaTime)
    {
        if (++_frameCount >= TheData.LifePeriod)
        {
            Expire();
            return;
        }

        if (_targetEnemy.Enemy is not { IsShieldState: false })
            _targetEnemy = new EnemyLock(_hub.TheWorld.FindTarget());
        Body body = TheRigidbody2D;
        // Without an enemy the last wanted velocity stays, so the bullet flies on.
        if (_frameCount > Constant.BulletGuidStartFrame && _targetEnemy.Enemy is { } enemy)
            _wantedVelocity = (enemy.Transform.Position - body.Position).Normalized() * Velocity;
        // Settles where loss equals thrust, at _wantedVelocity * (HomingThrust / mass * deltaTime)
        // / (1 - BulletInertia). Changing one of these alone changes the final speed.
        body.Velocity =
            body.Velocity * Constant.BulletInertia + _wantedVelocity * (HomingThrust / body.Mass * deltaTime);
        Transform.Up = body.Velocity;
    }

    private void actEnterBoundActivateState()
    {
        Launch();
        (_frameCount, TheState) = (0, State.BoundActivate);
    }

    private void actBoundActivateState(float deltaTime)
    {
        if (++_frameCount >= TheData.LifePeriod)
            Expire();
        else
            Linger();
    }

    private void Launch()
    {
        TheRigidbody2D.Velocity = EmissionDir * Velocity;
        Transform.Up = EmissionDir;
    }

    /// <summary>The step of a bullet that stays and hits again and again.</summary>
    private void Linger()
    {
        // Testing Delay first avoids a modulo by zero.
        if (TheData.Delay > 0 ? _frameCount % TheData.Delay == 0 : _frameCount == 0)
            DoOnceParticle();
        if (_frameCount % ForgetSteps == 0)
            ForgetOldHits();
    }
}
