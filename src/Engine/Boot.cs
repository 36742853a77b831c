using System.Collections.Concurrent;
using Engine.Platform;

namespace Engine;

/// <summary>
/// One run of the engine on the calling thread. It owns all that would otherwise be static, so a test can boot, quit
/// and boot again, and several games can run side by side on their own threads.
/// </summary>
public sealed partial class Boot : IDisposable
{
    [ThreadStatic]
    private static Boot? _current;
    private static int _slotCount;

    private readonly ConcurrentQueue<Action> _posted = new();
    private object?[] _slots = new object?[64];

    public Boot(IHost host)
    {
        JoinThread();
        Host = host;
        Settings = new SettingsStore(host.Data);
    }

    /// <summary>Raised with true when the game goes to the background and with false when it returns.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Raised once before the scenes are torn down: the last chance to write.</summary>
    public event Action? Quitting;

    public static Boot Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public IHost Host { get; }
    public SettingsStore Settings { get; }

    /// <summary>The host feeds pointer and key events in here.</summary>
    public InputQueue Input { get; } = new();

    public bool IsInBackground { get; private set; }
    public bool IsQuitRequested { get; private set; }

    /// <summary>Why the game stopped itself, for the host to show; null after an ordinary quit.</summary>
    public string? HaltReason { get; private set; }

    /// <summary>This boot's one reference of type <typeparamref name="T"/>: the home of an <c>Instance</c>.</summary>
    public static T? Slot<T>()
        where T : class
    {
        object?[] all = Current._slots;
        int index = SlotOf<T>.Index;
        return index < all.Length ? (T?)all[index] : null;
    }

    public static void SetSlot<T>(T? value)
        where T : class
    {
        Boot boot = Current;
        int index = SlotOf<T>.Index;
        if (index >= boot._slots.Length)
            Array.Resize(ref boot._slots, index * 2);
        boot._slots[index] = value;
    }

    /// <summary>This boot's one <typeparamref name="T"/>, made on first use: the home of static fields.</summary>
    public static T State<T>()
        where T : class, new()
    {
        if (Slot<T>() is { } known)
            return known;
        var made = new T();
        SetSlot(made);
        return made;
    }

    /// <summary>
    /// This boot's one <typeparamref name="T"/>, made on first use on an object that outlives every scene.
    /// </summary>
    public static T Singleton<T>()
        where T : Component, new()
    {
        if (Slot<T>() is { } known)
            return known;
        var holder = new SceneObject(typeof(T).Name);
        T made = holder.Add<T>();
        SetSlot(made);
        holder.KeepAcrossScenes();
        return made;
    }

    /// <summary>Lets go of this thread, so that another can carry on after <see cref="JoinThread"/>.</summary>
    public static Boot LeaveThread()
    {
        Boot leaving = Current;
        _current = null;
        return leaving;
    }

    public void JoinThread()
    {
        if (_current != null)
            throw new InvalidOperationException("An engine is already running on this thread.");
        _current = this;
    }

    /// <summary>Runs the action on the engine's thread when the next frame begins. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;
        IsInBackground = isInBackground;
        if (isInBackground)
            Input.Cancel();
        Log.Guard(BackgroundChanged, isInBackground);
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Ends the program because going on would do harm. The host tells the player why.</summary>
    /// <returns>What to throw when the caller cannot go on either.</returns>
    public HaltException Halt(string reason)
    {
        HaltReason ??= reason;
        Quit();
        return new HaltException(reason);
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        try
        {
            Log.Guard(Quitting);
            Settings.Flush(isLastChance: true);
        }
        finally
        {
            _current = null;
        }
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
