/*
 * Runs one pooled item from drop to return. Init starts the drift, in which fixed steps count its
 * age and set its velocity while OnLateFrame blinks it near the end. It goes back to the pool when
 * its life runs out, or PickUp moves it to Destroy, where OnLateFrame flies it to the HUD target
 * and the fixed steps time its return. Both phases share _elapsed, so each entry method resets it
 * together with the state.
 */
namespace Vexalon;

/// <summary>A dropped item. It drifts until it fades or the ship takes it, and then flies into the HUD.</summary>
public sealed partial class ItemActor : Component, IActor, IPoolable, IFixedStep, ILateStep
{
    private const float BlinkHalfPeriod = 0.5f;
    /// <summary>
    /// Derived from the step count that ends the Destroy state, so the flight and the wait for the
    /// return stay matched.
    /// </summary>
    private const float FlightSeconds = Constant.ItemDestroyPeriod * Time.FixedDelta;
    private const float FlightStartScale = 2;
    private const float FlightEndScale = 0.2f;

    public SpriteRendererSet TheSpriteRendererSet = null!;

    /// <summary>Fades the badge and its halo as one.</summary>
    public SortingGroup TheSortingGroup = null!;
    public Body TheRigidbody2D = null!;
    public Collider TheCollider = null!;

    private SceneObject? _halo;

    /// <summary>The fixed steps of the drift or the flight.</summary>
    private int _elapsed;
    private float _blankBeginTime;
    private (float Time, Vector2 Point) _flightStart;

    public ItemActor() =>
        BTreeRoots = [
            BehaviourNode.States(() => TheState, (State.Activate, actActivateState), (State.Destroy, actDestroyState)),
        ];

    public enum State
    {
        None = 0,
        Appearance = 1,
        Activate = 2,
        Destroy = 3,
    }

    public State TheState { get; private set; }
    public BehaviourNode[] BTreeRoots { get; }
    public ItemData TheData { get; private set; } = null!;
    public int DataIndex => TheData.DataIndex;
    public Vector2 ForwardDir { get; private set; }

    public long UID => 0;
    public bool IsDestroying => false;
    public string DataID => "";
    public ActorType TheActorType => default;
    public TeamType TheTeamType => default;

    private static SceneInstanceManager Scene => SceneInstanceManager.Instance;

    /// <summary>
    /// The collider is already on from OnSpawn, but contacts are ignored until the last call sets
    /// Activate, when data and direction are in place.
    /// </summary>
    public void Init(int aItemDataIndex, Vector2 initPos, Vector2 aInitDir)
    {
        TheData = DataManager.Instance.TheItemDataCollection.DataArray[aItemDataIndex];
        ForwardDir = aInitDir;
        TheRigidbody2D.Position = initPos;
        TheSpriteRendererSet.Root.Sprite = TheData.TheSprite;
        TheSortingGroup.Alpha = 1;
        _halo = Scene.ItemAppearanceParticlePool.Spawn(Transform);
        UserData.BattleStatistics.Count(UserData.Instance.TheBattleStatistics.CreatedItem, aItemDataIndex);
        actEnterActivateState();
    }

    public void ChangeState(State state) => TheState = state;

    public void actEnterAppearanceState() => actEnterActivateState();

    public void Destroy() { }

    public void SendMessage(IMessage message) { }

    /// <summary>
    /// A flight switches the collider off, so a reused item needs it back on.
    /// </summary>
    public void OnSpawn() => TheCollider.Enabled = true;

    public void OnDespawn()
    {
        TheState = State.None;
        Pool.Return(ref _halo);
    }

    public void OnFixedStep() => BTreeRoots.Tick(Time.FixedDelta);

    public void OnLateFrame()
    {
        if (TheState == State.Destroy)
        {
            float progress = Ease.InOutQuad.At(Maths.Clamp01((Time.Now - _flightStart.Time) / FlightSeconds));
            // The target is read on each frame, so the flight still ends on it if it moves.
            Transform.Position = Maths.Slerp(_flightStart.Point, Scene.ItemTarget.Position, progress);
            Transform.SetScale(Maths.Lerp(FlightStartScale, FlightEndScale, progress));
        }
        else if (_elapsed >= Constant.ItemBlinkAccFrame)
        {
            // Counted from the start of the blink, alpha goes from 1 to 0 in 0.5 s and is back at
            // 1 after 1 s, so the fade begins without a jump.
            TheSortingGroup.Alpha = 1 - Maths.PingPong(Time.Now - _blankBeginTime, BlinkHalfPeriod) / BlinkHalfPeriod;
        }
    }

    private void actEnterActivateState()
    {
        TheRigidbody2D.Velocity = ForwardDir * Constant.ItemVelocityBase;
        (_elapsed, TheState) = (-1, State.Activate);
    }

    private void actActivateState(float deltaTime)
    {
        // The counter starts at -1, so the first step makes it 0. Equality holds on one step only,
        // which fixes the start time of the blink.
        if (++_elapsed == Constant.ItemBlinkAccFrame)
            _blankBeginTime = Time.Now;
        // Set again on each step because a contact may have turned ForwardDir.
        TheRigidbody2D.Velocity = ForwardDir * Constant.ItemVelocityBase;
        if (_elapsed >= Constant.ItemTotalLifeFrame)
            Pool.Return(Object);
    }

    private void actEnterDestroyState()
    {
        (_elapsed, TheState) = (-1, State.Destroy);
        _flightStart = (Time.Now, Transform.Position);
        // With no collider and no velocity, contacts and physics do not compete with OnLateFrame,
        // which now places the item.
        TheCollider.Enabled = false;
        TheRigidbody2D.Velocity = default;
        // An item taken in mid-blink would otherwise fly partly faded.
        TheSortingGroup.Alpha = 1;
        SoundManager.Instance.PlayOptionalSFX(TheData.GetSFXIndex);
    }

    private void actDestroyState(float deltaTime)
    {
        // With a period of 30 the counter runs from 0 to 30, and the item returns on the 31st
        // step.
        if (++_elapsed >= Constant.ItemDestroyPeriod)
            Pool.Return(Object);
    }
}
