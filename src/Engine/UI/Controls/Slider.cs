namespace Engine.UI;

/// <summary>A value from 0 to 1, shown by stretching <paramref name="fill"/> over that share of its parent.</summary>
public sealed class Slider(RectTransform fill) : Widget
{
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fill.AnchorMax = fill.AnchorMax with { X = field };
        }
    } = 1;
}
