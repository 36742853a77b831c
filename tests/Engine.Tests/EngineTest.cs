using Engine.Platform;

namespace Engine.Tests;

/// <summary>Boots an empty engine for each test, and fails the test on an error that it did not take from the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Boot = new Boot(Host);
        Root = Scenes.Persistent.Root;
    }

    protected HeadlessHost Host { get; } = new();
    protected Boot Boot { get; }
    protected SceneObject Root { get; }

    /// <summary>What the probes of a test saw, in order.</summary>
    protected List<string> Seen { get; } = [];

    protected Sprite Dot { get; } = Sprite.Of(new Texture("Dot", new Vector2(10), null));

    public void Dispose()
    {
        Boot.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>Runs frames that hold exactly one fixed step each.</summary>
    protected void Step(int count = 1) => Host.Run(count, Time.FixedDelta);

    protected void AssertSeen(params string[] expected)
    {
        Assert.Equal(expected, Seen);
        Seen.Clear();
    }

    protected sealed class Plain : Component;

    protected sealed class Probe(List<string> seen, string name = "", int order = 0)
        : Component,
            IFixedStep,
            IFrameStep,
            ILateStep
    {
        public Action? EachFrame { get; set; }

        protected override int StepOrder => order;

        public void OnFixedStep() => seen.Add(name + "fixed");

        public void OnFrame()
        {
            seen.Add(name + "frame");
            EachFrame?.Invoke();
        }

        public void OnLateFrame() => seen.Add(name + "late");

        protected override void OnCreated() => seen.Add(name + "created");

        protected override void OnEnabled() => seen.Add(name + "enabled");

        protected override void OnStart() => seen.Add(name + "start");

        protected override void OnDisabled() => seen.Add(name + "disabled");

        protected override void OnDestroyed() => seen.Add(name + "destroyed");
    }
}
