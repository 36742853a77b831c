/*
 * Checks the order of component hooks, the pace of fixed steps, pooling, suspension and restarts.
 * Probes write each hook to Seen while tests change the scene between steps or, through EachFrame,
 * in the middle of a pass. A step holds one fixed step and one frame.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void HooksRunInOrderAndCreationWaitsForActivation()
    {
        var holder = new SceneObject("Holder");
        holder.Add(new Probe(Seen));
        holder.SetActive(false);
        Root.AddChild(holder);
        Step();
        AssertSeen();

        holder.SetActive(true);
        AssertSeen("created", "enabled");
        Step();
        AssertSeen("start", "fixed", "frame", "late");

        holder.SetActive(false);
        holder.SetActive(true);
        // Destroy waits: the object still runs the whole frame before it is disabled and
        // destroyed. Start does not come again after reactivation.
        holder.Destroy();
        Step();
        AssertSeen("disabled", "enabled", "fixed", "frame", "late", "disabled", "destroyed");
    }

    [Fact]
    public void APassKeepsItsDeclaredOrderAndSurvivesChangesAndExceptions()
    {
        Root.AddChild("Last", new Probe(Seen, "last ", order: 5));
        Probe first = Root.AddChild("First", new Probe(Seen, "first "));
        Probe removed = Root.AddChild("Removed", new Probe(Seen, "removed "));
        // The probe logs its frame before this runs, so the exception does not hide the entry.
        // Removed is gone before its turn, and Added misses the running pass but joins the late
        // one.
        first.EachFrame = () =>
        {
            removed.Object.DestroyNow();
            Root.AddChild("Added", new Probe(Seen, "added "));
            throw new InvalidOperationException("provoked");
        };

        Step();

        Assert.Equal(["first frame", "last frame"], Seen.Where(entry => entry.EndsWith("frame")));
        Assert.Contains("added late", Seen);
        Assert.Contains("provoked", Assert.Single(Host.Log.Errors));
        Host.Log.Errors.Clear();
    }

    [Theory]
    [InlineData(1f, 60, 1f / 60, 40)]
    [InlineData(0.07f, 600, 1f / 60, 28)]
    [InlineData(0f, 60, 1f / 60, 0)]
    [InlineData(1f, 1, 5f, 4)]
    public void FixedStepsFollowGameTime(float scale, int frames, float frameSeconds, int steps)
    {
        Root.Add(new Probe(Seen));
        Time.Scale = scale;
        // A second of game time holds 40 steps, so 600 frames at 0.07 give 10 * 0.07 * 40 = 28.
        // The single frame of 5 seconds is held to 4 steps instead of 200.
        Host.Run(frames, frameSeconds);

        Assert.Equal(steps, Seen.Count(entry => entry == "fixed"));
        Assert.True(Time.FixedRealDelta > 0);
    }

    [Fact]
    public void AParkedCloneIsNotSteppedAndReturningItTwiceIsHarmless()
    {
        Pool pool = Root.AddChild("Pool", new Pool(new Template("Clone", root => root.Add(new Probe(Seen)))));
        SceneObject clone = pool.Spawn(new Vector2(3, 4), Root.Transform);
        clone.Transform.SetScale(2);
        Seen.Clear();

        pool.Despawn(clone);
        pool.Despawn(clone);
        Step();
        // Clearing came before the despawn, so this also shows that parking raises no hook, not
        // even disabled.
        AssertSeen();

        Assert.Same(clone, pool.Spawn());
        // Had the second despawn parked the clone again, it would be handed out twice here.
        Assert.NotSame(clone, pool.Spawn());
        Assert.Equal(Vector2.One, clone.Transform.LocalScale);
        clone.DestroyNow();
        Assert.Equal((1, 1), (pool.SpawnedCount, pool.TotalCount));
    }

    [Fact]
    public void UnderAnOverlayOnlyItsTreeRunsAndNoTimePasses()
    {
        Root.AddChild("Game", new Probe(Seen, "game "));
        Probe card = Root.AddChild("Card", new Probe(Seen, "card "));
        Step();
        float before = Time.RealNow;
        Tween.Delay(0.01f, () => Seen.Add("tween"), realTime: true);
        Seen.Clear();

        Boot.Suspend(card.Object);
        Step();

        // The card gets no fixed step either, and the tween stays silent although the step is
        // longer than its delay.
        AssertSeen("card frame", "card late");
        Assert.Equal(before, Time.RealNow);
    }

    [Fact]
    public void ANewBootStartsWithoutTheOldOnesState()
    {
        Plain old = Boot.Singleton<Plain>();
        Boot.Settings.SetInt("Kept", 7);
        // The base class disposes this Boot again after the test, so a second call must do no
        // harm.
        Boot.Dispose();

        using var next = new Boot(Host);
        Assert.NotSame(old, Boot.Singleton<Plain>());
        // Settings outlive the boot because both boots use the same host.
        Assert.Equal(7, next.Settings.GetInt("Kept"));
    }
}
