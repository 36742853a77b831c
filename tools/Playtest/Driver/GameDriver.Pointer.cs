namespace Vexalon.Playtest;

// Points are screen units: 720 x 1280 from the top left corner. Every gesture runs the frames that it takes.
public sealed partial class GameDriver
{
    private const float ReachPatience = 5;

    public Vector2 Pointer { get; private set; }
    public bool IsPointerDown { get; private set; }

    public void Press(Vector2 point)
    {
        Boot.Input.Press(Pointer = point);
        IsPointerDown = true;
        RunFrames();
    }

    public void Move(Vector2 point)
    {
        Boot.Input.Move(Pointer = point);
        RunFrames();
    }

    public void Release()
    {
        Boot.Input.Release(Pointer);
        IsPointerDown = false;
        RunFrames();
    }

    /// <summary>Clicks whatever is there.</summary>
    public void Click(Vector2 point) => Hold(point, 0);

    /// <summary>Clicks the control where it is on the screen, as soon as a player could; see <see cref="Reach"/>.</summary>
    public void Click(Selectable control) => Hold(control, 0);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Run(seconds);
        Release();
    }

    public void Hold(Selectable control, float seconds)
    {
        Press(Reach(control));
        Run(seconds);

        // A control that is still sliding in must not get away between the press and the release.
        Pointer = UIProbe.ClickPointOf(control) ?? Pointer;
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        Glide(to, seconds);
        Release();
    }

    /// <summary>Moves the pointer at an even speed, pressed or not.</summary>
    public void Glide(Vector2 to, float seconds)
    {
        Vector2 from = Pointer;
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
    }

    /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Boot.Input.Scroll(notches);
        Move(point);
    }

    public void Back()
    {
        Boot.Input.Back();
        RunFrames();
    }

    /// <summary>Whether a click would reach the control in this very frame.</summary>
    public bool CanClick(Selectable control) => UIProbe.ClickPointOf(control) != null;

    /// <summary>
    /// Waits a few seconds at most for a point at which a click reaches the control, and fails with the reason when it
    /// stays hidden, disabled or covered.
    /// </summary>
    public Vector2 Reach(Selectable control) =>
        TryRunUntil(() => CanClick(control), ReachPatience)
            ? UIProbe.ClickPointOf(control)!.Value
            : throw new PlaytestException($"{control} cannot be clicked: {ObstacleTo(control)}.");

    private static string ObstacleTo(Selectable control)
    {
        if (!control.IsRunning)
            return "it is hidden";
        if (!control.Interactable)
            return "it is disabled";
        Vector2 point = UIProbe.ScreenPositionOf(control);
        if (!Screen.Bounds.Contains(point))
            return $"it is off the screen, at {point}";
        return UIProbe.HitAt(point) is { } cover ? $"{cover} covers it" : $"nothing takes a click at {point}";
    }
}
