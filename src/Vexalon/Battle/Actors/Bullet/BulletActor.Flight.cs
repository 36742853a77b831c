namespace Vexalon;

// Straight, homing and piercing bullets.
public sealed partial class BulletActor
{
    /// <summary>With the bullets' inertia this makes a homing bullet settle at its record's speed.</summary>
    private const float HomingThrust = 2;

    private float velocityRatio;
    private EnemyLock targetEnemy;
    private Vector2 _wantedVelocity;

    private EmitterObject.EmitterType Pattern => TheEmitterObject.TheData.TheEmitterType;

    private void actEnterAppearanceState()
    {
        bool staysUpright = Pattern is EmitterObject.EmitterType.None or EmitterObject.EmitterType.MultiRandomSequence;
        TheRigidbody2D.Velocity = EmissionDir * Velocity * velocityRatio;
        if (!staysUpright)
            Transform.Up = EmissionDir;
        TheState = State.Appearance;
        if (Maths.Approximately(TheData.Speed, 0))
            actEnterActivateState();
    }

    private void actAppearanceState(float deltaTime)
    {
        Vector2 toSlot = EmissionPos - TheRigidbody2D.Position;
        if (Vector2.Dot(toSlot, toSlot - TheRigidbody2D.Velocity * deltaTime) <= 0)
            actEnterActivateState();
    }

    private void actEnterActivateState()
    {
        if (Pattern == EmitterObject.EmitterType.None)
            TheRigidbody2D.Velocity = Vector2.UnitY * Velocity;
        else
            Launch();
        (frameCount, TheState) = (-1, State.Activate);
    }

    private void actActivateState(float deltaTime)
    {
        bool isMortal = TheData.LifePeriod > 0 || TheData.TheType == BulletType.Instant;
        if (++frameCount >= TheData.LifePeriod && isMortal)
            Expire();
    }

    private void actEnterGuidActivateState()
    {
        _wantedVelocity = EmissionDir * Velocity;
        Transform.Up = EmissionDir;
        (frameCount, TheState) = (0, State.GuidActivate);
    }

    private void actGuidActivateState(float deltaTime)
    {
        if (++frameCount >= TheData.LifePeriod)
        {
            Expire();
            return;
        }

        if (targetEnemy.Enemy is not { IsShieldState: false })
            targetEnemy = new EnemyLock(hub.TheWorld.FindTarget());
        Body body = TheRigidbody2D;
        if (frameCount > Constant.BulletGuidStartFrame && targetEnemy.Enemy is { } enemy)
            _wantedVelocity = (enemy.Transform.Position - body.Position).Normalized() * Velocity;
        body.Velocity =
            body.Velocity * Constant.BulletInertia + _wantedVelocity * (HomingThrust / body.Mass * deltaTime);
        Transform.Up = body.Velocity;
    }

    private void actEnterBoundActivateState()
    {
        Launch();
        (frameCount, TheState) = (0, State.BoundActivate);
    }

    private void actBoundActivateState(float deltaTime)
    {
        if (++frameCount >= TheData.LifePeriod)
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
        if (TheData.Delay > 0 ? frameCount % TheData.Delay == 0 : frameCount == 0)
            DoOnceParticle();
        if (frameCount % ForgetSteps == 0)
            ForgetOldHits();
    }
}
