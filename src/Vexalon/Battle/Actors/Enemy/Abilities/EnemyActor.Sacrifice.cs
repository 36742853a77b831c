/*
 * Keeps the sensor shut while the enemy lives and opens it on its death. AuraSenses then reports
 * whoever the growing sensor reaches, and OnSensorAdded heals them by the healRatio stored here.
 * The heal comes on entry, not on each step, and no lasting aura begins.
 */
namespace Vexalon;

// Killed, it turns into a growing sensor that heals every enemy it reaches.
public sealed partial class EnemyActor
{
    private BTSacrificeActivateParam TheBTSacrificeActivateParam;

    public void actEnterSacrificeNormalActivateState()
    {
        // Nobody may be sensed yet, as healRatio is not filled in until the wave starts.
        TheSensorCollider2D.Object.SetActive(false);
        TheState = State.SacrificeNormalActivate;
    }

    public void actEnterSacrificeActivateState()
    {
        float seconds = TheEnemyUnitData.PeriodParams["Explosion"];
        // ColliderSize is a length here, so it is divided by the body's radius to get a scale: 3
        // over 0.5 gives 6.
        TheBTSacrificeActivateParam = new()
        {
            elapsed = -1,
            scaleBeginTime = Time.Now,
            scaleFactor = _scaleFactor,
            explosionTime = seconds,
            explosionPeriod = Steps(seconds),
            explosionMaxScale = TheEnemyUnitData.DistanceParams["ColliderSize"] / CircleColliderRadius,
            healRatio = TheEnemyUnitData.RatioParams["HealRatio"],
        };
        // Also borrows a sensor list, without which AuraSenses passes this enemy over.
        OpenSensor();
        TheAnimator.SetTrigger(EnemyAnimation.HealWave);
        SoundManager.Instance.PlaySFX(Sfx.EnemyHeal);
        TheHPBMText.Object.SetActive(false);
        SetCollidersEnabled(false);
        SetRenderersEnabled(false);
        TheBTPostRootSequenceParam.movementHandled = true;
        TheState = State.SacrificeActivate;
    }

    private void InitSacrifice()
    {
        // Sensor and body start at the same radius, which is what explosionMaxScale is reckoned
        // from.
        TheSensorCollider2D.Radius = CircleColliderRadius;
        actEnterSacrificeNormalActivateState();
    }

    private void actSacrificeActivateState(float deltaTime)
    {
        // Claimed again on each step, since the wave does not travel.
        TheBTPostRootSequenceParam.movementHandled = true;
        // Counting from -1, a period of 30 retires the enemy on the 31st step.
        if (++TheBTSacrificeActivateParam.elapsed == TheBTSacrificeActivateParam.explosionPeriod)
            Retire();
    }

    private void GrowHealWave()
    {
        ref BTSacrificeActivateParam wave = ref TheBTSacrificeActivateParam;
        AnimateScale(wave.scaleBeginTime, wave.explosionTime, wave.scaleFactor, wave.explosionMaxScale);
    }

    private struct BTSacrificeActivateParam
    {
        public int elapsed;
        public float scaleBeginTime;
        public float scaleFactor;
        public float explosionTime;
        public int explosionPeriod;
        public float explosionMaxScale;
        public float healRatio;
    }
}
