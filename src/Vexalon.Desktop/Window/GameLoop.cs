using System.Runtime.InteropServices;

namespace Vexalon.Desktop;

/// <summary>Runs a booted game in its window until either wants to end.</summary>
internal sealed class GameLoop(Boot boot, DesktopHost host, GameWindow window)
{
    private readonly DrawList picture = new();
    private readonly FramePacer pacer = new();
    private readonly FrameTrace? trace = FrameTrace.StartIfWanted();

    public void Run()
    {
        using IDisposable interrupt = CloseOn(PosixSignal.SIGINT);
        using IDisposable termination = CloseOn(PosixSignal.SIGTERM);
        pacer.Skip();
        RunFrame();

        // Opening the audio device can take long, so the first picture does not wait for it.
        using var speaker = new Speaker(host.Audio, host.Log);
        while (!boot.IsQuitRequested && !window.IsCloseRequested)
        {
            if (boot.IsInBackground)
            {
                speaker.SetPaused(true);
                WaitInBackground();
                speaker.SetPaused(false);
            }
            RunFrame();
        }
    }

    // Ctrl+C or a log-out must save as closing the window does.
    private static PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                GameWindow.RequestClose();
            }
        );

    private void RunFrame()
    {
        float seconds = pacer.WaitForFrame();
        window.PumpEvents(boot.Input);
        boot.SetBackground(window.IsInBackground);
        boot.Frame(seconds);

        host.Text.Glyphs.BeginFrame(window.Painter.PixelsPerUnit);
        boot.Draw(picture);
        Show();
        trace?.FrameShown();
    }

    private void WaitInBackground()
    {
        while (window.IsInBackground && !window.IsCloseRequested)
        {
            // The window may have been uncovered or resized.
            Show();
            window.WaitForEvent();
            pacer.WaitForFrame();
            window.PumpEvents(boot.Input);
        }
        pacer.Skip();
    }

    private void Show()
    {
        window.Painter.Paint(picture, host.Log);
        window.Present();
    }
}
