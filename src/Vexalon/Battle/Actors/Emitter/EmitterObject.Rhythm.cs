namespace Vexalon;

public sealed partial class EmitterObject
{
    /// <summary>Steps since the last burst ended.</summary>
    private int firePeriod;

    /// <summary>Steps towards the burst's next volley.</summary>
    private int fireDelay;

    /// <summary>Volleys left in the burst; 0 for a gun without bursts.</summary>
    private int fireCount;
    private int curSequenceIdx;

    /// <summary>The second of two fire-centre drones is waiting for its first turn.</summary>
    private bool needStackTiming;

    private bool IsFireCenter => Timing.TheDroneMovement == DroneMovement.FireCenter;

    private int StackWait =>
        Drone!.MovementStackIndex * ((BulletPeriod + Timing.BulletFireCount * Timing.BulletFireDelay) / 2);

    private void actEnterAppearanceState()
    {
        needStackTiming = IsFireCenter && StackWait > 0;
        firePeriod = IsFireCenter && !needStackTiming ? 0 : -1;
        (fireDelay, fireCount, curSequenceIdx) = (0, Timing.BulletFireCount, 0);
        Timing.DelayParticlePool?.PlayEffect(Transform);
        TheState = State.Appearance;
    }

    private void actAppearanceState(float deltaTime)
    {
        if (IsPauseEmission || IsStop)
            return;
        firePeriod++;
        CursePeriodDebuff = Ship != null ? hub.TheWorld.StrongestCurse() : 0;
        BulletPeriod = Reloaded(Timing.BulletPeriod);
        if (needStackTiming)
        {
            AwaitTurn();
            return;
        }

        EmissionCount = Ship != null ? Ship.GetEmissionCount() + ExtraShipSlots() : TheData.BulletCount;
        PrepareAt(firePeriod);
        bool isBurst = fireCount != 0;
        if (firePeriod < BulletPeriod || (isBurst && ++fireDelay < Timing.BulletFireDelay))
            return;

        FireVolley();
        fireDelay = 0;
        if (isBurst && --fireCount != 0)
            return;

        (firePeriod, fireCount) = (0, Timing.BulletFireCount);
        curSequenceIdx = (curSequenceIdx + 1) % EmissionCount;
        if (IsFireCenter)
            Drone!.SyncFireCenterMove(0);
        Timing.DelayParticlePool?.PlayEffect(Transform);
    }

    private void AwaitTurn()
    {
        // A Reload item can shorten the wait to less than has already passed.
        if (firePeriod >= StackWait)
            (needStackTiming, firePeriod) = (false, 0);
        Drone!.SyncFireCenterMove(0);
    }

    private int ExtraShipSlots()
    {
        DataManager data = DataManager.Instance;
        int row = data.GetItemIndexWithType(ItemType.Range);
        return (hub.TheWorld.GameItemFlags[row] ? data.TheItemDataCollection.DataArray[row].Quantity : 0)
            + (hub.HasPerk(DronePersistType.FighterRange) ? Constant.DronePersistFighterRangePlus : 0);
    }
}
