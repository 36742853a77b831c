/*
 * Runs FrameTween routines one frame at a time and compares everything they report with an
 * expected string. Trace starts a routine, writes a bar before each further frame, and stops when
 * the routine ends or after eight frames. What stands before the first bar was therefore reported
 * in the starting frame itself.
 */
namespace Vexalon.Tests.Framework;

public class FrameTweenTests
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so adding frames brings no rounding error into
    /// the compared strings.
    /// </summary>
    private const float Frame = 0.0625f;

    /// <summary>What the routine reports in its starting frame and the next eight, a "|" after each frame.</summary>
    private static string Trace(Func<Action<float>, Action<float>, IEnumerator<Wait>> make, float timeScale = 1)
    {
        using var engine = new BareEngine();
        Time.Scale = timeScale;
        engine.Host.Run(seconds: Frame);
        string trace = "";
        Routine routine = engine.Start(make(value => trace += value, value => trace += $"done {value}"));
        for (int i = 0; i < 8 && routine.IsRunning; i++)
        {
            trace += "|";
            engine.Host.Run(seconds: Frame);
        }
        return trace;
    }

    [Fact]
    public void ATweenRunsFromItsStartingFrameAndCompletesAFrameAfterItsEnd()
    {
        Assert.Equal("0|2.5|5|7.5|10|done 10", Trace((step, done) => FrameTween.To(4 * Frame, 10, step, done)));
        Assert.Equal("0|1|1", Trace((step, _) => FrameTween.To(Frame, step)));
    }

    [Fact]
    public void ADurationOfZeroReportsTheEndValue() =>
        Assert.Equal("7|done 7", Trace((step, done) => FrameTween.To(0, 3, 7, step, done)));

    [Fact]
    public void OnlyARealtimeTweenRunsWhileTheGameIsPaused()
    {
        Assert.Equal("0|1|done 1", Trace((step, done) => FrameTween.RealtimeTo(Frame, 0, 1, step, done), timeScale: 0));
        // Nine zeros are the starting frame and all eight that follow: the tween is still running
        // when Trace gives up.
        Assert.Equal("0|0|0|0|0|0|0|0|0", Trace((step, done) => FrameTween.To(Frame, step, done), timeScale: 0));
    }

    /// <summary>
    /// The delay of 1.5 frames is overrun by half a frame. The tween covers 4 a frame, so it begins
    /// at 2 instead of 0, and its last step stops at 8 instead of 10.
    /// </summary>
    [Fact]
    public void ADelayHandsItsOverrunToTheTween() =>
        Assert.Equal(
            "|||2|6|8|done 8",
            Trace((step, done) => FrameTween.DelayTo(1.5f * Frame, 2 * Frame, 0, 8, step, done))
        );

    /// <summary>
    /// The duration is 9 seconds, but the first step sets IsFinish, so the tween completes at once
    /// and still hands over its end value.
    /// </summary>
    [Fact]
    public void AStatefulTweenEndsWhenTold()
    {
        var state = new FrameTween.StatefulVar();

        Assert.Equal(
            "|done 5",
            Trace((_, done) => FrameTween.ToStateful(9, 0, 5, _ => state.IsFinish = true, done, state))
        );
    }

    [Fact]
    public void AWaitReportsTheTimeSinceItsStartingFrame()
    {
        int asked = 0;

        // The condition holds for the first two questions and fails at the third, two frames after
        // the start: 2 * 0.0625 = 0.125.
        Assert.Equal(
            "0|0.0625|done 0.125",
            Trace((step, done) => FrameTween.While(false, () => asked++ < 2, step, done))
        );
        Assert.Equal("done 0", Trace((step, done) => FrameTween.While(false, () => false, step, done)));
        // Passing true puts off the first question by a frame, and the delay below puts it off by
        // two. Neither is part of the reported time.
        Assert.Equal("|done 0", Trace((step, done) => FrameTween.While(true, () => false, step, done)));
        Assert.Equal("||done 0", Trace((step, done) => FrameTween.DelayWhile(Frame, () => false, step, done)));
    }
}
