namespace Engine.UI;

/// <summary>Looks at the interface as a player would, for tests, pilots and tutorials. Points are screen units.</summary>
public static class UIProbe
{
    // The centre first; the others find a control that is partly covered or scrolled away.
    private static readonly Vector2[] Samples =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.1f),
        new(0.5f, 0.9f),
        new(0.1f, 0.5f),
        new(0.9f, 0.5f),
    ];

    public static Rect ScreenRectOf(Component widget)
    {
        Matrix3x2 toScreen = widget.Object.GetInParents<Canvas>()?.WorldToScreen ?? Camera.DefaultView;
        Rect area = RectTransform.Of(widget.Object).WorldRect;
        return Rect.Spanning(Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen));
    }

    public static Vector2 ScreenPositionOf(Component widget) => ScreenRectOf(widget).Center;

    /// <summary>What would catch the pointer there.</summary>
    public static Graphic? HitAt(Vector2 point) => EventSystem.Current.Raycast(point);

    /// <summary>The control that a click there would work.</summary>
    public static Selectable? ControlAt(Vector2 point) =>
        EventSystem.Above<Selectable>(HitAt(point)) is { Interactable: true } control ? control : null;

    /// <summary>A point at which a click reaches the control now; null when it is hidden, covered or disabled.</summary>
    public static Vector2? ClickPointOf(Selectable control)
    {
        if (!control.IsRunning)
            return null;
        Rect area = ScreenRectOf(control);
        foreach (Vector2 sample in Samples)
        {
            if (Screen.Bounds.Contains(area.At(sample)) && ControlAt(area.At(sample)) == control)
                return area.At(sample);
        }
        return null;
    }

    public static List<Selectable> ClickableControls() =>
        [.. Shown<Selectable>().Where(control => ClickPointOf(control) != null)];

    /// <summary>The labels that are switched on and have a text, whether or not something covers them.</summary>
    public static List<Label> ShownLabels() => [.. Shown<Label>().Where(label => label.Text.Length > 0)];

    private static IEnumerable<T> Shown<T>()
        where T : Component =>
        EventSystem
            .Current.Canvases.Where(canvas => canvas.Root == canvas)
            .SelectMany(canvas => canvas.Object.GetAllInTree<T>())
            .Where(widget => widget.IsRunning && IsOnShownCanvas(widget.Object));

    private static bool IsOnShownCanvas(SceneObject? node) =>
        node?.GetInParents<Canvas>() is not { } canvas
        || (canvas.Enabled && (canvas.IgnoresGroup || IsOnShownCanvas(canvas.Transform.Parent?.Object)));
}
