namespace Engine.UI;

public sealed partial class EventSystem
{
    // In the order of their enabling, which is what breaks a tie in drawing too.
    private readonly List<Canvas> _canvases = [];

    /// <summary>Every canvas that has been active and still exists.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The front-most raycast target at a point of the screen.</summary>
    public Graphic? Raycast(Vector2 point)
    {
        SceneObject? overlay = Boot.Current.Overlay;
        (Graphic? best, int bestKey) = (null, int.MinValue);
        foreach (Canvas canvas in _canvases)
        {
            if (!canvas.IsRunning || canvas.SortKey < bestKey || !canvas.IsSortedByItself)
                continue;
            // An input block is timed, and time stands still under an overlay: it would never end.
            if (overlay == null ? !canvas.TakesInput : !canvas.Transform.IsWithin(overlay.Transform))
                continue;
            if (Raycast(canvas.Object, canvas.ScreenToWorld(point)) is { } hit)
                (best, bestKey) = (hit, canvas.SortKey);
        }
        return best;
    }

    internal void Enlist(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _canvases.Add(canvas);
    }

    internal void Forget(Canvas canvas) => _canvases.Remove(canvas);

    private static Graphic? Raycast(SceneObject node, Vector2 world)
    {
        Graphic? own = null;
        foreach (Component component in node.Components)
        {
            switch (component)
            {
                case CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                case RectMask { Enabled: true } mask when !Covers(mask, world):
                    return null;
                case Graphic { Enabled: true, RaycastTarget: true } graphic when Covers(graphic, world):
                    own = graphic;
                    break;
            }
        }

        ReadOnlySpan<Transform> children = node.Transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            SceneObject child = children[i].Object;
            if (!child.IsAwake || child.Get<Canvas>() is { Enabled: false } or { IgnoresGroup: true })
                continue;
            if (Raycast(child, world) is { } hit)
                return hit;
        }
        return own;
    }

    private static bool Covers(Widget widget, Vector2 world) =>
        Matrix3x2.Invert(widget.Transform.ToWorld, out Matrix3x2 toLocal)
        && widget.RectTransform.Rect.Contains(Vector2.Transform(world, toLocal));
}
