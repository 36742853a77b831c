/*
 * Takes a bullet's hit from contact to effect. OnTriggerByBullet admits hits by the fighter and
 * its drones inside the play area, DoTriggerHit applies damage, debuffs and pushes, and
 * OnTriggerHitView shows the result. A shield stops all but the sound and the spark. Sideways
 * pushes and reflections wait in the impulse cache for Drive.
 */
namespace Vexalon;

public sealed partial class EnemyActor
{
    private const float SidePushImpulse = 5;

    /// <summary>More effects of one kind at a time would only cost time and hide the enemies.</summary>
    private const int MostEffects = 96;

    /// <summary>The volleys that have pushed this enemy, by the step in which they were fired.</summary>
    private readonly HashSet<int> _triggeredBulletPushHash = [];

    public void OnTriggerByBullet(BulletActor bullet, Vector2 contact, BulletData bulletData, Damage damage)
    {
        if (IsInScreen && damage.OwnerUnitActor is { TheActorType: ActorType.UnitFighter or ActorType.UnitDrone } owner)
            DoTriggerHit(bullet, owner, contact, bulletData, damage);
    }

    /// <summary>Shows a hit: label, size, squash and a spark from <paramref name="sparks"/> or the scene's pool.</summary>
    public void OnTriggerHitView(Vector2 contact, Pool? sparks = null)
    {
        if (!IsShieldState)
        {
            ShowHP();
            // The cast matters: in whole numbers, 30 of 100 hit points would give 0 instead of
            // 0.3.
            float share = (float)TheUnitStat.HP / TheUnitStat.FullHP;
            _scaleFactorHit = TheEnemyUnitData.Size * Maths.Lerp(Constant.EnemyMinScaleFactor, 1, share);
            ApplyScale();
            // A squash that is already running is not started over by the next hit.
            _squashElapsed ??= -Time.Delta;
            TheFigure.Flash();
        }
        sparks ??= SceneInstanceManager.Instance.EnemyHitParticlePool;
        if (sparks.SpawnedCount < MostEffects)
            sparks.PlayEffect(contact);
    }

    private void DoTriggerHit(BulletActor bullet, IUnitActor owner, Vector2 contact, BulletData data, Damage damage)
    {
        // Returns before the sound and the view, so a refused hit leaves no trace.
        if (!_isAllowBullet || IsInfinityAppearState || _isDying)
            return;

        bool isFromDrone = owner.TheActorType == ActorType.UnitDrone;
        if (IsShieldState)
        {
            SoundManager.Instance.PlaySFX(Constant.AudEffID_IronHit);
        }
        else
        {
            SoundManager.Instance.PlayOptionalSFX(HitSound(isFromDrone, data));
            damage.CalculateDamage(out int attack, out float pushFront, out float pushSide, this);
            // Running out of hit points leads to TheUnitStat_OnHPZeroLess, yet the rest of the hit
            // still runs; OnBeginAffectSkill therefore checks _isDying.
            TheUnitStat.HP -= attack;
            AddDebuffs(damage.TheBulletData);
            // Add is true only for a step not seen before: of three bullets fired in step 120, all
            // do damage but only the first to hit pushes. An enemy to the right of the bullet is
            // pushed right.
            if (_triggeredBulletPushHash.Add(bullet.CreatedFrame))
                Push(pushFront, pushSide * Maths.Sign(Position.X - bullet.Transform.Position.X));
            if (data.ReflectForce != 0)
                Reflect(data.ReflectForce);
        }
        OnTriggerHitView(contact, isFromDrone ? data.TheDamageParticlePool : null);
    }

    /// <summary>
    /// The order decides when both items are active: Attack is heard before Push, and a drone's hit
    /// ignores both.
    /// </summary>
    private int HitSound(bool isFromDrone, BulletData data) =>
        isFromDrone ? data.DestroySFXIndex
        : World.IsItemActive(ItemType.Attack) ? Constant.AudEffID_HitPower
        : World.IsItemActive(ItemType.Push) ? Constant.AudEffID_HitPush
        : data.DestroySFXIndex;

    private void Push(float up, float sideways)
    {
        if (up != 0)
            TheRigidbody2D.Nudge(new Vector2(0, up));
        AddImpulseForce(new Vector2(sideways * SidePushImpulse, 0));
    }

    private void Reflect(float force)
    {
        // Turn first, since the impulse follows the new velocity. The heading turns too, or the
        // drive would pull the enemy back.
        TurnAlong(Vector2.UnitY);
        AddImpulseForce(TheRigidbody2D.Velocity.Normalized() * force);
    }
}
