using System.Diagnostics;
using static SDL.SDL3;

namespace Vexalon.Desktop;

/// <summary>Holds the game to sixty frames a second, whatever the monitor.</summary>
internal sealed class FramePacer
{
    private const double Period = 1.0 / 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double previous;
    private double due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        double early = due - clock.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        // Counting from when it was due keeps oversleeping from adding up; a long stall is not made up for.
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + Period, now);
        (double seconds, previous) = (now - previous, now);
        return (float)seconds;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Skip() => previous = (due = clock.Elapsed.TotalSeconds) - Period;
}
