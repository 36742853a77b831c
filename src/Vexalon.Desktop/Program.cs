using Vexalon;
using Vexalon.Desktop;

try
{
    return Play();
}
catch (StartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

static int Play()
{
    // Opening the window is mostly waiting, so all that can be done meanwhile is started first.
    var residents = new ResidentPages(Folders.Content);
    Task<GameSettings> reading = Task.Run(() => BuildSettings.Read(AppContext.BaseDirectory));
    Task.Run(TextShaper.WarmUp);

    using IDisposable folderLock = FolderLock.Take(Folders.Data);
    using var window = new GameWindow(residents);
    GameSettings settings = reading.GetAwaiter().GetResult();
    var host = new DesktopHost(Folders.Data);

    string? haltReason;
    using (Boot boot = VexalonGame.Start(host, () => Boot.SetSlot(settings)))
    {
        new GameLoop(boot, host, window).Run();
        haltReason = boot.HaltReason;
    }
    if (haltReason == null)
        return 0;

    host.Log.Write(LogLevel.Error, haltReason);
    window.ShowError(haltReason);
    return 1;
}
