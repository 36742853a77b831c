/*
 * Switches between a bare and an armoured phase, each with a length from the enemy's data and a
 * new timer on entry. This armour is the enemy's own and has nothing to do with IsShieldState,
 * which comes from another enemy's bubble.
 */
namespace Vexalon;

// Raises and lowers its own armour by turns.
public sealed partial class EnemyActor
{
    private PhaseTimer TheBTShieldNormalActivateParam;
    private PhaseTimer TheBTShieldActivateParam;
    /// <summary>
    /// Keeps its value after the armour drops, so read it through GetDamageReductionRatio, which
    /// checks the state: a ratio of 0.3 counts as 0.3 while armoured and as 0 otherwise.
    /// </summary>
    private float _armourRatio;

    /// <summary>The share of each hit that the enemy shrugs off.</summary>
    public float GetDamageReductionRatio() => TheState == State.ShieldActivate ? _armourRatio : 0;

    public void actEnterShieldNormalActivateState()
    {
        TheBTShieldNormalActivateParam = new(Steps(TheEnemyUnitData.PeriodParams["Normal"]));
        TheAnimator.SetTrigger(EnemyAnimation.Default);
        TheState = State.ShieldNormalActivate;
    }

    public void actEnterShieldActivateState()
    {
        TheBTShieldActivateParam = new(Steps(TheEnemyUnitData.PeriodParams["Shield"]));
        _armourRatio = TheEnemyUnitData.RatioParams["Decrease"];
        TheAnimator.SetTrigger(EnemyAnimation.ShieldSelf);
        PlayInScreen(Sfx.EnemyShield);
        TheState = State.ShieldActivate;
    }

    private void actShieldNormalActivateState(float deltaTime)
    {
        if (TheBTShieldNormalActivateParam.Count())
            actEnterShieldActivateState();
    }

    private void actShieldActivateState(float deltaTime)
    {
        if (TheBTShieldActivateParam.Count())
            actEnterShieldNormalActivateState();
    }
}
