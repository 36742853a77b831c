namespace Vexalon;

public sealed partial class UserData
{
    /// <summary>One draw of a persisted selector, whose weights the action sets. -1 when nothing was picked.</summary>
    /// <param name="key">One of <see cref="GachaKeys"/>.</param>
    public int PickGachaIndex(string key, Action<Selector>? setWeights)
    {
        if (setWeights == null)
            return -1;

        var selector = Personal.GachaSelector[key];
        setWeights(selector);
        selector.PickIndex(out int index);
        return index;
    }

    /// <summary>Draws one of the player's drones with a persisted selector; the first drone when they own none.</summary>
    public DroneData PickOwnedDrone(string key)
    {
        int index = PickGachaIndex(
            key,
            selector =>
            {
                selector.SetProbabilties([.. Drones.Select(drone => Owns(drone) ? Constant.ProbabilityUniform : 0f)]);
                selector.ResetProbabilitiesToOrigin();
            }
        );
        return Drones[Math.Max(index, 0)];
    }

    private bool Owns(DroneData drone) => ThePackedUserData.ThePackedDroneInventoryMap[drone.ID].Owned;

    private int _rewardBoxGetHashSequenceIndexFn(string key) => TakeSequenceIndex(Personal.GachaHashSeedDict[key]);

    private int _shopDroneListGetHashSequenceIndexFn() =>
        TakeSequenceIndex(ThePackedUserData.ShopDroneListInventorySelectorSeed);

    private int TakeSequenceIndex(SelectorSeed seed)
    {
        PropertyChanged();
        return seed.TakeSequenceIndex();
    }
}
