/*
 * Alternates between a visible phase of VisibleSteps and a hidden one of three shimmers. The
 * hidden phase only keeps the time; HidingAlpha works out the opacity from beginTime whenever it
 * is read.
 */
namespace Vexalon;

// Vanishes and shimmers in and out three times. It can hit and be hit throughout.
public sealed partial class EnemyActor
{
    private const int VisibleSteps = 200;
    private const int ShimmerSteps = 80;
    private const int ShimmerCount = 3;
    private const float FadeInSeconds = 1 - Time.FixedDelta;

    private PhaseTimer TheBTHidingNormalActivateParam;
    private BTHidingActivateParam TheBTHidingActivateParam;

    /// <summary>
    /// Rises from 0 to 1 over FadeInSeconds and then falls again, eased at both ends; 1 in any
    /// other state.
    /// </summary>
    public float HidingAlpha =>
        TheState == State.HidingActivate
            ? Ease.InOutQuad.At(
                Maths.PingPong(Time.Now - TheBTHidingActivateParam.beginTime, FadeInSeconds) / FadeInSeconds
            )
            : 1;

    public void actEnterHidingNormalActivateState()
    {
        TheBTHidingNormalActivateParam = PhaseTimer.FromZero(VisibleSteps);
        TheState = State.HidingNormalActivate;
    }

    public void actEnterHidingActivateState()
    {
        TheBTHidingActivateParam = new() { elapsed = -1, beginTime = Time.Now };
        TheState = State.HidingActivate;
    }

    private void actHidingNormalActivateState(float deltaTime)
    {
        if (TheBTHidingNormalActivateParam.Count())
            actEnterHidingActivateState();
    }

    private void actHidingActivateState(float deltaTime)
    {
        // Restarts the fade at steps 0, 80 and 160, so each shimmer begins from nothing. Step 240
        // ends the phase.
        if (++TheBTHidingActivateParam.elapsed % ShimmerSteps == 0)
            TheBTHidingActivateParam.beginTime = Time.Now;
        if (TheBTHidingActivateParam.elapsed == ShimmerSteps * ShimmerCount)
            actEnterHidingNormalActivateState();
    }

    private struct BTHidingActivateParam
    {
        public int elapsed;
        public float beginTime;
    }
}
