namespace Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A rectangle in UI units, y up, anchored to its parent's. The object's position is always the rectangle's centre,
/// so that is where things fly to and what it turns and scales about.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta;
    private Vector2 _restPosition;
    private Slot? _slotX;
    private Slot? _slotY;

    /// <summary>Shares of the parent, from its bottom left. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of this rectangle that is pinned to the anchors.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The size, less what the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The offset from where the anchors, or a layout group, put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition - _restPosition;
        set => Transform.LocalPosition = _restPosition + value;
    }

    public Vector2 OffsetMin => AnchoredPosition - _sizeDelta * _pivot;
    public Vector2 OffsetMax => OffsetMin + _sizeDelta;

    /// <summary>A layout group on the parent passes it over.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size { get; private set; }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => Rect.Around(default, Size);

    public Rect WorldRect => Rect.Spanning(Transform.LocalToWorld(-Size / 2), Transform.LocalToWorld(Size / 2));

    /// <summary>The object's rectangle, which it is given if it has none.</summary>
    public static RectTransform Of(SceneObject target) => target.Get<RectTransform>() ?? target.Add<RectTransform>();

    public bool Stretches(Axis axis) => _anchorMin[(int)axis] != _anchorMax[(int)axis];

    /// <summary>Sets the corners' distances from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Gives it a fixed length along one axis, ending any stretch there.</summary>
    public void SetLength(Axis axis, float length)
    {
        int i = (int)axis;
        if (Stretches(axis))
            _anchorMin[i] = _anchorMax[i] = _pivot[i];
        _sizeDelta[i] = length;
        Resolve();
    }

    public void SetSize(Vector2 size)
    {
        SetLength(Axis.Horizontal, size.X);
        SetLength(Axis.Vertical, size.Y);
    }

    /// <summary>Makes it follow the parent's length along one axis, less the margins.</summary>
    public void Stretch(Axis axis, float lowMargin = 0, float highMargin = 0)
    {
        int i = (int)axis;
        (_anchorMin[i], _anchorMax[i], _pivot[i], _sizeDelta[i]) = (0, 1, 0.5f, -lowMargin - highMargin);
        Resolve();
        AnchoredPosition = AnchoredPosition.WithElement(i, (lowMargin - highMargin) / 2);
    }

    /// <summary>Pins the same share of this rectangle and of its parent together along one axis.</summary>
    public void Pin(Axis axis, float share, float offset)
    {
        int i = (int)axis;
        if (Stretches(axis))
            _sizeDelta[i] = Size[i];
        _anchorMin[i] = _anchorMax[i] = _pivot[i] = share;
        Resolve();
        AnchoredPosition = AnchoredPosition.WithElement(i, offset);
    }

    /// <summary>Works the rectangle out anew. Only a tree that is not alive yet needs this after a change of parent.</summary>
    public void Resolve()
    {
        Vector2 outer = Transform.Parent?.Object.GetInParents<RectTransform>()?.Size ?? Screen.Size;
        Vector2 span = _anchorMax - _anchorMin;
        Vector2 size = outer * span + _sizeDelta;
        size = Vector2.Max(default, new Vector2(_slotX?.Length ?? size.X, _slotY?.Length ?? size.Y));

        Vector2 rest = outer * (_anchorMin + span * _pivot - Middle) + size * (Middle - _pivot);
        rest = new Vector2(_slotX?.Center ?? rest.X, _slotY?.Center ?? rest.Y);
        if (rest != _restPosition)
        {
            Transform.LocalPosition = AnchoredPosition + rest;
            _restPosition = rest;
        }

        if (size == Size)
            return;
        Size = size;
        ResolveBelow(Transform);
    }

    /// <summary>For layouts: overrides the anchors along one axis, and the length too when one is given.</summary>
    internal void Assign(Axis axis, float center, float? length)
    {
        ref Slot? slot = ref axis == Axis.Horizontal ? ref _slotX : ref _slotY;
        var wanted = new Slot(center, length);
        if (slot == wanted)
            return;
        slot = wanted;
        Resolve();
    }

    protected override void OnEnabled() => Resolve();

    protected override void OnParentChanged() => Resolve();

    private static void ResolveBelow(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Object.Get<RectTransform>() is { } rect)
                rect.Resolve();
            else
                ResolveBelow(child);
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Resolve();
    }

    private readonly record struct Slot(float Center, float? Length);
}
