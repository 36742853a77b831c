namespace Vexalon.Tests.Data.Save;

/// <summary>An engine with the real tables and a save, but no scenes. It can be restarted on the same folders.</summary>
public sealed class SaveRig : IDisposable
{
    private readonly Action? _prepare;
    private Boot _boot = null!;

    /// <param name="prepare">Runs in each new boot, before the save is first used.</param>
    public SaveRig(HeadlessHost? host = null, Action? prepare = null)
    {
        Host = host ?? new HeadlessHost();
        _prepare = prepare;
        Start();
    }

    public HeadlessHost Host { get; }

    public UserData User => UserData.Instance;

    public List<string> Errors => Host.Log.Errors;

    /// <param name="whileStopped">Runs after the old boot has written what it had to.</param>
    public void Restart(Action? whileStopped = null)
    {
        _boot.Dispose();
        whileStopped?.Invoke();
        Start();
    }

    /// <summary>Runs frames, and ends each as the application does: by writing what is dirty.</summary>
    public void Run(float seconds = HeadlessHost.FrameSeconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / HeadlessHost.FrameSeconds); frame++)
        {
            Host.Run();
            User.CheckDirtyUserData();
            User.CheckDirtyLocalOnlyData();
        }
    }

    public void Dispose() => _boot.Dispose();

    private void Start()
    {
        _boot = new Boot(Host);
        _prepare?.Invoke();
    }
}
