/*
 * Checks what TouchDragController reports while a finger presses, moves and lifts. Listen adds a
 * controller whose callbacks write to _events, and Drag plays one gesture, with a hook between the
 * press and the move where a test can interfere. xUnit creates a new instance for each test case,
 * so _events starts empty.
 */
namespace Vexalon.Tests.Framework;

public sealed class TouchDragControllerTests
{
    private static readonly Vector2 Centre = new(360, 640);
    /// <summary>
    /// In world units this is (1, 2) from the centre: 100 pixels make one unit and Y points up, so
    /// (460 - 360) / 100 = 1 and (640 - 440) / 100 = 2.
    /// </summary>
    private static readonly Vector2 UpAndRight = new(460, 440);

    private readonly List<string> _events = [];

    private TouchDragController Listen(BareEngine engine) =>
        engine.Root.Add(
            new TouchDragController
            {
                TargetCamera = engine.Root.Add<Camera>(),
                OnDragBegin = at => _events.Add($"begin {at.X:0},{at.Y:0}"),
                OnDragUpdate = at => _events.Add($"update {at.X:0},{at.Y:0}"),
                OnDragEnd = at => _events.Add($"end {at.X:0},{at.Y:0}"),
            }
        );

    private static void Drag(BareEngine engine, Action? afterPress = null)
    {
        engine.Boot.Input.Press(Centre);
        // The press needs frames of its own, so that the drag has begun before afterPress runs.
        engine.Host.Run(2);
        afterPress?.Invoke();
        engine.Boot.Input.Move(UpAndRight);
        engine.Boot.Input.Release(UpAndRight);
        engine.Host.Run(3);
    }

    [Theory]
    [InlineData(false, "begin 0,0; update 1,2; end 1,2")]
    [InlineData(true, "begin 0,0; end 1,2")]
    public void ReportsADragInWorldUnitsAndAPauseDropsOnlyItsUpdates(bool isPaused, string expected)
    {
        using var engine = new BareEngine();
        Listen(engine).SetPause(isPaused);

        Drag(engine);

        Assert.Equal(expected, string.Join("; ", _events));
    }

    [Fact]
    public void DisablingForgetsTheDragAndLosingFocusEndsIt()
    {
        using var engine = new BareEngine();
        TouchDragController controller = Listen(engine);

        // The tuple assigns from left to right, so the controller is switched off and on again
        // within one statement.
        Drag(engine, () => (controller.Enabled, controller.Enabled) = (false, true));
        Drag(engine, () => engine.Boot.SetBackground(true));

        // The first drag has no end. The second ends at 0,0 because focus goes before the finger
        // moves.
        Assert.Equal(["begin 0,0", "begin 0,0", "end 0,0"], _events);
    }

    [Fact]
    public void AFingerOnTheRestOverlayDoesNotDrag()
    {
        using var engine = new BareEngine();
        TouchDragController drag = Listen(engine);
        SceneObject overlay = engine.Root.AddChild("Overlay");
        overlay.Tag = TouchDragController.BlockingTag;

        Drag(engine, afterPress: () => Engine.UI.EventSystem.Selected = overlay);

        // Selecting the tagged overlay silences both the update and the end, and the drag stays
        // begun.
        Assert.Equal(["begin 0,0"], _events);
        Assert.True(drag.IsBegin);
    }
}
