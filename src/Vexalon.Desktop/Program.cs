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
catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
{
    Console.Error.WriteLine($"Vexalon lacks a system library, which ./play would install: {missing.Message}");
    return 1;
}

static int Play()
{
    using IDisposable folderLock = FolderLock.Take(Folders.Data);

    // Opening the window takes longest and needs the main thread, so all the rest is done meanwhile.
    var host = new DesktopHost(Folders.Data);
    var residents = new ResidentPages(Folders.Content);
    Task<Boot> starting = Task.Run(() => StartGame(host));
    Task.Run(() => RecordCodec.Options);
    Task.Run(TextShaper.WarmUp);
    using var window = new GameWindow(residents);

    Boot boot = starting.GetAwaiter().GetResult();
    boot.JoinThread();
    using (boot)
        new GameLoop(boot, host, window).Run();
    if (boot.HaltReason is not { } reason)
        return 0;

    host.Log.Write(LogLevel.Error, reason);
    window.ShowError(reason);
    return 1;
}

static Boot StartGame(IHost host)
{
    GameSettings settings = BuildSettings.Read(AppContext.BaseDirectory);
    VexalonGame.Start(host, () => Boot.SetSlot(settings));
    return Boot.LeaveThread();
}
