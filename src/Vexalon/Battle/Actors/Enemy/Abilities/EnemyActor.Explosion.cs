/*
 * Runs the death of an exploding enemy, counted in fixed steps from the moment the state is
 * entered. Up to accHintPeriod the enemy shudders about the place where it died. At that step its
 * colliders come on, its renderers go off, and GrowBlast begins to have an effect. At
 * accExplosionPeriod it retires.
 */
namespace Vexalon;

// Killed, it shudders inside a warning circle; then its own collider swells into the blast.
public sealed partial class EnemyActor
{
    private BTExplosionActivateParam TheBTExplosionActivateParam;

    public void actEnterExplosionNormalActivateState()
    {
        TheAnimator.SetTrigger(EnemyAnimation.Default);
        TheState = State.ExplosionNormalActivate;
    }

    public void actEnterExplosionActivateState()
    {
        float hint = TheEnemyUnitData.PeriodParams["Hint"];
        float blast = TheEnemyUnitData.PeriodParams["Explosion"];
        // The step method counts before it compares, so -1 makes the first step 0. Both periods
        // run from the start: with 50 for the hint and 75 for the two together, it shudders in
        // steps 0 to 49, blasts at 50 and retires at 75. ColliderSize serves as a scale here, not
        // as a length.
        TheBTExplosionActivateParam = new()
        {
            elapsed = -1,
            position = Position,
            scaleFactor = _scaleFactor,
            accHintPeriod = Steps(hint),
            accExplosionPeriod = Steps(hint + blast),
            explosionTime = blast,
            explosionMaxScale = TheEnemyUnitData.DistanceParams["ColliderSize"],
        };
        TheHPBMText.Object.SetActive(false);
        // A collider radius of 0.5 and a scale of 4 draw a circle of radius 2.
        TheFigure.SetDangerRadius(CircleColliderRadius * TheBTExplosionActivateParam.explosionMaxScale);
        TheAnimator.SetTrigger(EnemyAnimation.BlastHint);
        SoundManager.Instance.PlaySFX(Sfx.EnemyBlastCharge);
        StandStill();
        TheState = State.ExplosionActivate;
    }

    private void actExplosionActivateState(float deltaTime)
    {
        // Taken by ref because elapsed and dampVelocity must last from step to step; in a copy the
        // count would never get past 0.
        ref BTExplosionActivateParam blast = ref TheBTExplosionActivateParam;
        StandStill();
        if (++blast.elapsed < blast.accHintPeriod)
            Shudder(blast.position, ref blast.dampVelocity, deltaTime);

        if (blast.elapsed == blast.accHintPeriod)
        {
            // Shuddering has moved the body, so it goes back to the centre of the blast.
            Transform.Position = blast.position;
            blast.scaleBeginTime = Time.Now;
            SetCollidersEnabled(true);
            SetRenderersEnabled(false);
            TheAnimator.SetTrigger(EnemyAnimation.Explosion);
            SoundManager.Instance.PlaySFX(Sfx.EnemyBlast);
        }
        if (blast.elapsed == blast.accExplosionPeriod)
            Retire();
    }

    private void GrowBlast()
    {
        ref BTExplosionActivateParam blast = ref TheBTExplosionActivateParam;
        // The scaling must not run before scaleBeginTime is set, which happens at step
        // accHintPeriod. A param that was never filled fails the test too, as 0 is not greater
        // than 0.
        if (blast.elapsed > blast.accHintPeriod)
            AnimateScale(blast.scaleBeginTime, blast.explosionTime, blast.scaleFactor, blast.explosionMaxScale);
    }

    private struct BTExplosionActivateParam
    {
        public int elapsed;
        public Vector2 dampVelocity;
        public Vector2 position;
        public float scaleFactor;
        public float scaleBeginTime;
        public int accHintPeriod;
        public int accExplosionPeriod;
        public float explosionTime;
        public float explosionMaxScale;
    }
}
