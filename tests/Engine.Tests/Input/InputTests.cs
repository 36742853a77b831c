/*
 * Feeds a burst of pointer events in before any frame runs, then checks that each frame shows one
 * phase.
 */
namespace Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AWholeDragInsideOneFrameIsDealtOutOverSeveralAndClamped()
    {
        Boot.Input.Press(new(10, 10));
        Boot.Input.Move(new(50, 10));
        Boot.Input.Move(new(900, -5));
        Boot.Input.Release(new(900, -5));
        Boot.Input.Press(new(1, 1));
        Boot.SetBackground(true);
        Boot.Input.Release(new(1, 1));

        for (int i = 0; i < 6; i++)
        {
            Host.Run();
            Seen.Add($"{Input.Phase} {Input.Position.X},{Input.Position.Y}");
        }

        // Both moves merge into one, clamped from 900,-5 to 720,0; the release after the cancel
        // adds nothing.
        AssertSeen("Began 10,10", "Moved 720,0", "Ended 720,0", "Began 1,1", "Cancelled 1,1", "None 1,1");
    }
}
