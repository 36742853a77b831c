using System.Runtime.InteropServices;

namespace Vexalon.Desktop;

/// <summary>Runs a booted game in its window until either wants to end.</summary>
internal sealed class GameLoop(DesktopHost host, GameWindow window)
{
    private readonly DrawList picture = new();
    private readonly FramePacer pacer = new();
    private readonly FrameTrace? trace = FrameTrace.StartIfWanted();

    public void ShowFirstPicture(DrawList first)
    {
        Show(first);
        trace?.FirstPictureShown();
    }

    public void Run(Boot boot, Speaker speaker)
    {
        using IDisposable interrupt = CloseOn(PosixSignal.SIGINT);
        using IDisposable termination = CloseOn(PosixSignal.SIGTERM);
        pacer.Skip();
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
                context.Cancel = true;
                GameWindow.RequestClose();
            }
        );

    private void RunFrame(Boot boot)
    {
        float seconds = pacer.WaitForFrame();
        window.PumpEvents(boot.Input);
        boot.SetBackground(window.IsInBackground);
        boot.Frame(seconds);

        host.Text.Glyphs.BeginFrame(window.Painter.PixelsPerUnit);
        boot.Draw(picture);
        Show(picture);
        trace?.FrameShown();
    }

    private void WaitInBackground(InputQueue input)
    {
        while (window.IsInBackground && !window.IsCloseRequested)
        {
            // The window may have been uncovered or resized.
            Show(picture);
            window.WaitForEvent();
            pacer.WaitForFrame();
            window.PumpEvents(input);
        }
        pacer.Skip();
    }

    private void Show(DrawList list)
    {
        window.Painter.Paint(list, host.Log);
        window.Present();
    }
}
