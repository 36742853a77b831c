/*
 * Drives one animator through the states of a door and checks when triggers, clips and pauses take
 * effect. The constructor builds the states before the door joins the scene, and each test then
 * sets triggers and steps frames of 0.025 seconds. The clip reports through _value and its cue
 * through Seen.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator;
    private float _value;

    public AnimatorTests()
    {
        var door = new SceneObject("Door");
        _animator = door.Add<Animator>();
        Clip opening = new Clip().Track(v => _value = v, (0, 0), (0.1f, 8)).Cue(0.04f, () => Seen.Add("creak"));
        _animator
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
        _animator.SetTrigger("Lock");
        _animator.SetTrigger("Open");
        Assert.Equal("Shut", _animator.Base.StateName);

        Step();
        Assert.Equal(Animator.Hash("Base Layer.Opening"), _animator.Base.StateHash);
        Step(2);
        Assert.Equal(4, _value, 0.001f);

        // The clip is 0.1 seconds long and stood at its half, 4 of 8, after two steps. Two more
        // finish it, Open follows, and only there can the waiting Lock trigger fire.
        Step(4);
        Assert.Equal(("Locked", 8f), (_animator.Base.StateName, _value));
        AssertSeen("creak");
    }

    [Fact]
    public void TheLastOfTwoTriggersWinsAndACutClipEndsAtRest()
    {
        _animator.SetTrigger("Open");
        _animator.SetTrigger("Shut");
        Step();
        // Only the clip writes _value, so 8 shows that the cut clip still applied its last key.
        Assert.Equal(("Shut", 8f), (_animator.Base.StateName, _value));
    }

    [Fact]
    public void DisablingPausesButActivatingRestarts()
    {
        _animator.Play("Opening");
        _animator.Enabled = false;
        Step(10);
        _animator.Enabled = true;
        Assert.Equal("Opening", _animator.Base.StateName);

        // Deactivation must drop this pending trigger too, or the step would lead to Opening.
        _animator.SetTrigger("Open");
        _animator.Object.SetActive(false);
        _animator.Object.SetActive(true);
        Step();
        Assert.Equal("Shut", _animator.Base.StateName);
    }
}
