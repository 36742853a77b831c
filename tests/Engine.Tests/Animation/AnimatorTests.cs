namespace Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private float value;

    public AnimatorTests()
    {
        var door = new SceneObject("Door");
        animator = door.Add<Animator>();
        Clip opening = new Clip().Track(v => value = v, (0, 0), (0.1f, 8)).Cue(0.04f, () => Seen.Add("creak"));
        animator
            .Base.State("Shut", on: "Shut")
            .State("Opening", opening, then: "Open", on: "Open")
            .State("Open")
            .State("Locked")
            .On("Lock", to: "Locked", from: "Open");
        Root.AddChild(door);
    }

    [Fact]
    public void ATriggerShowsInTheNextFrameAndWaitsForItsTransition()
    {
        animator.SetTrigger("Lock");
        animator.SetTrigger("Open");
        Assert.Equal("Shut", animator.Base.StateName);

        Step();
        Assert.Equal(Animator.Hash("Base Layer.Opening"), animator.Base.StateHash);
        Step(2);
        Assert.Equal(4, value, 0.001f);

        Step(4);
        Assert.Equal(("Locked", 8f), (animator.Base.StateName, value));
        AssertSeen("creak");
    }

    [Fact]
    public void TheLastOfTwoTriggersWinsAndACutClipEndsAtRest()
    {
        animator.SetTrigger("Open");
        animator.SetTrigger("Shut");
        Step();
        Assert.Equal(("Shut", 8f), (animator.Base.StateName, value));
    }

    [Fact]
    public void DisablingPausesButActivatingRestarts()
    {
        animator.Play("Opening");
        animator.Enabled = false;
        Step(10);
        animator.Enabled = true;
        Assert.Equal("Opening", animator.Base.StateName);

        animator.SetTrigger("Open");
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Step();
        Assert.Equal("Shut", animator.Base.StateName);
    }
}
