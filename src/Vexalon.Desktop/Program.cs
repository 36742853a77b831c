using Vexalon.Desktop;

try
{
    return Play();
}
catch (StartException problem)
{
    Console.Error.WriteLine(problem.Message);
    GameWindow.ShowErrorAlone(problem.Message);
    return 1;
}
catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
{
    Console.Error.WriteLine($"Vexalon lacks a system library, which ./play would install: {missing.Message}");
    return 1;
}

static int Play()
{
    using IDisposable folderLock = FolderLock.Take(Folders.Data);

    var host = new DesktopHost(Folders.Data);
    var headStart = new HeadStart(host);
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
