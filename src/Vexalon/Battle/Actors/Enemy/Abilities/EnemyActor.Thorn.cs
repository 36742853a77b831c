/*
 * Alternates between a moving pause and a standing attack. InitThorn adds up the clip lengths once
 * and starts the pause; when its timer runs out, the attack state counts its own steps and sets an
 * animator trigger at each phase's end, then returns to the pause. The step counts come from the
 * animation clips, so the code and the animator stay in step.
 */
namespace Vexalon;

// Stops, shows where its thorns will go, and thrusts them out. The animator switches their colliders.
public sealed partial class EnemyActor
{
    private PhaseTimer TheBTThornNormalActivateParam;
    private BTThornActivateParam TheBTThornActivateParam;

    public void actEnterThornNormalActivateState()
    {
        TheBTThornNormalActivateParam = PhaseTimer.FromZero(AnimationSteps("EnemyCommon_Default"));
        TheAnimator.SetTrigger(EnemyAnimation.Default);
        // Undoes StandStill from the attack, so that actPostRootSequence drives the enemy again.
        TheBTPostRootSequenceParam.movementHandled = false;
        TheState = State.ThornNormalActivate;
    }

    public void actEnterThornActivateState()
    {
        // The count rises before it is compared, so the first step of the attack is step 0.
        TheBTThornActivateParam.elapsed = -1;
        // A full turn from angle 0 lets the thorns point in any direction, drawn anew for each
        // attack.
        TheFigure.ThornRoot.Up = EngineHelper.RandomVector2(MathF.Tau, 0);
        TheAnimator.SetTrigger(EnemyAnimation.Hint);
        PlayInScreen(Sfx.EnemyWarn);
        StandStill();
        TheState = State.ThornActivate;
    }

    private void InitThorn()
    {
        ref BTThornActivateParam thorn = ref TheBTThornActivateParam;
        // Each end includes the phases before it: clips of 30, 10, 20 and 10 steps give 30, 40, 60
        // and 70.
        thorn.periodTotalHint = AnimationSteps("EnemyCommon_Hint");
        thorn.periodTotalOn = thorn.periodTotalHint + AnimationSteps("EnemyAI_ThornRoot_On");
        thorn.periodTotalOnEnd = thorn.periodTotalOn + AnimationSteps("EnemyAI_ThornRoot_OnEnd");
        thorn.periodTotalOff = thorn.periodTotalOnEnd + AnimationSteps("EnemyAI_ThornRoot_Off");
        actEnterThornNormalActivateState();
    }

    private void actThornNormalActivateState(float deltaTime)
    {
        if (TheBTThornNormalActivateParam.Count())
            actEnterThornActivateState();
    }

    private void actThornActivateState(float deltaTime)
    {
        ref BTThornActivateParam thorn = ref TheBTThornActivateParam;
        StandStill();
        // The increment stands in the first condition, so the branches below compare the new
        // count.
        if (++thorn.elapsed == thorn.periodTotalHint)
        {
            TheAnimator.SetTrigger(EnemyAnimation.Default);
            TheAnimator.SetTrigger(EnemyAnimation.ThornOn);
            PlayInScreen(Sfx.EnemyThorn);
        }
        else if (thorn.elapsed > thorn.periodTotalOn && thorn.elapsed == thorn.periodTotalOnEnd)
        {
            TheAnimator.SetTrigger(EnemyAnimation.ThornOff);
        }
        else if (thorn.elapsed >= thorn.periodTotalOff)
        {
            actEnterThornNormalActivateState();
        }
    }

    /// <summary>The steps at which each phase ends, counted from the start of the warning.</summary>
    private struct BTThornActivateParam
    {
        public int periodTotalHint;
        public int periodTotalOn;
        public int periodTotalOnEnd;
        public int periodTotalOff;
        public int elapsed;
    }
}
