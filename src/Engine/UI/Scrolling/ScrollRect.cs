namespace Engine.UI;

/// <summary>Moves <paramref name="content"/>, a child, through its own rectangle: by drag, inertia and wheel.</summary>
public class ScrollRect(Axis axis, RectTransform content) : Widget, IDragTarget, IFrameStep
{
    private const float Friction = 3.5f;
    private const float WheelFriction = 14;
    private const float WheelStep = 140;
    private const float RestSpeed = 10;
    private const float MaxFlingSpeed = 6000;
    private const float FlingTracking = 25;
    private const float OverscrollDrag = 0.35f;
    private const float SpringBack = 14;
    private const float MinThumbLength = 48;

    private float _position;
    private float _wheelTravel;
    private bool _isHeld;

    /// <summary>Raised with the new <see cref="ScrollPosition"/>.</summary>
    public Action<float>? OnScrolled { get; set; }

    /// <summary>Raised when it begins to move, and when it comes to rest or the player takes hold of it.</summary>
    public Action<bool>? OnScrollingChanged { get; set; }

    public Axis Axis => axis;
    public RectTransform Content => content;

    /// <summary>It coasts on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>A child that is sized and placed to show which part of the content is in view.</summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>UI units a second; positive goes further down, or right, in the content.</summary>
    public float Velocity { get; set; }

    public bool IsScrolling { get; private set; }
    public float ViewLength => RectTransform.Size[(int)axis];
    public float MaxScrollPosition => MathF.Max(0, content.Size[(int)axis] - ViewLength);

    /// <summary>How much content lies before the view. Setting it stops any motion.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            Velocity = _wheelTravel = 0;
            MoveTo(Clamped(value));
        }
    }

    void IDragTarget.Grab(Vector2 point)
    {
        _isHeld = true;
        Halt();
    }

    void IDragTarget.Drag(Vector2 from, Vector2 to)
    {
        float travel = axis == Axis.Vertical ? to.Y - from.Y : from.X - to.X;
        if (Time.RealDelta > 0)
            Velocity = Maths.Lerp(Velocity, travel / Time.RealDelta, Time.RealDelta * FlingTracking);
        float inside = Clamped(_position + travel) - Clamped(_position);
        MoveTo(_position + inside + (travel - inside) * OverscrollDrag);
    }

    void IDragTarget.Drop()
    {
        _isHeld = false;
        Velocity = Inertia ? Math.Clamp(Velocity, -MaxFlingSpeed, MaxFlingSpeed) : 0;
    }

    void IFrameStep.OnFrame()
    {
        if (!_isHeld)
            Coast(Time.RealDelta);
        SetScrolling(Velocity != 0 || _wheelTravel != 0);
        PlaceThumb();
    }

    internal void Wheel(float notches)
    {
        float pending = _wheelTravel;
        Halt();
        _wheelTravel = Clamped(_position + pending - notches * WheelStep) - _position;
    }

    /// <summary>The content has moved, and listeners are about to hear of it.</summary>
    protected virtual void OnMoved() { }

    protected override void OnEnabled() => PlaceContent();

    protected override void OnDisabled() => (Velocity, _wheelTravel, _isHeld, IsScrolling) = (0, 0, false, false);

    private float Clamped(float value) => Math.Clamp(value, 0, MaxScrollPosition);

    private void Halt()
    {
        Velocity = _wheelTravel = 0;
        SetScrolling(false);
    }

    private void Coast(float seconds)
    {
        float limit = Clamped(_position);
        if (_position != limit)
        {
            Velocity = 0;
            float excess = (_position - limit) * MathF.Exp(-SpringBack * seconds);
            MoveTo(MathF.Abs(excess) < 0.5f ? limit : limit + excess);
            return;
        }

        float wheeled =
            MathF.Abs(_wheelTravel) < 0.5f ? _wheelTravel : _wheelTravel * (1 - MathF.Exp(-WheelFriction * seconds));
        _wheelTravel -= wheeled;
        float next = _position + Velocity * seconds + wheeled;
        Velocity *= MathF.Exp(-Friction * seconds);
        if (MathF.Abs(Velocity) < RestSpeed || next != Clamped(next))
            Velocity = 0;
        MoveTo(Clamped(next));
    }

    private void MoveTo(float value)
    {
        if (value == _position)
            return;
        _position = value;
        PlaceContent();
        OnMoved();
        Log.Guard(OnScrolled, _position);
    }

    private void PlaceContent() => PlaceFromStart(content, -_position);

    private void PlaceThumb()
    {
        if (Thumb == null)
            return;
        float range = MaxScrollPosition;
        float length = range == 0 ? 0 : MathF.Max(MinThumbLength, ViewLength * ViewLength / (ViewLength + range));
        Thumb.SetLength(axis, length);
        PlaceFromStart(Thumb, Maths.Clamp01(_position / range) * (ViewLength - length));
    }

    private void PlaceFromStart(RectTransform child, float distance)
    {
        if (axis == Axis.Vertical)
            child.Pin(axis, 1, -distance);
        else
            child.Pin(axis, 0, distance);
    }

    private void SetScrolling(bool isScrolling)
    {
        if (IsScrolling == isScrolling)
            return;
        IsScrolling = isScrolling;
        Log.Guard(OnScrollingChanged, isScrolling);
    }
}
