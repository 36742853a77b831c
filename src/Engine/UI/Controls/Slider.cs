namespace Engine.UI;

/// <summary>
/// A value from 0 to 1, shown by stretching <paramref name="fill"/> over that share of its parent. With a raycast
/// target the player can drag it; without one it is a gauge.
/// </summary>
public sealed class Slider(RectTransform fill) : Widget, IDragTarget
{
    private float amount = 1;

    public Action<float>? OnValueChanged { get; set; }

    public float Value
    {
        get => amount;
        set
        {
            float before = amount;
            SetValueWithoutNotify(value);
            if (amount != before)
                Log.Guard(OnValueChanged, amount);
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        amount = Maths.Clamp01(value);
        fill.AnchorMax = fill.AnchorMax with { X = amount };
    }

    void IDragTarget.Grab(Vector2 point) => MoveTo(point);

    void IDragTarget.Drag(Vector2 from, Vector2 to) => MoveTo(to);

    void IDragTarget.Drop() { }

    private void MoveTo(Vector2 point) => Value = point.X / RectTransform.Size.X + 0.5f;
}
