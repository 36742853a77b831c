/*
 * Alternates between a creeping phase and a dash, each timed by the length of its animation. The
 * dash adds DashIncrease to _speedFactor and the next creeping phase subtracts it, so the two
 * entry methods must be called by turns. InitDash starts the cycle.
 */
namespace Vexalon;

// Creeps, rears back, and dashes in a random downward direction.
public sealed partial class EnemyActor
{
    private const int DashWarningSteps = 20;

    private PhaseTimer TheBTDashNormalActivateParam;
    private PhaseTimer TheBTDashActivateParam;
    private Vector2 _headingBeforeDash;

    private float DashIncrease => TheEnemyUnitData.RatioParams["Increase"];

    public void actEnterDashNormalActivateState()
    {
        TheBTDashNormalActivateParam = new(AnimationSteps("EnemyCommon_Default"));
        _speedFactor -= DashIncrease;
        TheAnimator.SetTrigger(EnemyAnimation.Default);
        TheState = State.DashNormalActivate;
    }

    public void actEnterDashActivateState()
    {
        TheBTDashActivateParam = new(AnimationSteps("EnemyAI_Dash_On"));
        _speedFactor += DashIncrease;
        TheBTPostRootSequenceParam.forwardDir = RandomDownward();
        TheAnimator.SetTrigger(EnemyAnimation.Dash);
        PlayInScreen(Sfx.EnemyDash);
        TheState = State.DashActivate;
    }

    // The creeping phase takes back the speed of a dash, and the first one follows none.
    private void InitDash()
    {
        // With a factor of 1 and an increase of 2, this makes 3, the creeping phase brings it back
        // to 1, and the dash raises it to 3 again.
        _speedFactor += DashIncrease;
        actEnterDashNormalActivateState();
    }

    private void actDashNormalActivateState(float deltaTime)
    {
        if (TheBTDashNormalActivateParam.Count())
        {
            // Saved before the dash begins, as entering it overwrites forwardDir with a random
            // direction.
            _headingBeforeDash = TheBTPostRootSequenceParam.forwardDir;
            actEnterDashActivateState();
        }
        else if (TheBTDashNormalActivateParam.StepsLeft == DashWarningSteps)
        {
            // The test is for equality, so the trigger is set at one point of the countdown and
            // not on each of the last steps.
            TheAnimator.SetTrigger(EnemyAnimation.DashHint);
        }
    }

    private void actDashActivateState(float deltaTime)
    {
        if (!TheBTDashActivateParam.Count())
            return;
        // Without this the enemy would creep on in the random direction of its last dash.
        TheBTPostRootSequenceParam.forwardDir = _headingBeforeDash;
        actEnterDashNormalActivateState();
    }
}
