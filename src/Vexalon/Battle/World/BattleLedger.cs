/*
 * Turns the hub's counters for one battle into lasting progress and returns the rows that the
 * result screens show. Settle fills the book first, then raises the lifetime totals, and only then
 * advances the missions, since some of them read those totals. The game over state creates a
 * ledger and settles it once, before it resets the hub's counters. A second Settle would add the
 * same battle to the book, the totals and the missions again.
 */
namespace Vexalon;

/// <summary>Books a battle that has ended into the save: collection book, lifetime statistics and missions.</summary>
internal sealed class BattleLedger(GameManager hub)
{
    private readonly UserData _user = UserData.Instance;
    private readonly DataManager _data = DataManager.Instance;
    /// <summary>
    /// Summed as the ledger is created, so the hub's counts must be final by then and not yet
    /// reset.
    /// </summary>
    private readonly int _kills = hub.StatEnemyDestroyCount.Sum();

    public BattleProgress Settle()
    {
        List<AchievementQueueElement> milestones =
        [
            .. AddToBook<EnemyType>(
                DictionaryType.Enemy,
                hub.StatEnemyDestroyCount,
                Constant.DictionaryDenominatorEnemyBase
            ),
            .. AddToBook<ItemType>(DictionaryType.Item, hub.StatItemGetCount, Constant.DictionaryDenominatorItemBase),
        ];
        // Both totals must rise before the missions are advanced, because GainedSinceStart
        // compares them with their values from before the battle.
        _user.Service.AccmulateStatistics(Constant.StatisticsKeyPlayGame, 1);
        _user.Service.AccmulateStatistics(Constant.StatisticsKeyDestroyEnemyTotal, _kills);
        List<AchievementQueueElement> missions =
        [
            .. _user.ThePackedUserData.ThePackedMissionInventoryList.Select(AdvanceMission),
        ];
        _user.PropertyChanged();
        return new BattleProgress(missions, milestones);
    }

    private IEnumerable<AchievementQueueElement> AddToBook<TType>(DictionaryType section, int[] counts, int rewardEvery)
        where TType : struct, Enum
    {
        // The position of a name doubles as the index into the counts, so the enum's values must
        // run from 0 without gaps.
        foreach ((int type, string name) in Enum.GetNames<TType>().Index())
        {
            PackedDictionaryInventory entry = _user.ThePackedUserData.ThePackedDictionaryInventoryMapList[(int)section][
                name
            ];
            entry.TotalQuantity += counts[type];
            // A row appears only if this battle added something and the total has reached the next
            // reward. With a reward every 10 and 2 collected, the mark is 30: 27 + 4 gives a row,
            // 25 + 4 does not. The long 1 keeps the product from overflowing an int.
            if (counts[type] == 0 || entry.TotalQuantity < (entry.CollectCount + 1L) * rewardEvery)
                continue;
            yield return new AchievementQueueElement
            {
                TypeNumber = AchievementQueueElement.BookTypeNumber,
                Index = type,
                SubIndex = (int)section,
                InvenQuantity = entry.TotalQuantity - counts[type],
                ElementQuantity = counts[type],
            };
        }
    }

    private AchievementQueueElement AdvanceMission(PackedMissionInventory slot, int index)
    {
        MissionData mission = _data.TheMissionDataCollection.DataDict[slot.PickedDataID];
        // A negative difference counts as no progress, so a mission never goes backwards.
        int progress = (int)Math.Max(0, CountProgress(mission.TheType, slot.ConditionID));
        slot.CollectCount += progress;
        bool isReached = slot.CollectCount >= mission.ObjectiveCount;
        // The flag lives in the saved slot, so reaching the objective is logged once and not after
        // every later battle.
        if (isReached && !slot.ReachFirstTouchCollect)
        {
            slot.ReachFirstTouchCollect = true;
            string reached = $"{slot.PickedDataID}_{slot.ConditionID}";
            Analytics.LogUsage("Mission", ("ObjectiveReach", reached));
            Analytics.LogEvent("Mission.ObjectiveReach", ("MissionData", reached));
        }
        var row = new AchievementQueueElement
        {
            TypeNumber = AchievementQueueElement.MissionTypeNumber,
            Index = index,
            IsRewardCompleted = slot.GetCount > 0,
            IsRewardReached = isReached,
            ReachCollectDisplayTouch = slot.ReachCollectDisplayTouch,
            IsTouch = progress > 0,
            InvenQuantity = slot.CollectCount - progress,
            ElementQuantity = progress,
        };
        // Set only after the row has copied the old value, so the first result that reaches the
        // objective still shows it as new.
        slot.ReachCollectDisplayTouch |= isReached;
        return row;
    }

    /// <summary>
    /// A mission whose guard fails falls through to 0 and leaves its statistic untouched.
    /// DestroyWithDrone credits every kill of the battle, not only the drone's own, as long as the
    /// drone sits on the left.
    /// </summary>
    private long CountProgress(MissionType type, string id) =>
        type switch
        {
            MissionType.DestroyAny => GainedSinceStart(Constant.StatisticsKeyDestroyEnemyTotal),
            MissionType.PlayGame => GainedSinceStart(Constant.StatisticsKeyPlayGame),
            MissionType.DestroyWithDrone when IsLeftDrone(id) => Count(
                Constant.StatisticsKeyDestroyEnemyByDrone,
                id,
                _kills
            ),
            MissionType.UseItem when PickupsOf(id) > 0 => Count(Constant.StatisticsKeyUseItem, id, PickupsOf(id)),
            MissionType.UseBooster when IsBoosterUsed(id) => Count(Constant.StatisticsKeyUseBooster, id, 1),
            _ => 0,
        };

    private long GainedSinceStart(string key) => _user.Service.GetStatisticsCount(key) - hub.GetOldStatisticsCount(key);

    /// <summary>Adds this battle's amount to a statistic: once, however many missions ask for it.</summary>
    private int Count(string kind, string id, int amount)
    {
        string key = $"{kind}|{id}";
        // Assigns from the old count instead of adding to the current one. With 12 before and an
        // amount of 3, two missions for the same id both write 15.
        _user.Service.StatisticsDict[key] = hub.GetOldStatisticsCount(key) + amount;
        return amount;
    }

    private bool IsLeftDrone(string id) =>
        _user.Personal.SelectedDroneID[(int)DronePosition.Left] == id
        && _data.TheDroneDataCollection.DataDict.ContainsKey(id);

    private int PickupsOf(string id) =>
        _data.TheItemDataCollection.DataDict.TryGetValue(id, out ItemData? item)
            ? hub.StatItemGetCount[(int)item.TheType]
            : 0;

    /// <summary>
    /// Reads the boosters of the battle that has just ended, so it has to run before TerminateWorld
    /// resets them.
    /// </summary>
    private bool IsBoosterUsed(string id) =>
        _data.TheBoosterDataCollection.DataDict.TryGetValue(id, out BoosterData? booster)
        && _user.BoosterUsing[booster.DataIndex];
}
