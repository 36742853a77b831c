using System.Runtime.CompilerServices;

namespace Vexalon.Playtest;

public sealed partial class GameDriver
{
    private const float DefaultPatience = 30;

    // Often enough to catch a fault in drawing, seldom enough to cost nothing.
    private const int FramesPerDraw = 20;

    private readonly DrawList _picture = new();

    /// <summary>Raised after every frame, whichever call runs it.</summary>
    public event Action? FrameRun;

    /// <summary>Frames run so far, over all restarts.</summary>
    public long Frames { get; private set; }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Run();
            if (++Frames % FramesPerDraw == 0)
                Draw(_picture);
            CheckLog();
            FrameRun?.Invoke();
        }
    }

    /// <summary>Runs for that much real time, whatever the game's time scale.</summary>
    public void Run(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until the condition holds, and fails when it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new PlaytestException($"Stuck: waited {seconds} s for {what}. On screen: {DescribeScreen()}");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            RunFrames();
        }
        return true;
    }

    /// <summary>Moves the wall clock, either way, with no frame in between.</summary>
    public void JumpClock(TimeSpan span) => Host.Clock.Advance(span);

    /// <summary>The window loses the focus, stays without it and without frames for a while, and gets it back.</summary>
    public void LeaveAndReturn(TimeSpan away = default)
    {
        SetFocus(false);
        JumpClock(away);
        SetFocus(true);
    }

    /// <summary>Tells the game of the change and runs one frame, as the window does.</summary>
    public void SetFocus(bool hasFocus)
    {
        IsPointerDown &= hasFocus;
        Boot.SetBackground(!hasFocus);
        RunFrames();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / HeadlessHost.FrameSeconds);

    /// <summary>Fills the list with the current frame, as the window does before it paints.</summary>
    public void Draw(DrawList list)
    {
        (Host.Text as Desktop.TextShaper)?.Glyphs.BeginFrame(1);
        Boot.Draw(list);
    }
}
