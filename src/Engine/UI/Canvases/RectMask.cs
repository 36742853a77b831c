namespace Engine.UI;

/// <summary>Nothing below it is drawn or hit outside its rectangle, which must not be rotated.</summary>
public sealed class RectMask : Widget, IAppearance
{
    void IAppearance.Apply(DrawList list, float presence)
    {
        Rect area = RectTransform.WorldRect;
        list.Clip = list.Clip.Intersect(
            Rect.Spanning(Vector2.Transform(area.Min, list.View), Vector2.Transform(area.Max, list.View))
        );
    }
}
