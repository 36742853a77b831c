/*
 * Checks when routines and delays resume, and what pauses or ends them. Most routines here come
 * from Count, which logs a number and then waits, so Seen shows how often each has resumed. A step
 * is one frame of 0.025 seconds.
 */
namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void TheFirstStepRunsAtOnceAndDeactivationEndsIt()
    {
        Plain owner = Root.AddChild("Owner", new Plain());
        Routine routine = owner.StartRoutine(Count(Wait.Frame));
        AssertSeen("0");

        owner.Enabled = false;
        Step();
        AssertSeen("1");

        // Disabling the component left the routine running; deactivating its object ends it for
        // good, even when the object comes back at once.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Step();
        AssertSeen();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void APauseHoldsGameTimeWaitsButNotRealOnes()
    {
        Plain owner = Root.Add<Plain>();
        owner.StartRoutine(Count(Wait.Seconds(0.09f), "game"));
        owner.StartRoutine(Count(Wait.FixedStep, "fixed"));
        owner.StartRoutine(Count(Wait.RealSeconds(0.09f), "real"));
        // Drops the entries that the three routines wrote as they started.
        Seen.Clear();

        Time.Scale = 0;
        // Four steps are 0.1 seconds, just enough for one wait of 0.09.
        Step(4);
        AssertSeen("real1");

        Time.Scale = 1;
        Step(4);
        AssertSeen("fixed1", "fixed2", "fixed3", "fixed4", "game1", "real2");
    }

    [Fact]
    public void ANestedRoutineLosesNoFrameAndADelayOfZeroWaitsOne()
    {
        Root.Add<Plain>().StartRoutine(Outer());
        // The inner call is made during the first step, so it must wait for the second.
        Tween.NextFrame(() => Tween.NextFrame(() => Seen.Add("chained")));
        AssertSeen("inner");
        Step();
        AssertSeen("outer");
        Step();
        AssertSeen("chained");

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            Seen.Add("outer");
        }

        IEnumerator<Wait> Inner()
        {
            Seen.Add("inner");
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Count(Wait wait, string name = "")
    {
        for (int i = 0; ; i++)
        {
            Seen.Add(name + i);
            yield return wait;
        }
    }
}
