/*
 * Flies a coin in two layers: fixed steps move an unseen body, PhysicPosition, and late frames
 * pull the Transform after it and scale the sprite. Init must come first, since it sets the
 * position, direction and force from which the burst starts. From then on TheState picks the
 * handler for each fixed step: Explosion, Obtain and finally Destroy, which hands the object back
 * to the pool. Velocity and Force carry over from the burst into the homing flight.
 */
namespace Vexalon;

/// <summary>A coin that bursts from an enemy and homes on the HUD. It is only a picture: the world credits the gold.</summary>
public sealed class CoinObject : Component, IObject, IMessageService, IFixedStep, ILateStep
{
    /// <summary>The burst speed for each unit that the coin flies outward.</summary>
    private const float ForcePerUnit = 6.5f;
    private const float KeptBurstSpeed = 0.1f;
    private const float HomingHeadStart = 3 * Time.FixedDelta;
    private const float FullScale = 1.5f;
    private const float ArrivalScale = 0.75f;
    private const int LingerSteps = 5;

    public SpriteRendererSet TheSpriteRendererSet = null!;

    private Vector2 _explosionPos;
    private Vector2 _originDirection;
    private float _distToTarget;
    private int _frameCount;

    public CoinObject() =>
        BTreeRoots = [
            BehaviourNode.States(
                () => TheState,
                (State.Explosion, actExplosionState),
                (State.Obtain, actObtainState),
                (State.Destroy, actDestroyState)
            ),
        ];

    public enum State
    {
        None = 0,
        Explosion = 1,
        Obtain = 2,
        Destroy = 3,
    }

    public State TheState { get; private set; }
    public BehaviourNode[] BTreeRoots { get; }
    public float TimeScale { get; private set; } = 1;
    public Vector2 InitPos { get; private set; }
    public Vector2 Direction { get; private set; }
    public Vector2 ObtainPosition { get; private set; }
    public Vector2 Velocity { get; private set; }
    public float Force { get; private set; }

    /// <summary>How closely the picture follows <see cref="PhysicPosition"/>.</summary>
    public float LerpScale { get; private set; }
    public Vector2 PhysicPosition { get; private set; }

    public void Init(
        Vector2 initPos,
        Vector2 dir,
        float force,
        float lerpScale,
        Vector2 obtainPosition,
        float timeScale
    )
    {
        // The picture and the body start together, so a reused coin does not glide in from where
        // it was last drawn.
        Transform.Position = PhysicPosition = InitPos = initPos;
        Direction = dir;
        (Force, LerpScale, ObtainPosition, TimeScale) = (force, lerpScale, obtainPosition, timeScale);
        // Reads the position, direction and force set above, so it has to come last.
        actEnterExplosionState();
    }

    public void ChangeState(State state) => TheState = state;

    public void Destroy() { }

    public void SendMessage(IMessage message) { }

    public void OnFixedStep() => BTreeRoots.Tick(Time.FixedDelta * TimeScale);

    public void OnLateFrame()
    {
        // Closes a share of the gap in each frame: with a LerpScale of 10 and a frame of 0.02
        // seconds, a fifth of it. It goes on while the coin lingers, so the picture can catch up
        // with the body.
        Transform.Position = Maths.Lerp(Transform.Position, PhysicPosition, Time.Delta * LerpScale);
        // Measured from the picture, not the body, so the shrinking matches what is seen. The
        // picture lags and can be farther away than _distToTarget, hence the clamp below. Halfway,
        // the eased value is 0.5 and the scale 1.125.
        float wayLeft =
            TheState == State.Explosion ? 1 : Vector2.Distance(Transform.Position, ObtainPosition) / _distToTarget;
        TheSpriteRendererSet.Root.Transform.SetScale(
            Maths.Lerp(ArrivalScale, FullScale, Ease.InOutQuad.At(Maths.Clamp01(wayLeft)))
        );
    }

    private void actEnterExplosionState()
    {
        // The burst ends at this point: a force of 13 puts it 2 units out. With no force it is the
        // coin's own position, and the first step goes straight on to homing.
        _explosionPos = PhysicPosition + Direction * (Force / ForcePerUnit);
        Velocity = Direction * Force;
        TheState = State.Explosion;
    }

    private void actExplosionState(float deltaTime)
    {
        if (WouldPass(_explosionPos, _explosionPos - PhysicPosition, deltaTime))
            actEnterObtainState();
        else
            Fly(default, deltaTime);
    }

    private void actEnterObtainState()
    {
        // Taken once, on entry: the arrival test needs a fixed heading, and the scale needs the
        // full length of the way.
        _originDirection = (ObtainPosition - PhysicPosition).Normalized();
        _distToTarget = Vector2.Distance(ObtainPosition, PhysicPosition);
        Force *= 2;
        // A tenth of the burst speed stays, plus what three fixed steps of homing would add, so
        // the coin turns towards its goal at once.
        Velocity = Velocity * KeptBurstSpeed + _originDirection * Force * HomingHeadStart;
        TheState = State.Obtain;
    }

    private void actObtainState(float deltaTime)
    {
        if (!WouldPass(ObtainPosition, _originDirection, deltaTime))
        {
            Fly((ObtainPosition - PhysicPosition).Normalized() * Force, deltaTime);
            return;
        }
        // The step would reach or overshoot the goal, or pass beside it, so the body is put
        // exactly on it.
        PhysicPosition = ObtainPosition;
        _frameCount = 0;
        SoundManager.Instance.PlaySFX(Sfx.Coin);
        TheState = State.Destroy;
    }

    private void actDestroyState(float deltaTime)
    {
        // Steps one to five return here; the sixth gives the coin back.
        if (++_frameCount <= LingerSteps)
            return;
        TheState = State.None;
        Pool.Return(Object);
    }

    /// <summary>
    /// True when the next step, at the present velocity, reaches or crosses the line through the
    /// point at right angles to the heading. A coin that misses the point sideways therefore still
    /// counts as arrived.
    /// </summary>
    private bool WouldPass(Vector2 point, Vector2 heading, float deltaTime) =>
        Vector2.Dot(point - (PhysicPosition + Velocity * deltaTime), heading) <= 0;

    private void Fly(Vector2 acceleration, float deltaTime)
    {
        Velocity = Velocity * Constant.GlobalInertia + acceleration * deltaTime;
        PhysicPosition += Velocity * deltaTime;
    }
}
