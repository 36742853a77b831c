namespace Vexalon.Desktop;

/// <summary>The game in its window, until the player or the game ends it.</summary>
public static class DesktopGame
{
    /// <param name="prepare">Runs in the boot before the game does; see <see cref="VexalonGame.Start"/>.</param>
    /// <returns>The exit status.</returns>
    public static int Play(Action? prepare = null)
    {
        using IDisposable folderLock = FolderLock.Take(Folders.Data);

        var host = new DesktopHost(Folders.Data);
        var headStart = new HeadStart(host, prepare);
        using var window = new GameWindow(new ResidentPages(Folders.Content));
        var loop = new GameLoop(host, window);
        loop.ShowFirstPicture(headStart.WaitForFirstPicture());

        // These take long, so the first picture does not wait for them.
        window.Painter.Preload(host.Text.Glyphs.FirstPage, host.Log);
        using var speaker = new Speaker(host.Audio, host.Log);

        Boot boot = headStart.TakeOver();
        using (boot)
            loop.Run(boot, speaker);
        if (boot.HaltReason is not { } reason)
            return 0;

        host.Log.Write(LogLevel.Error, reason);
        window.ShowError(reason);
        return 1;
    }
}
