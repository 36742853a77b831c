/*
 * Flies one icon from a start to a target by a small simulation of its own. Launch resets the
 * state and starts two routines that share the fields: Simulate moves _position in fixed steps,
 * and Follow draws the icon behind it frame by frame. Follow also ends the toss by setting
 * Turning, which Simulate answers by aiming and going over to Homing. When the drawn icon reaches
 * the target, Follow runs the completion action and returns the object to the pool.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A pooled icon that is tossed up, then homes in on its target and reports its arrival.</summary>
public sealed class UserRewardItem : Widget, ILayout
{
    /// <summary>Seconds between the icons of one grant.</summary>
    public const float LaunchInterval = 0.025f;

    private const float Gravity = -12.81f;
    private const float Thrust = 15;
    private const float Mass = 0.3f;
    private const float BurstSeconds = 0.54f;
    private const float FollowRate = 10;
    private const int DroneIcon = 2;

    /// <summary>Gold, gem and drone.</summary>
    public SceneObject[] RewardIconRoots = [];

    // In hundreds of canvas units, so that a camera which moves or zooms does not throw the flight off.
    private Vector2 _position;
    private Vector2 _targetPosition;
    private Vector2 _momentum;
    private Vector2 _direction;
    private Phase _phase;
    private Action? _onCompleteAction;

    private enum Phase
    {
        Burst,
        Turning,
        Homing,
    }

    /// <summary>
    /// Read anew at each step, so a change also reaches icons already in flight.
    /// </summary>
    private static float TimeScale => Boot.State<Pace>().TimeScale;

    /// <summary>Where the icon is drawn: it trails the simulated position.</summary>
    private Vector2 Shown
    {
        get => RectTransform.AnchoredPosition / Screen.PixelsPerUnit;
        set => RectTransform.AnchoredPosition = value * Screen.PixelsPerUnit;
    }

    /// <summary>Speeds up every flight at once.</summary>
    public static void SetTimeScale(float aTimeScale) => Boot.State<Pace>().TimeScale = aTimeScale;

    public Node Layout()
    {
        Node[] icons =
        [
            Lit(Icon(Sprites.Gold, 48), Palette.Gold),
            Lit(Icon(Sprites.Gem, 48), Palette.Pink),
            Lit(Icon(Sprites.DroneExp, 48), Palette.Mint),
        ];
        RewardIconRoots = [.. icons.Select(icon => icon.Object)];
        return Group(icons).Size(0);

        static Node Lit(Node icon, Color color) => Group(Glow(color.Faded(0.45f), 110), icon);
    }

    /// <summary>An item that is neither gold nor gems flies unseen.</summary>
    public void Open(
        Vector2 fromPos,
        Vector2 targetPos,
        PackedUnifiedInventoryItem aInventoryItem,
        Action? onCompleteAction
    ) => Launch(fromPos, targetPos, (int?)aInventoryItem.AsCurrency(), onCompleteAction);

    /// <summary>Every drone's experience has the same picture.</summary>
    public void Open(Vector2 fromPos, Vector2 targetPos, DroneData aDroneData, Action? onCompleteAction) =>
        Launch(fromPos, targetPos, DroneIcon, onCompleteAction);

    private void Launch(Vector2 from, Vector2 target, int? icon, Action? onComplete)
    {
        // Simulate has no end of its own, so a reused icon must drop the routines of its last
        // flight before it starts new ones.
        StopAllRoutines();
        float sideways = Selector.RandomRange(0.5f, 1) * (Selector.DiceRandom(0.5f) ? 1 : -1);
        _momentum = new(sideways, Selector.RandomRange(4.5f, 5.5f));
        (_phase, _onCompleteAction) = (Phase.Burst, onComplete);
        StartRoutine(Simulate());
        Shown = _position = OnCanvas(from);
        _targetPosition = OnCanvas(target);
        // A null icon equals no index, which leaves all the pictures hidden.
        for (int i = 0; i < RewardIconRoots.Length; i++)
            RewardIconRoots[i].SetActive(i == icon);
        StartRoutine(Follow());
    }

    private Vector2 OnCanvas(Vector2 world) => Transform.Parent!.WorldToLocal(world) / Screen.PixelsPerUnit;

    private IEnumerator<Wait> Simulate()
    {
        while (true)
        {
            // The aim is taken once, from the simulated position, and the toss's momentum is
            // dropped, so the icon homes in along a straight line.
            if (_phase == Phase.Turning)
                (_phase, _direction, _momentum) = (Phase.Homing, (_targetPosition - _position).Normalized(), default);
            float dt = Time.FixedDelta * TimeScale;
            // An upward momentum of 5 is used up by Gravity after 5 / 12.81, about 0.39 seconds,
            // so the icon is already falling when the burst ends at 0.54. Dividing by Mass turns
            // momentum into speed: 5 / 0.3 is about 16.7 units a second.
            _momentum += (_phase == Phase.Homing ? _direction * Thrust : Vector2.UnitY * Gravity) * dt;
            _position += _momentum / Mass * dt;
            yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> Follow()
    {
        for (float elapsed = 0; ; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            // At 60 frames a second this closes a sixth of the gap per frame.
            Vector2 next = Maths.Lerp(Shown, _position, Time.Delta * FollowRate);
            // The dot product drops to zero or below once the icon is level with the target or
            // past it along the flight, so a long step cannot miss the arrival. With the target
            // 0.1 ahead and a step of 0.3 it is -0.2, and the overshoot is not drawn.
            if (_phase == Phase.Homing && Vector2.Dot(_targetPosition - next, _direction) <= 0)
                break;
            // Elapsed time is unscaled, so the limit shrinks instead: at a pace of 5 the burst
            // lasts 0.108 seconds.
            if (_phase == Phase.Burst && elapsed > BurstSeconds / TimeScale)
                _phase = Phase.Turning;
            else
                Shown = next;
        }
        // For icons launched by the currency bar this is OnChangeCurrency: the first arrival
        // brings the counter up to the inventory, and later ones find no gain unless more was
        // granted meanwhile.
        Log.Guard(_onCompleteAction);
        Pool.Return(Object);
    }

    private sealed class Pace
    {
        public float TimeScale = 1;
    }
}
