/*
 * Turns a reward key into a list of rewards. PickRewardBox draws one row for each filled group of
 * the table, then Draw or DrawDrone settles which booster or drone it stands for. All of these
 * draws are weighted through selectors whose weights are replaced just before picking.
 */
namespace Vexalon;

public sealed partial class GameManager
{
    /// <summary>Draws the contents of a box: the table's own rows, with their booster or drone filled in.</summary>
    public List<RewardBoxData> PickRewardBox(string stageRewardKey)
    {
        RewardBoxDataCollection table = Data.TheRewardBoxDataCollection;
        if (!table.DataWithGroupNSeq.TryGetValue(stageRewardKey, out List<int>[]? draws))
        {
            Log.Error($"Unknown reward box: {stageRewardKey}");
            return [];
        }

        List<RewardBoxData> picks = [];
        // Missing and empty groups yield no reward, so the result can be shorter than the array of
        // groups.
        foreach (List<int> rows in draws.Where(rows => rows is { Count: > 0 }))
        {
            RewardBoxData[] candidates = [.. rows.Select(row => table.DataArray[row])];
            RewardBoxData pick = candidates.Length == 1 ? candidates[0] : Draw(candidates, row => row.Probability);
            if (pick.RewardType == ShopType.Booster)
                pick.DataKey = Draw(Data.TheBoosterDataCollection.DataArray, _ => Constant.ProbabilityUniform).ID;
            else if (pick.RewardType == ShopType.DroneExp)
                pick.DataKey = DrawDrone(stageRewardKey).ID;
            picks.Add(pick);
        }
        return picks;
    }

    /// <summary>Favours the owned drones with the least experience; all 0 when that tells them nothing apart.</summary>
    public static float[] ExperienceBalancedWeights(IReadOnlyList<PackedDroneInventory> drones)
    {
        // With owned drones at 100 and 300, the total is 400 and the weights are 0.75 and 0.25 of
        // the uniform one. A drone that holds the whole total gets 0.
        long total = drones.Sum(drone => drone.Experience);
        return
        [
            .. drones.Select(drone =>
                drone.Owned && total > 0
                    ? Constant.ProbabilityUniform * (float)((total - drone.Experience) / (double)total)
                    : 0
            ),
        ];
    }

    private static T Draw<T>(T[] candidates, Func<T, float> weightOf)
    {
        Selector selector = Data.TheRewardBoxDataCollection.TheSelector;
        SetWeights(selector, [.. candidates.Select(weightOf)]);
        // Falls back to the first candidate when the selector picks none, so the array must not be
        // empty.
        return candidates[selector.PickIndex(out int index) ? index : 0];
    }

    private static DroneData DrawDrone(string boxKey)
    {
        // Only the clear box balances by experience; any key other than clear or gem draws as
        // common.
        if (boxKey != Constant.RewardBoxGroupKeyClear)
            return User.PickOwnedDrone(
                boxKey == Constant.RewardBoxGroupKeyGem ? boxKey : Constant.RewardBoxGroupKeyCommon
            );

        DroneData[] drones = Data.TheDroneDataCollection.DataArray;
        // The weights keep the order of the drone table, because the picked index is used on that
        // table below.
        float[] weights = ExperienceBalancedWeights([
            .. drones.Select(drone => User.ThePackedUserData.ThePackedDroneInventoryMap[drone.ID]),
        ]);
        // Reached when no drone is owned, none has experience, or one owned drone holds all of it.
        if (weights.Sum() <= 0)
            return User.PickOwnedDrone(boxKey);
        // A negative index, meaning no pick, becomes the first drone.
        return drones[Math.Max(0, User.PickGachaIndex(boxKey, selector => SetWeights(selector, weights)))];
    }

    private static void SetWeights(Selector selector, float[] weights)
    {
        selector.SetProbabilties(weights);
        selector.ResetProbabilitiesToOrigin();
    }
}
