namespace Engine;

public sealed partial class Boot
{
    private readonly List<SceneObject> _doomed = [];

    internal Clock Clock { get; } = new();
    internal StepScheduler Steps { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal OrderedSet<Renderer> Renderers { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    /// <summary>While set, the game stands still, real time included, and only this object's tree is stepped.</summary>
    public SceneObject? Overlay { get; private set; }

    /// <summary>Scene objects made and not destroyed yet.</summary>
    public int ObjectCount { get; internal set; }

    public void Suspend(SceneObject overlay) => Overlay = overlay;

    public void Resume() => Overlay = null;

    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Frame(float seconds)
    {
        Clock.BeginFrame(seconds, isSuspended: Overlay != null);
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out Action? action); waiting--)
            Log.Guard(action);

        Input.Advance();
        Steps.Run(StepPhase.Input, only: null);

        while (Overlay == null && Clock.TryBeginFixedStep())
        {
            Steps.Run(StepPhase.Fixed, only: null);
            Physics.Step(Time.FixedDelta);
            Routines.ResumeAfterFixedStep();
            Clock.EndFixedStep();
        }

        Steps.Run(StepPhase.Frame, Overlay);
        if (Overlay == null)
            Tweens.Advance(Clock);
        Routines.ResumeAfterFrame(Overlay);
        Steps.Run(StepPhase.Animation, Overlay);
        Steps.Run(StepPhase.Late, Overlay);

        DestroyDoomed();
        Settings.Flush();
    }

    /// <summary>Fills the list with the picture of the current frame, back to front.</summary>
    public void Draw(DrawList list)
    {
        Camera? camera = Camera.Main;
        list.Begin(camera?.View ?? Camera.DefaultView, camera?.Background ?? Color.Black, Clock.FixedLag);
        OrderedSet<Renderer>.Enumerator renderers = Renderers.GetEnumerator();
        try
        {
            // One guarded stretch for thousands of renderers: after a failure the next one carries on.
            while (!DrawAll(ref renderers, list)) { }
        }
        finally
        {
            renderers.Dispose();
        }
        list.End();
    }

    /// <returns>Whether it reached the end.</returns>
    private static bool DrawAll(ref OrderedSet<Renderer>.Enumerator renderers, DrawList list)
    {
        try
        {
            while (renderers.MoveNext())
                renderers.Current.Draw(list);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }

    internal void DestroyAtFrameEnd(SceneObject target) => _doomed.Add(target);

    private void DestroyDoomed()
    {
        // A destruction hook may doom further objects.
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }
}
