/*
 * Replaces an enemy when its reproduction time is up. actPreRootSequence counts the enemy's steps
 * and switches the state when the time comes; the state then plays its effect for
 * ReproductionSteps, spawns the heir and retires the old enemy.
 */
namespace Vexalon;

// An enemy given a reproduction time is replaced by a fresh one when it is up. No wave gives one.
public sealed partial class EnemyActor
{
    private const int ReproductionSteps = 60;

    private int _reproductionElapsed;
    private PhaseTimer TheBTReproductionActivateParam;

    /// <summary>In seconds; 0 for never.</summary>
    public float ReproductionTime { get; private set; }

    /// <summary>In fixed steps.</summary>
    public float ReproductionPeriod => ReproductionTime * Constant.FixedFramePerSec;

    public void InitPreRootSequenceState() => _reproductionElapsed = -1;

    public void actEnterReproductionNormalActivateState() => TheState = State.ReproductionNormalActivate;

    public void actEnterReproductionActivateState()
    {
        TheBTReproductionActivateParam = PhaseTimer.FromZero(ReproductionSteps);
        _hub.ReproductionBurstParticlePool.PlayEffect(Position, Transform);
        TheState = State.ReproductionActivate;
    }

    /// <summary>
    /// Returns Success whatever it finds, so this node never holds up the rest of the sequence.
    /// </summary>
    private NodeStatus actPreRootSequence(float deltaTime)
    {
        _reproductionElapsed++;
        // A time of 0 gives a period of 0, which any count has reached, hence the first test.
        bool isDue = ReproductionTime > 0 && ReproductionPeriod <= _reproductionElapsed;
        // Being due stays true from then on. Without the check of the state, each step would start
        // the timer anew and it would never run out.
        if (isDue && !_isDying && TheState != State.ReproductionActivate)
            actEnterReproductionActivateState();
        return NodeStatus.Success;
    }

    private void actReproductionActivateState(float deltaTime)
    {
        // An enemy that is killed during the effect leaves no heir.
        if (_isDying || !TheBTReproductionActivateParam.Count())
            return;
        TheAnimator.SetTrigger(EnemyAnimation.Default);
        // The heir takes the kind of the first enemy in this one's sensor, or its own kind if
        // there is none.
        EnemyUnitData heir = (SensorList?.First ?? this).TheEnemyUnitData;
        // The depth of 0 leaves the heir no generations of children, while the reproduction time
        // passes on to it.
        World.AllEnemies.Add(
            Spawn(heir, Position, 0, _divideCreatedData, WorldSpeedRatio, reproductionTime: ReproductionTime)
        );

        SetCollidersEnabled(false);
        SetRenderersEnabled(false);
        TheHPBMText.Object.SetActive(false);
        // The heir's death is counted in its place.
        Retire(preventCounting: true);
    }
}
