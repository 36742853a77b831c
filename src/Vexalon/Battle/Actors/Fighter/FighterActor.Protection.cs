/*
 * Runs the ship's invincibility window and the effects of its shield and pause reinforcement.
 * InvincibleFighter stores the window and switches colliders and animators off; Blink, called from
 * OnLateFrame while the flag is set, fades the ship and closes the window when its time is up.
 * Both begin methods call their end method first, so that a particle still held is given up before
 * the field takes another.
 */
namespace Vexalon;

public sealed partial class FighterActor
{
    /// <summary>A window blinks five times, however long it is.</summary>
    private const float HalfBlinkShare = 0.1f;

    private SceneObject? _itemShieldParticle;
    private AutoParticleDestroyer? _itemPauseReinforcementParticle;

    public bool IsResurrectionInvincible { get; private set; }
    public float ResurrectionInvincibleBeginTime { get; private set; }
    public float ResurrectionInvinciblePeriod { get; private set; }

    /// <summary>Opens or closes a window of invincibility. One that is open is only ever lengthened.</summary>
    public void InvincibleFighter(bool isInvincible, float period)
    {
        // A window from 10 lasting 3 ends at 13. At 12, a period of 0.5 would end at 12.5 and
        // changes nothing, while 2 would end at 14 and replaces both values.
        bool isCovered =
            IsResurrectionInvincible
            && Time.Now + period <= ResurrectionInvincibleBeginTime + ResurrectionInvinciblePeriod;
        if (isInvincible && !isCovered)
            (ResurrectionInvincibleBeginTime, ResurrectionInvinciblePeriod) = (Time.Now, period);
        IsResurrectionInvincible = isInvincible;
        SetCollidersEnabled(!isInvincible);
        SetAnimatorsEnabled(!isInvincible);
    }

    public void OnBeginItemShield()
    {
        OnEndItemShield();
        _itemShieldParticle = _hub.ItemShieldParticlePool.Spawn(Transform);
    }

    public void OnEndItemShield()
    {
        Pool.Return(ref _itemShieldParticle);
        _hub.ItemShieldDestroyParticlePool.PlayEffect(Transform);
    }

    public void OnBeginPauseReinforcement()
    {
        OnEndPauseReinforcement();
        _itemPauseReinforcementParticle = _hub.FighterPauseReinforcementParticlePool.PlayEffect(Transform);
        World.AddItem(ItemType.Bomb);
        World.AddItem(ItemType.Shield);
    }

    public void OnEndPauseReinforcement()
    {
        _itemPauseReinforcementParticle?.DestroyAction?.Invoke(_itemPauseReinforcementParticle);
        _itemPauseReinforcementParticle = null;
    }

    private void Blink()
    {
        float elapsed = Time.Now - ResurrectionInvincibleBeginTime;
        if (elapsed >= ResurrectionInvinciblePeriod)
        {
            SetAlpha(1);
            InvincibleFighter(false, 0);
            return;
        }
        // A period of 3 gives a half of 0.3: alpha falls from 1 to 0 by 0.3 and is back at 1 by
        // 0.6. A zero period has already returned above, so the division is never by zero.
        float half = ResurrectionInvinciblePeriod * HalfBlinkShare;
        SetAlpha(1 - Ease.InOutQuad.At(Maths.PingPong(elapsed, half) / half));
    }
}
