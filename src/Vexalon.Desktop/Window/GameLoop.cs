/*
 * Drives the game frame by frame: wait, take in events, advance, draw, present. Run repeats this
 * until the boot or the window asks to end, and stays in WaitInBackground, with the sound paused,
 * while the window is in the background. Signals to end the process become a request to close the
 * window, so they leave through the same loop.
 */
using System.Runtime.InteropServices;

namespace Vexalon.Desktop;

/// <summary>Runs a booted game in its window until either wants to end.</summary>
internal sealed class GameLoop(DesktopHost host, GameWindow window)
{
    private readonly DrawList _picture = new();
    private readonly FramePacer _pacer = new();
    private readonly FrameTrace? _trace = FrameTrace.StartIfWanted();

    public void ShowFirstPicture(DrawList first)
    {
        Show(first);
        _trace?.FirstPictureShown();
    }

    public void Run(Boot boot, Speaker speaker)
    {
        using IDisposable interrupt = CloseOn(PosixSignal.SIGINT);
        using IDisposable termination = CloseOn(PosixSignal.SIGTERM);
        // Time spent before the loop must not count as one long first frame.
        _pacer.Skip();
        while (!boot.IsQuitRequested && !window.IsCloseRequested)
        {
            if (boot.IsInBackground)
            {
                speaker.SetPaused(true);
                WaitInBackground(boot.Input);
                speaker.SetPaused(false);
            }
            RunFrame(boot);
        }
    }

    // Ctrl+C or a log-out must save as closing the window does.
    private static PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Cancels the default handling, which would end the process before the loop could
                // finish.
                context.Cancel = true;
                GameWindow.RequestClose();
            }
        );

    private void RunFrame(Boot boot)
    {
        float seconds = _pacer.WaitForFrame();
        window.PumpEvents(boot.Input);
        boot.SetBackground(window.IsInBackground);
        boot.Frame(seconds);

        host.Text.Glyphs.BeginFrame(window.Painter.PixelsPerUnit);
        boot.Draw(_picture);
        Show(_picture);
        _trace?.FrameShown();
    }

    private void WaitInBackground(InputQueue input)
    {
        // Repaints the last picture without BeginFrame, which could clear the glyph pages that its
        // quads still use.
        while (window.IsInBackground && !window.IsCloseRequested)
        {
            // The window may have been uncovered or resized.
            Show(_picture);
            window.WaitForEvent();
            // Limits the repaints to the frame rate when events arrive in quick succession.
            _pacer.WaitForFrame();
            window.PumpEvents(input);
        }
        _pacer.Skip();
    }

    private void Show(DrawList list)
    {
        window.Painter.Paint(list, host.Log);
        window.Present();
    }
}
