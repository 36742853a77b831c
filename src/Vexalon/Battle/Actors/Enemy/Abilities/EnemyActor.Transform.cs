/*
 * Enters a pause and a change by turns, and each finished change flips _isScaleToggleMax to choose
 * the other ratio for the next. Entering the change fixes the start and target scale and the step
 * at which each phase ends. actTransformActivateState then counts the steps, while
 * GrowTransformation animates the scale by time from the moment the hint ended.
 */
namespace Vexalon;

// Shudders, then swells or shrinks, by turns.
public sealed partial class EnemyActor
{
    private PhaseTimer TheBTTransformNormalActivateParam;
    private BTTransformActivateParam TheBTTransformActivateParam;
    private bool _isScaleToggleMax;

    public void actEnterTransformNormalActivateState()
    {
        TheBTTransformNormalActivateParam = PhaseTimer.FromZero(Steps(TheEnemyUnitData.PeriodParams["Normal"]));
        TheBTPostRootSequenceParam.movementHandled = false;
        TheState = State.TransformNormalActivate;
    }

    public void actEnterTransformActivateState()
    {
        float hint = TheEnemyUnitData.PeriodParams["Hint"];
        float growth = TheEnemyUnitData.PeriodParams["Transform"];
        // The ratio is the lower end of a range one wide: a MaxScale of 2 draws a target between 2
        // and 3.
        float least = TheEnemyUnitData.RatioParams[_isScaleToggleMax ? "MaxScale" : "MinScale"];
        TheBTTransformActivateParam = new()
        {
            elapsed = -1,
            position = Position,
            scaleFactor = _scaleFactor,
            targetScaleFactor = Selector.RandomRange(least, least + 1),
            accHintPeriod = Steps(hint),
            accTransformPeriod = Steps(hint + growth),
            transformTime = growth,
        };
        // Only growth is a danger to announce. Going from scale 2 to 3 marks 1.5 times
        // CircleColliderRadius.
        if (TheBTTransformActivateParam.targetScaleFactor > _scaleFactor)
        {
            TheFigure.SetDangerRadius(
                CircleColliderRadius * TheBTTransformActivateParam.targetScaleFactor / _scaleFactor
            );
            TheAnimator.SetTrigger(EnemyAnimation.GrowHint);
        }
        // Set once for the whole change; only the return to the pause clears it, so the shared
        // movement does not fight the shudder.
        TheBTPostRootSequenceParam.movementHandled = true;
        TheState = State.TransformActivate;
    }

    private void InitTransform()
    {
        // Makes the first change use MaxScale.
        _isScaleToggleMax = true;
        actEnterTransformNormalActivateState();
    }

    private void actTransformNormalActivateState(float deltaTime)
    {
        if (TheBTTransformNormalActivateParam.Count())
            actEnterTransformActivateState();
    }

    private void actTransformActivateState(float deltaTime)
    {
        ref BTTransformActivateParam change = ref TheBTTransformActivateParam;
        TheFigure.Excite();
        if (++change.elapsed < change.accHintPeriod)
            Shudder(change.position, ref change.dampVelocity, deltaTime);

        // The shudder leaves the body a little off, so it is put back before the growth starts.
        if (change.elapsed == change.accHintPeriod)
        {
            Transform.Position = change.position;
            change.scaleBeginTime = Time.Now;
            TheAnimator.SetTrigger(EnemyAnimation.Default);
            PlayInScreen(Sfx.EnemyGrow);
        }
        if (change.elapsed == change.accTransformPeriod)
        {
            // Sets the exact target, wherever the timed animation has got to, before the next
            // change reads _scaleFactor as its start.
            SetScaleFactor(change.targetScaleFactor);
            _isScaleToggleMax = !_isScaleToggleMax;
            actEnterTransformNormalActivateState();
        }
    }

    private void GrowTransformation()
    {
        ref BTTransformActivateParam change = ref TheBTTransformActivateParam;
        // The step that ends the hint sets scaleBeginTime, so the animation waits for the count to
        // pass it.
        if (change.elapsed > change.accHintPeriod)
            AnimateScale(change.scaleBeginTime, change.transformTime, change.scaleFactor, change.targetScaleFactor);
    }

    private struct BTTransformActivateParam
    {
        public int elapsed;
        public Vector2 dampVelocity;
        public Vector2 position;
        public float scaleBeginTime;
        public float scaleFactor;
        public float targetScaleFactor;
        public int accHintPeriod;
        public int accTransformPeriod;
        public float transformTime;
    }
}
