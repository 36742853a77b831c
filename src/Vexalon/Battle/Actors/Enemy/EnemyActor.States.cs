/*
 * Holds the enemy's current state and the behaviour tree that acts on it. On each spawn Init calls
 * InitState, which builds the tree if there is none, and later EnterFirstState, which turns the
 * record's kind into a starting state. OnFixedStep ticks the tree, which reads TheState and runs
 * the matching action. The tree stays with the pooled instance from life to life, while the state
 * is reset to None on despawn.
 */
namespace Vexalon;

public sealed partial class EnemyActor
{
    public enum BTType
    {
        /// <summary>
        /// Its value, 0, is also the index of the one root that InitState puts in BTreeRoots.
        /// </summary>
        MainBT,
    }

    /// <summary>
    /// A new state that must act on a fixed step needs a row in InitState, and one that must draw
    /// on each frame needs a case in EnemyActor.OnLateFrame.
    /// </summary>
    public enum State
    {
        /// <summary>
        /// The default value, and what OnDespawn sets, so an enemy waiting in the pool matches no
        /// row of the tree.
        /// </summary>
        None,
        Ready,
        Appearance,
        NormalActivate,
        StalkerActivate,
        ShieldNormalActivate,
        ShieldActivate,
        DashNormalActivate,
        DashActivate,
        DivideActivate,
        SlowActivate,
        ExplosionNormalActivate,
        ExplosionActivate,
        RegenerationActivate,
        TransformNormalActivate,
        TransformActivate,
        ThornNormalActivate,
        ThornActivate,
        ProtectActivate,
        SacrificeNormalActivate,
        SacrificeActivate,
        ReproductionNormalActivate,
        ReproductionActivate,
        CurseActivate,
        AccelerateActivate,
        FogActivate,
        SurpriseSideSearchingActivate,
        SurpriseActivate,
        WarpNormalActivate,
        WarpActivate,
        HidingNormalActivate,
        HidingActivate,
        ProtectReceivePrepare,
        ProtectReceiveActivate,
        Destroy,
    }

    public State TheState { get; private set; }
    /// <summary>
    /// Empty until the first InitState, which takes any content as the sign that the tree is built.
    /// </summary>
    public BehaviourNode[] BTreeRoots { get; private set; } = [];

    /// <summary>
    /// Only assigns. No work of leaving the old state or entering the new one runs here, so a state
    /// that needs preparation must be entered through its own method.
    /// </summary>
    public void ChangeState(State newState) => TheState = newState;

    public void actEnterReadyState() => TheState = State.Ready;

    public void actEnterAppearanceState() => TheState = State.Appearance;

    public void actEnterNormalActivateState() => TheState = State.NormalActivate;

    public void actEnterDestroyState() => TheState = State.Destroy;

    /// <summary>
    /// Builds the tree, once for each pooled instance. A state entered by an earlier branch acts in the same step.
    /// States that do nothing on a step have no branch.
    /// </summary>
    public void InitState()
    {
        // The branches are bound to this instance and not to a record, so the same tree serves its
        // next life as another kind. Building it again on each spawn would only allocate.
        if (BTreeRoots.Length > 0)
            return;
        // The state is passed as a lambda and read when the tree ticks. A plain value would fix
        // the tree to the state held at build time.
        BehaviourNode states = BehaviourNode.States(
            () => TheState,
            (State.StalkerActivate, actStalkerActivateState),
            (State.ShieldNormalActivate, actShieldNormalActivateState),
            (State.ShieldActivate, actShieldActivateState),
            (State.DashNormalActivate, actDashNormalActivateState),
            (State.DashActivate, actDashActivateState),
            (State.DivideActivate, actDivideActivateState),
            (State.SlowActivate, actSlowActivateState),
            (State.ExplosionActivate, actExplosionActivateState),
            (State.RegenerationActivate, actRegenerationActivateState),
            (State.TransformNormalActivate, actTransformNormalActivateState),
            (State.TransformActivate, actTransformActivateState),
            (State.ThornNormalActivate, actThornNormalActivateState),
            (State.ThornActivate, actThornActivateState),
            (State.SacrificeActivate, actSacrificeActivateState),
            (State.ReproductionActivate, actReproductionActivateState),
            (State.CurseActivate, actCurseActivateState),
            (State.SurpriseSideSearchingActivate, actSurpriseSideSearchingActivateState),
            (State.SurpriseActivate, actSurpriseActivateState),
            (State.WarpNormalActivate, actWarpNormalActivateState),
            (State.WarpActivate, actWarpActivateState),
            (State.HidingNormalActivate, actHidingNormalActivateState),
            (State.HidingActivate, actHidingActivateState)
        );
        // The sequence runs actPreRootSequence first and goes on only if that succeeds. The
        // selector then tries the states, and reaches actPostRootSequence only when they do not
        // succeed.
        BTreeRoots =
        [
            BehaviourNode.Sequence(
                BehaviourNode.Do(actPreRootSequence),
                BehaviourNode.Selector(states, BehaviourNode.Do(actPostRootSequence))
            ),
        ];
    }

    /// <summary>
    /// The last call of Init, so figure, scale, stats and tree are already set up for this life
    /// when an entry method runs.
    /// </summary>
    private void EnterFirstState()
    {
        switch (TheEnemyUnitData.TheType)
        {
            case EnemyType.Stalker:
                actEnterStalkerActivateState();
                break;
            case EnemyType.Dash:
                InitDash();
                break;
            case EnemyType.Slow:
                actEnterSlowActivateState();
                break;
            case EnemyType.Explosion:
                actEnterExplosionNormalActivateState();
                break;
            case EnemyType.Regeneration:
                actEnterRegenerationActivateState();
                break;
            case EnemyType.Transform:
                InitTransform();
                break;
            case EnemyType.Curse:
                actEnterCurseActivateState();
                break;
            case EnemyType.Thorn:
                InitThorn();
                break;
            case EnemyType.Protect:
                // The aura is opened before the state is entered, here and for Accelerate. The
                // other kinds open none at this point.
                OpenAura();
                actEnterProtectActivateState();
                break;
            case EnemyType.Sacrifice:
                InitSacrifice();
                break;
            case EnemyType.Accelerate:
                OpenAura();
                actEnterAccelerateActivateState();
                break;
            case EnemyType.Fog:
                actEnterFogActivateState();
                break;
            case EnemyType.Surprise:
                actEnterSurpriseSideSearchingActivateState();
                break;
            case EnemyType.Warp:
                actEnterWarpNormalActivateState();
                break;
            case EnemyType.Hiding:
                actEnterHidingNormalActivateState();
                break;
            case EnemyType.Shield:
                actEnterShieldNormalActivateState();
                break;
            // A kind without a case of its own starts in NormalActivate, which has no row in
            // InitState, so no state action runs for it on a step.
            default:
                actEnterNormalActivateState();
                break;
        }
    }
}
