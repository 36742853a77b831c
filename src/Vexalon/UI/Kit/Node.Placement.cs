namespace Vexalon;

// UI units, y up. A node starts out centred in its parent.
public sealed partial class Node
{
    public Node Size(float width, float height) => Width(width).Height(height);

    public Node Size(float side) => Size(side, side);

    public Node Width(float width) => Length(Axis.Horizontal, width);

    public Node Height(float height) => Length(Axis.Vertical, height);

    /// <summary>Follows its parent's rectangle, less a margin; a negative one reaches beyond it.</summary>
    public Node Fill(float margin = 0) => FillX(margin).FillY(margin);

    public Node FillX(float margin = 0) => FillX(margin, margin);

    public Node FillX(float left, float right) => Stretch(Axis.Horizontal, left, right);

    public Node FillY(float margin = 0) => FillY(margin, margin);

    public Node FillY(float top, float bottom) => Stretch(Axis.Vertical, bottom, top);

    /// <summary>Its centre's offset from its parent's.</summary>
    public Node At(float x, float y) => X(x).Y(y);

    public Node X(float x) => Pin(Axis.Horizontal, 0.5f, x);

    public Node Y(float y) => Pin(Axis.Vertical, 0.5f, y);

    /// <summary>The gap between its top edge and its parent's.</summary>
    public Node Top(float gap = 0) => Pin(Axis.Vertical, 1, -gap);

    public Node Bottom(float gap = 0) => Pin(Axis.Vertical, 0, gap);

    public Node Left(float gap = 0) => Pin(Axis.Horizontal, 0, gap);

    public Node Right(float gap = 0) => Pin(Axis.Horizontal, 1, -gap);

    /// <summary>The gap between the children of a row or column.</summary>
    public Node Spacing(float gap) => Set<StackLayout>(stack => stack.Spacing = gap);

    /// <summary>Where the children of a row or column gather: 0 at the left or top, 1 at the other end.</summary>
    public Node Gather(float alignment) => Set<StackLayout>(stack => stack.Alignment = alignment);

    /// <summary>The row, column or grid that it lies in leaves it where it is.</summary>
    public Node Loose()
    {
        Rect.IgnoresLayout = true;
        return this;
    }

    public Node Rotated(float degrees)
    {
        Object.Transform.LocalRotation = degrees;
        return this;
    }

    private Node Length(Axis axis, float length)
    {
        StopFitting(axis);
        Rect.SetLength(axis, length);
        return this;
    }

    private Node Stretch(Axis axis, float low, float high)
    {
        StopFitting(axis);
        Rect.Stretch(axis, low, high);
        return this;
    }

    private Node Pin(Axis axis, float share, float offset)
    {
        Rect.Pin(axis, share, offset);
        return this;
    }

    // A column is as high as its children only until it is given a height.
    private void StopFitting(Axis axis)
    {
        if (axis == Axis.Vertical)
            Object.Get<StackLayout>()?.FitsContent = false;
    }
}
