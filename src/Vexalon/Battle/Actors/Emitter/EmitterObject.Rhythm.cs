/*
 * Counts fixed steps to decide when the gun fires. Each step refreshes the period and the slot
 * count, starts a due wind-up, and calls FireVolley once the period and any burst delay have
 * passed. The end of a burst restarts the count and, for a fire-centre drone, its swing, so that
 * gun and movement keep time.
 */
namespace Vexalon;

public sealed partial class EmitterObject
{
    /// <summary>Steps since the last burst ended.</summary>
    private int _firePeriod;

    /// <summary>Steps towards the burst's next volley.</summary>
    private int _fireDelay;

    /// <summary>Volleys left in the burst; 0 for a gun without bursts.</summary>
    private int _fireCount;
    private int _curSequenceIdx;

    /// <summary>The second of two fire-centre drones is waiting for its first turn.</summary>
    private bool _needStackTiming;

    private bool IsFireCenter => Timing.TheDroneMovement == DroneMovement.FireCenter;

    /// <summary>
    /// Half a full cycle for each rank: a period of 40 with 3 volleys 10 steps apart makes rank 1
    /// wait 35 steps. Needs a drone as owner.
    /// </summary>
    private int StackWait =>
        Drone!.MovementStackIndex * ((BulletPeriod + Timing.BulletFireCount * Timing.BulletFireDelay) / 2);

    private void actEnterAppearanceState()
    {
        _needStackTiming = IsFireCenter && StackWait > 0;
        // The count rises before it is tested, so -1 makes the first step number 0.
        _firePeriod = IsFireCenter && !_needStackTiming ? 0 : -1;
        (_fireDelay, _fireCount, _curSequenceIdx) = (0, Timing.BulletFireCount, 0);
        Timing.DelayParticlePool?.PlayEffect(Transform);
        TheState = State.Appearance;
    }

    private void actAppearanceState(float deltaTime)
    {
        // Leaves every counter as it is, so a held gun resumes where it stopped.
        if (IsPauseEmission || IsStop)
            return;
        _firePeriod++;
        // Has to precede Reloaded, which reads it for the ship.
        CursePeriodDebuff = Ship != null ? _hub.TheWorld.StrongestCurse() : 0;
        BulletPeriod = Reloaded(Timing.BulletPeriod);
        if (_needStackTiming)
        {
            AwaitTurn();
            return;
        }

        EmissionCount = Ship != null ? Ship.GetEmissionCount() + ExtraShipSlots() : TheData.BulletCount;
        PrepareAt(_firePeriod);
        bool isBurst = _fireCount != 0;
        // The delay counts only once the period is over. With period 10, delay 3 and 2 volleys,
        // shots fall on steps 12 and 15.
        if (_firePeriod < BulletPeriod || (isBurst && ++_fireDelay < Timing.BulletFireDelay))
            return;

        FireVolley();
        _fireDelay = 0;
        if (isBurst && --_fireCount != 0)
            return;

        (_firePeriod, _fireCount) = (0, Timing.BulletFireCount);
        // Moves on after a whole burst, so its volleys share one slot.
        _curSequenceIdx = (_curSequenceIdx + 1) % EmissionCount;
        if (IsFireCenter)
            Drone!.SyncFireCenterMove(0);
        Timing.DelayParticlePool?.PlayEffect(Transform);
    }

    private void AwaitTurn()
    {
        // A Reload item can shorten the wait to less than has already passed.
        if (_firePeriod >= StackWait)
            (_needStackTiming, _firePeriod) = (false, 0);
        // Holds the swing at its start while the drone waits.
        Drone!.SyncFireCenterMove(0);
    }

    private int ExtraShipSlots()
    {
        DataManager data = DataManager.Instance;
        int row = data.GetItemIndexWithType(ItemType.Range);
        return (_hub.TheWorld.GameItemFlags[row] ? data.TheItemDataCollection.DataArray[row].Quantity : 0)
            + (_hub.HasPerk(DronePersistType.FighterRange) ? Constant.DronePersistFighterRangePlus : 0);
    }
}
