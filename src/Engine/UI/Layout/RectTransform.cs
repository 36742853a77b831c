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

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private Vector2 restPosition;
    private Slot? slotX;
    private Slot? slotY;

    /// <summary>Shares of the parent, from its bottom left. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of this rectangle that is pinned to the anchors.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size, less what the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The offset from where the anchors, or a layout group, put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition - restPosition;
        set => Transform.LocalPosition = restPosition + value;
    }

    public Vector2 OffsetMin => AnchoredPosition - sizeDelta * pivot;
    public Vector2 OffsetMax => OffsetMin + sizeDelta;

    /// <summary>A layout group on the parent passes it over.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size { get; private set; }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => Rect.Around(default, Size);

    public Rect WorldRect => Rect.Spanning(Transform.LocalToWorld(-Size / 2), Transform.LocalToWorld(Size / 2));

    /// <summary>The object's rectangle, which it is given if it has none.</summary>
    public static RectTransform Of(SceneObject target) => target.Get<RectTransform>() ?? target.Add<RectTransform>();

    public bool Stretches(Axis axis) => anchorMin[(int)axis] != anchorMax[(int)axis];

    /// <summary>Sets the corners' distances from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Gives it a fixed length along one axis, ending any stretch there.</summary>
    public void SetLength(Axis axis, float length)
    {
        int i = (int)axis;
        if (Stretches(axis))
            anchorMin[i] = anchorMax[i] = pivot[i];
        sizeDelta[i] = length;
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
        (anchorMin[i], anchorMax[i], pivot[i], sizeDelta[i]) = (0, 1, 0.5f, -lowMargin - highMargin);
        Resolve();
        AnchoredPosition = AnchoredPosition.WithElement(i, (lowMargin - highMargin) / 2);
    }

    /// <summary>Pins the same share of this rectangle and of its parent together along one axis.</summary>
    public void Pin(Axis axis, float share, float offset)
    {
        int i = (int)axis;
        if (Stretches(axis))
            sizeDelta[i] = Size[i];
        anchorMin[i] = anchorMax[i] = pivot[i] = share;
        Resolve();
        AnchoredPosition = AnchoredPosition.WithElement(i, offset);
    }

    /// <summary>Works the rectangle out anew. Only a tree that is not alive yet needs this after a change of parent.</summary>
    public void Resolve()
    {
        Vector2 outer = Transform.Parent?.Object.GetInParents<RectTransform>()?.Size ?? Screen.Size;
        Vector2 span = anchorMax - anchorMin;
        Vector2 size = outer * span + sizeDelta;
        size = Vector2.Max(default, new Vector2(slotX?.Length ?? size.X, slotY?.Length ?? size.Y));

        Vector2 rest = outer * (anchorMin + span * pivot - Middle) + size * (Middle - pivot);
        rest = new Vector2(slotX?.Center ?? rest.X, slotY?.Center ?? rest.Y);
        if (rest != restPosition)
        {
            Transform.LocalPosition = AnchoredPosition + rest;
            restPosition = rest;
        }

        if (size == Size)
            return;
        Size = size;
        ResolveBelow(Transform);
    }

    /// <summary>For layouts: overrides the anchors along one axis, and the length too when one is given.</summary>
    internal void Assign(Axis axis, float center, float? length)
    {
        ref Slot? slot = ref axis == Axis.Horizontal ? ref slotX : ref slotY;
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
