/*
 * Sets the body's velocity once per step. actPostRootSequence picks the source: a state that moved
 * the enemy itself, the approach from outside, the place beside a shield giver, or the common
 * movement. The last goes through CalcateCommonVelocity, which also serves the entry into the play
 * area, to Drive, where heading, pattern, speed factor and cached forces meet.
 * InitPostRootSequenceState must run before an enemy is used again, as it clears all of these.
 */
namespace Vexalon;

public sealed partial class EnemyActor
{
    private const float ApproachSpeed = 10;
    private const float PatternBoost = 1.5f;
    private const float EscortOffset = 2;
    private const float DownwardCone = 100 * Maths.DegreesToRadians;
    /// <summary>
    /// From -140 to -40 degrees, so the cone is centred on -90, straight down.
    /// </summary>
    private const float DownwardConeStart = -140 * Maths.DegreesToRadians;

    private BTPostRootSequenceParam TheBTPostRootSequenceParam;

    /// <summary>Added to 1; dashes, auras and debuffs change it.</summary>
    private float _speedFactor;

    private Vector2 _impulseForceCache;
    /// <summary>
    /// Kept apart from the impulses because its mere presence changes the inertia in Drive.
    /// </summary>
    private Vector2 _gravityForceCache;

    public float WorldSpeedRatio { get; private set; }
    public float Speed => TheEnemyUnitData.Speed * WorldSpeedRatio;
    public bool DisableImpulse { get; private set; }

    private bool IsHeldStill => IsInfinityAppearState || TheBTPostRootSequenceParam.isFreezeMovement;

    /// <summary>Acts in the next movement step only.</summary>
    public void AddImpulseForce(Vector2 force) => _impulseForceCache += force;

    /// <inheritdoc cref="AddImpulseForce"/>
    public void AddGravityForce(Vector2 force) => _gravityForceCache += force;

    public void InitPostRootSequenceState()
    {
        // A new struct also clears movementHandled and isFreezeMovement, so no stun is carried
        // over.
        TheBTPostRootSequenceParam = new()
        {
            forwardDir = DrawHeading(TheEnemyUnitData),
            movePatternElapsed = -Time.FixedDelta,
        };
        TheRigidbody2D.Velocity = _impulseForceCache = _gravityForceCache = default;
        _speedFactor = 0;
        DisableImpulse = false;
    }

    /// <summary>One step of the movement that all kinds share.</summary>
    public void CalcateCommonVelocity(float deltaTime)
    {
        // The clock runs on during a stun, so the pattern resumes further along and not where it
        // stopped.
        TheBTPostRootSequenceParam.movePatternElapsed += deltaTime;
        if (IsHeldStill)
            TheRigidbody2D.Velocity = default;
        else
            Drive(PatternDirection(), TheEnemyUnitData.TheMovePattern != EnemyMovePattern.None, deltaTime);
    }

    private static Vector2 RandomDownward() => EngineHelper.RandomVector2(DownwardCone, DownwardConeStart);

    private static Vector2 DrawHeading(EnemyUnitData data)
    {
        float offset = data.CreateAngle;
        if (data.TheForwardMethod == EnemyForwardMethod.Random)
        {
            if (data.CreateAngle == 0 && data.CreateMaxAngle == 0)
                return RandomDownward();
            // One draw picks both the side and the angle.
            float range = data.CreateMaxAngle - data.CreateAngle;
            // With angles 10 and 30 the draw runs from 0 to 40. A draw of 5 gives -15, and 25
            // gives 10 + 25 - 20 = 15, so both sides are equally likely.
            float draw = Selector.RandomRange(0f, 2 * range);
            offset = draw <= range ? -(data.CreateAngle + draw) : data.CreateAngle + draw - range;
        }
        return (-Vector2.UnitY).Rotated(-offset);
    }

