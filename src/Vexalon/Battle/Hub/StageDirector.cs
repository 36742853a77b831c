namespace Vexalon;

/// <summary>The hub's animator: its base layer times the intro, and its second holds the first stage's steering hint.</summary>
internal static class StageDirector
{
    public const string Intro = "Start";
    public const string HintOn = "Stage1TutorialOn";
    public const string HintOff = "StageTutorialOff";
    public const int HintLayer = 1;

    private const float IntroSeconds = 1.6f;

    public static Animator AddTo(SceneObject owner)
    {
        var animator = owner.Add<Animator>();
        animator.Base.State("Idle").State(Intro, new Clip(IntroSeconds), then: "Idle", on: Intro);
        animator.AddLayer("Hint").State(HintOff, on: HintOff).State(HintOn, on: HintOn);
        return animator;
    }
}
