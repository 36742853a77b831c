/*
 * Turns physics contacts into damage, explosions and gravity pull. OnTriggerEnter deals the first
 * hit of a contact, and OnTriggerStay repeats it for the lasting types, timed for each enemy by
 * _enemyTriggerInfoDict. Linger calls ForgetOldHits from time to time to keep that dictionary
 * small. The sensor's contacts arrive separately, through the OnSensorTrigger methods.
 */
namespace Vexalon;

public sealed partial class BulletActor
{
    /// <summary>
    /// Both the beat of the clean-up and the age at which an entry goes. Keep it above the Delay of
    /// repeating bullets: an enemy that loses its entry while still in contact starts its wait
    /// again.
    /// </summary>
    private const int ForgetSteps = 120;
    private const int MostForgottenAtOnce = 5;

    /// <summary>The step of the last hit on each enemy. Only a bullet that hits repeatedly ever needs it.</summary>
    private Dictionary<EnemyActor, int>? _enemyTriggerInfoDict;
    /// <summary>
    /// Lets a piercing bullet explode on its first enemy only; repeated hits and expiry do not
    /// consult it. Init resets it.
    /// </summary>
    private bool _explosionHandled;

    public void OnTriggerEnter(Collider own, Collider other)
    {
        switch (other.Layer)
        {
            case Constant.LayerBoundsSide or Constant.LayerBoundsUpper or Constant.LayerBoundsLower:
            case Constant.LayerBulletBounds when IsBeam || _isLaser:
                break;
            case Constant.LayerActorUnitEnemy:
                if (LivingEnemy(other) is { } enemy)
                    HitFirst(enemy, ContactPoint(other, stepsBack: 0.5f));
                break;
            // Ordinary bullets that reach LayerBulletBounds end here too, without exploding.
            default:
                ReturnToPool();
                break;
        }
    }

    public void OnTriggerStay(Collider own, Collider other)
    {
        if (TheData.TheType is not (BulletType.Bounds or BulletType.Always) || LivingEnemy(other) is not { } enemy)
            return;
        int now = _hub.FixedFrameCount;
        (_enemyTriggerInfoDict ??= []).TryAdd(enemy, now);
        // A new entry holds the current step, so the first repeat waits a full Delay: first seen
        // in step 100 with a Delay of 10, the enemy is hit in 110, then 120.
        if (now - _enemyTriggerInfoDict[enemy] < TheData.Delay)
            return;
        _enemyTriggerInfoDict[enemy] = now;
        Vector2 contact = ContactPoint(other, stepsBack: 1);
        enemy.OnTriggerByBullet(this, contact, TheData, TheEmitterObject.TheDamage);
        Explode(contact);
    }

    public void OnSensorTriggerEnter2D(EnemyActor enemy) { }

    public void OnSensorTriggerExit2D(EnemyActor enemy) { }

    public void OnSensorTriggerStay2D(EnemyActor enemy)
    {
        if (TheData.GravityRange <= 0 || !IsLiving(enemy))
            return;
        // Normalized, so the pull is equally strong at every distance within the sensor.
        Vector2 inward = (Transform.Position - enemy.Transform.Position).Normalized();
        enemy.AddGravityForce(inward * (Time.FixedDelta * Constant.GravityFieldForce));
    }

    private static bool IsLiving(EnemyActor enemy) => enemy is { IsRunning: true, IsDestroying: false };

    private static EnemyActor? LivingEnemy(Collider collider) =>
        collider.Get<EnemyActor>() is { } enemy && IsLiving(enemy) ? enemy : null;

    private void HitFirst(EnemyActor enemy, Vector2 contact)
    {
        // A shell leaves the damage to its blast.
        if (string.IsNullOrEmpty(TheData.ExplosionBulletID))
            enemy.OnTriggerByBullet(this, contact, TheData, TheEmitterObject.TheDamage);
        if (!_explosionHandled)
            Explode(contact);
        _explosionHandled = true;
        // Other types pierce and live on until their time or the bounds end them.
        if (TheData.TheType is BulletType.Bullet or BulletType.GuidBullet)
            ReturnToPool();
    }

    // By now the bullet is inside the enemy, and the spark belongs on its rim.
    private Vector2 ContactPoint(Collider other, float stepsBack) =>
        other.ClosestPoint(TheRigidbody2D.Position - TheRigidbody2D.Velocity * (Time.FixedDelta * stepsBack));

    private void ForgetOldHits()
    {
        if (_enemyTriggerInfoDict == null)
            return;
        int examined = 0;
        foreach ((EnemyActor enemy, int step) in _enemyTriggerInfoDict)
        {
            // Counts the entries looked at, stale or not, so one call stays cheap. Dictionary
            // allows Remove during a foreach, but an Add here would break the loop.
            if (examined++ == MostForgottenAtOnce)
                break;
            if (_hub.FixedFrameCount - step >= ForgetSteps)
                _enemyTriggerInfoDict.Remove(enemy);
        }
    }
}