    private NodeStatus actPostRootSequence(float deltaTime)
    {
        // The velocity and position that the state chose are left as they are.
        if (TheBTPostRootSequenceParam.movementHandled)
            return NodeStatus.Success;

        if (!IsInScreen)
        {
            ApproachPlayArea();
        }
        else if (IsShieldState && BuffParent is { Giver: { Enabled: true } giver })
        {
            // On the side towards the middle: beside a giver at X 3, the place is at X 1.
            var place = new Vector2(giver.Position.X > 0 ? -EscortOffset : EscortOffset, 0);
            // The gap itself serves as speed, on top of the giver's own: 3 units away closes at 3
            // units a second and slows as it nears.
            TheRigidbody2D.Velocity = giver.Position + place + giver.TheRigidbody2D.Velocity - Position;
        }
        else
        {
            CalcateCommonVelocity(deltaTime);
            SlideInFromEdge();
        }
        return NodeStatus.Success;
    }

    private Vector2 PatternDirection()
    {
        const float period = Constant.EnemyMovePatternPeriod;
        Vector2 forward = TheBTPostRootSequenceParam.forwardDir;
        float elapsed = TheBTPostRootSequenceParam.movePatternElapsed;
        return TheEnemyUnitData.TheMovePattern switch
        {
            EnemyMovePattern.Side => forward
                + Maths.Sign(Maths.PingPong(elapsed, 2 * period) - period) * new Vector2(-forward.Y, forward.X),
            EnemyMovePattern.Circle => forward + Vector2.UnitY.Rotated(360 * Maths.Repeat(elapsed, period) / period),
            _ => forward,
        };
    }

    /// <summary>Keeps most of the velocity and adds the enemy's own drive and the forces of this step.</summary>
    private void Drive(Vector2 direction, bool isPatterned, float deltaTime)
    {
        // Shares add up and do not multiply: a debuff of 0.3 and an item of 0.2 leave 0.5 of the
        // speed.
        float factor = 1 + _speedFactor - World.ItemStrength(ItemType.Slow);
        Vector2 target = direction.Normalized() * (Speed * factor);
        float inertia = Constant.EnemyInertia;
        // Gravity comes before the pattern, so a patterned enemy under gravity also goes without
        // PatternBoost.
        if (_gravityForceCache != default)
            inertia = Constant.EnemyGravityInertia;
        else if (isPatterned)
            (inertia, target) = (Constant.EnemyMovePatternInertia, target * PatternBoost);

        // Only the drive is scaled by the step's length; the cached forces act in full, however
        // long the step.
        Vector2 force = target * deltaTime + _impulseForceCache + _gravityForceCache;
        // A steady force settles at force / (mass * (1 - inertia)): with inertia 0.9 and mass 1, a
        // force of 1 leads to a velocity of 10.
        TheRigidbody2D.Velocity = TheRigidbody2D.Velocity * inertia + force / TheRigidbody2D.Mass;
    }

    private void StandStill()
    {
        TheRigidbody2D.Velocity = default;
        // Without this the common movement would set a new velocity over the zero.
        TheBTPostRootSequenceParam.movementHandled = true;
    }

    /// <summary>The tremble that announces a change.</summary>
    private void Shudder(Vector2 around, ref Vector2 dampVelocity, float deltaTime)
    {
        const float reach = 0.04f;
        Vector2 target = around + EngineHelper.RandomVector2(MathF.Tau, 0) * reach;
        // Starts from the fixed centre and not from the present position, so the tremble cannot
        // drift away.
        Transform.Position = Maths.SmoothDamp(around, target, ref dampVelocity, Constant.PhysicEpsilon, deltaTime);
    }

    private struct BTPostRootSequenceParam
    {
        /// <summary>A state moved the enemy itself in this step.</summary>
        public bool movementHandled;

        public bool isFreezeMovement;
        /// <summary>
        /// The intended heading, kept apart from the velocity so that pushes do not change where
        /// the enemy wants to go.
        /// </summary>
        public Vector2 forwardDir;
        public float movePatternElapsed;
    }
}
