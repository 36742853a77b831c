/*
 * Runs a pause and then a warp of three equal phases: shrinking, waiting and growing.
 * actWarpActivateState counts steps and does the jump and the phase changes, while
 * ScaleThroughWarp animates the size by time between them. The size to return to is recorded in
 * each pause, and the colliders stay off from the jump until the next pause begins.
 */
namespace Vexalon;

// Shrinks away, waits behind a portal somewhere else, and grows back there.
public sealed partial class EnemyActor
{
    private const int WarpPauseSteps = 200;
    private const float WarpPhaseSeconds = 1;
    /// <summary>
    /// One second of steps, to match WarpPhaseSeconds; the two must change together. At 50 steps a
    /// second the phases end at 50, 100 and 150.
    /// </summary>
    private const int WarpInEnd = Constant.FixedFramePerSec;
    private const int WarpWaitEnd = 2 * WarpInEnd;
    private const int WarpOutEnd = 3 * WarpInEnd;
    /// <summary>
    /// A share of the play area on each side: the exit lies between 10% and 90% of its width and
    /// height.
    /// </summary>
    private const float WarpMargin = 0.1f;

    private PhaseTimer TheBTWarpNormalActivateParam;
    private BTWarpActivateParam TheBTWarpActivateParam;
    private float _scaleBeforeWarp;

    public void actEnterWarpNormalActivateState()
    {
        // FromZero adds a step, so the warp starts on the 201st.
        TheBTWarpNormalActivateParam = PhaseTimer.FromZero(WarpPauseSteps);
        _scaleBeforeWarp = _scaleFactor;
        DisableImpulse = false;
        SetCollidersEnabled(true);
        TheState = State.WarpNormalActivate;
    }

    public void actEnterWarpActivateState()
    {
        TheBTWarpActivateParam = new() { elapsed = -1, scaleBeginTime = Time.Now };
        StandStill();
        DisableImpulse = true;
        _hub.WarpInBurstParticlePool.PlayEffect(Position, SceneInstanceManager.Instance.EffectTransRoot);
        PlayInScreen(Sfx.EnemyWarp);
        TheState = State.WarpActivate;
    }

    private void actWarpNormalActivateState(float deltaTime)
    {
        if (TheBTWarpNormalActivateParam.Count())
            actEnterWarpActivateState();
    }

    private void actWarpActivateState(float deltaTime)
    {
        // Repeated in each step, so that a velocity gained in the meantime does not carry the
        // enemy along.
        StandStill();
        TheFigure.Excite();
        switch (++TheBTWarpActivateParam.elapsed)
        {
            case WarpInEnd:
                JumpThroughWarp();
                break;
            case WarpWaitEnd:
                // Restarts the clock for the growth, which would otherwise measure from the start
                // of the shrinking.
                TheBTWarpActivateParam.scaleBeginTime = Time.Now;
                break;
            case WarpOutEnd:
                // The size must be back before the pause is entered, as that records _scaleFactor
                // for the next warp.
                SetScaleFactor(_scaleBeforeWarp);
                actEnterWarpNormalActivateState();
                break;
        }
    }

    private void JumpThroughWarp()
    {
        // Off before the jump, or it could land on the ship unannounced.
        SetCollidersEnabled(false);
        SetScaleFactor(0);
        Transform.Position = _hub.InScreenRect.At(new Vector2(InsideMargin(), InsideMargin()));
        _hub.WarpOutBurstParticlePool.PlayEffect(Position, SceneInstanceManager.Instance.EffectTransRoot);

        static float InsideMargin() => Selector.RandomRange(WarpMargin, 1 - WarpMargin);
    }

    /// <summary>
    /// Between the two ends neither branch runs, and the scale stays at the 0 that JumpThroughWarp
    /// set.
    /// </summary>
    private void ScaleThroughWarp()
    {
        ref BTWarpActivateParam warp = ref TheBTWarpActivateParam;
        if (warp.elapsed < WarpInEnd)
            AnimateScale(warp.scaleBeginTime, WarpPhaseSeconds, _scaleBeforeWarp, 0);
        else if (warp.elapsed > WarpWaitEnd)
            AnimateScale(warp.scaleBeginTime, WarpPhaseSeconds, 0, _scaleBeforeWarp);
    }

    private struct BTWarpActivateParam
    {
        public int elapsed;
        public float scaleBeginTime;
    }
}
