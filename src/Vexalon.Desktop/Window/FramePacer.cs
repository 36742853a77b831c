using System.Diagnostics;
using static SDL.SDL3;

namespace Vexalon.Desktop;

/// <summary>Holds the game to sixty frames a second, whatever the monitor.</summary>
internal sealed class FramePacer
{
    private const double Period = 1.0 / 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _previous;
    private double _due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        double early = _due - _clock.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        // Counting from when it was due keeps oversleeping from adding up; a long stall is not made up for.
        double now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + Period, now);
        (double seconds, _previous) = (now - _previous, now);
        return (float)seconds;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Skip() => _previous = (_due = _clock.Elapsed.TotalSeconds) - Period;
}
