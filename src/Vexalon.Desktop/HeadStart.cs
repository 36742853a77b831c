namespace Vexalon.Desktop;

/// <summary>Opening the window takes longest and needs the main thread, so the game is loaded on others meanwhile.</summary>
internal sealed class HeadStart
{
    /// <summary>Enough for the title to load the save and build the game scene; after that it waits for time to pass.</summary>
    private const int LoadingFrames = 12;

    private readonly DrawList _firstPicture = new();
    private readonly Task<Boot> _opening;
    private readonly Task<Boot> _loading;

    /// <param name="host">The machine.</param>
    /// <param name="prepare">Runs in the new boot before the game does.</param>
    public HeadStart(IHost host, Action? prepare = null)
    {
        _opening = Task.Run(() => OpenTitle(host, prepare));
        _loading = Task.Run(async () => Load(await _opening));
        Task.Run(() => RecordCodec.Options);

        // Nothing needs these before the title is well under way.
        _opening.ContinueWith(_ => TextShaper.WarmUp());
        _loading.ContinueWith(_ => ReminderFile.WarmUp());
    }

    public DrawList WaitForFirstPicture()
    {
        _opening.GetAwaiter().GetResult();
        return _firstPicture;
    }

    /// <summary>From here on the game runs on the calling thread.</summary>
    public Boot TakeOver()
    {
        Boot boot = _loading.GetAwaiter().GetResult();
        boot.JoinThread();
        return boot;
    }

    // Frames of no length do the title's work and leave its animation at the beginning.
    private static Boot Load(Boot boot)
    {
        boot.JoinThread();
        for (int frame = 0; frame < LoadingFrames && !boot.IsQuitRequested; frame++)
            boot.Frame(0);

        // Nearly all that was made lives on, which makes its first collection too long for a frame.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Boot.LeaveThread();
    }

    private Boot OpenTitle(IHost host, Action? prepare)
    {
        Task<GameSettings> settings = Task.Run(() => BuildSettings.Read(AppContext.BaseDirectory));
        Boot boot = VexalonGame.Start(host, prepare);
        Boot.SetSlot(settings.GetAwaiter().GetResult());
        boot.Frame(0);
        boot.Draw(_firstPicture);
        return Boot.LeaveThread();
    }
}
