namespace Vexalon.Tests.Framework;

/// <summary>An empty running engine. Make it inside the test, because it belongs to the thread that made it.</summary>
internal sealed class BareEngine : IDisposable
{
    public BareEngine()
    {
        Boot = new Boot(Host);
        Root = Scenes.Active.Root.AddChild("BareEngine");
    }

    public HeadlessHost Host { get; } = new();
    public Boot Boot { get; }
    public SceneObject Root { get; }

    public static long BytesAllocatedBy(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public Routine Start(IEnumerator<Wait> routine) => Root.Add<Owner>().StartRoutine(routine);

    /// <summary>Fails the test on a logged error that it has not taken from the log.</summary>
    public void Dispose()
    {
        Boot.Dispose();
        Assert.Empty(Host.Log.Errors);
    }

    public string TakeError()
    {
        string error = Assert.Single(Host.Log.Errors);
        Host.Log.Errors.Clear();
        return error;
    }

    private sealed class Owner : Component;
}
