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
    using IDisposable folderLock = FolderLock.Take(Folders.Data);

    // Opening the window takes longest and needs the main thread, so all the rest is done meanwhile.
    var host = new DesktopHost(Folders.Data);
    var residents = new ResidentPages(Folders.Content);
    Task<Boot> starting = Task.Run(() => StartGame(host));
    Task.Run(TextShaper.WarmUp);
    using var window = new GameWindow(residents);
    T.M("window");

    Boot boot = starting.GetAwaiter().GetResult();
    T.M("boot");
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
    T.M("settings");
    VexalonGame.Start(host, () => Boot.SetSlot(settings));
    T.M("started");
    return Boot.LeaveThread();
}
static class T { public static void M(string s) { if (n++ < 12) Console.WriteLine($"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} T {s} {System.Runtime.JitInfo.GetCompiledMethodCount(true)}:{System.Runtime.JitInfo.GetCompilationTime(true).TotalMilliseconds:F0}"); } static int n; }
