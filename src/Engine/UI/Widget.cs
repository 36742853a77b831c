namespace Engine.UI;

/// <summary>A component that occupies a rectangle of a canvas.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => field ??= RectTransform.Of(Object);
}
