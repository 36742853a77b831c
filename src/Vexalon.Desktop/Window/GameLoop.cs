namespace Vexalon.Desktop;

/// <summary>Runs a booted game in its window until either wants to end.</summary>
internal sealed class GameLoop(Boot boot, DesktopHost host, GameWindow window)
{
    private readonly DrawList picture = new();
    private readonly FramePacer pacer = new();

    /// <summary>Raised when a frame has been shown.</summary>
    public event Action? FrameShown;

    public void Run()
    {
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

    private void RunFrame()
    {
        float seconds = pacer.WaitForFrame();
        window.PumpEvents(boot.Input);
        boot.SetBackground(window.IsInBackground);
        boot.Frame(seconds);

        host.Text.Glyphs.BeginFrame(window.Painter.PixelsPerUnit);
        boot.Draw(picture);
        Show();
        FrameShown?.Invoke();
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
