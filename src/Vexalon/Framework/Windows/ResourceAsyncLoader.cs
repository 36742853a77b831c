namespace Net.Tarnel.Runtime;

/// <summary>Watches requests of type <typeparamref name="R"/> and runs the action of each when it is done.</summary>
public abstract class AssetAsyncLoaderBase<T, R> : Component, IFrameStep
    where T : AssetAsyncLoaderBase<T, R>, new()
{
    private readonly List<LoaderTask> _requests = [];

    public static T Instance => Boot.Singleton<T>();

    public int AsyncCount => _requests.Count;

    public void Init() => _requests.Clear();

    public void RegistLoader(R request, Action<R> completeAction) => _requests.Add(new(request, completeAction));

    public void OnFrame()
    {
        if (_requests.Count == 0)
            return;
        // Over a copy, since an action may register another load.
        foreach (LoaderTask task in _requests.ToArray())
        {
            if (IsDone(task.Request) && _requests.Remove(task))
                Log.Guard(task.CompletedAction, task.Request);
        }
    }

    protected abstract bool IsDone(R request);

    private readonly record struct LoaderTask(R Request, Action<R> CompletedAction);
}

public sealed class ResourceAsyncLoader : AssetAsyncLoaderBase<ResourceAsyncLoader, ResourceRequest>
{
    protected override bool IsDone(ResourceRequest request) => request.IsDone;
}
