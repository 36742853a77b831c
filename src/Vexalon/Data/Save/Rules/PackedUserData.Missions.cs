/*
 * Fills the player's mission list with one slot per sequence level and refreshes it daily.
 * RenewMissionsIfDue checks the day's stamp and hands over to ResetMissionInventoryList, which
 * keeps or replaces each slot. ReplaceUnknownMissions mends an existing list in place, swapping
 * slots whose mission or condition the master data does not have. Both build slots through
 * CreateMissionSlot, so the mission, drone, item and booster tables must be loaded first.
 */
namespace Vexalon;

public sealed partial class PackedUserData
{
    private static readonly string[] NewPlayerMissionIDs = ["MIS001", "MIS006", "MIS011"];

    private static MissionDataCollection Missions => DataManager.Instance.TheMissionDataCollection;

    /// <summary>Runs the daily refresh, once for each local day.</summary>
    public void RenewMissionsIfDue()
    {
        if (!UserData.IsDailyDue(ThePackedServiceData.MissionDailyTimeStamp, UserData.TodayStamp))
            return;
        ThePackedServiceData.MissionDailyTimeStamp = UserData.TodayStamp;
        ResetMissionInventoryList();
    }

    /// <summary>The daily refresh. Only a mission that is finished but not yet claimed keeps its slot.</summary>
    public void ResetMissionInventoryList()
    {
        var previous = ThePackedMissionInventoryList ?? [];
        var slots = new List<PackedMissionInventory>();
        for (int level = 0; level < Missions.DataIndicesBySeqLevelArr.Count; level++)
        {
            if (level < previous.Count && AwaitsClaim(previous[level]))
            {
                slots.Add(previous[level]);
                continue;
            }

            // Only a save without slots gets the fixed missions: levels 0 to 2 take MIS001, MIS006
            // and MIS011, and level 3 onwards is drawn at random.
            bool isScripted = previous.Count == 0 && level < NewPlayerMissionIDs.Length;
            var slot = CreateMissionSlot(
                isScripted ? Missions.DataDict[NewPlayerMissionIDs[level]] : DrawMission(level)
            );
            slots.Add(slot);

            string description = $"{slot.PickedDataID}_{slot.ConditionID}";
            Analytics.LogUsage("Mission", ("Get", description));
            Analytics.LogEvent("Mission.Get", ("MissionData", description));
        }

        ThePackedMissionInventoryList = slots;
        UserData.Instance.PropertyChanged();
    }

    /// <summary>Replaces the slots that no screen could show, without waiting for the daily refresh.</summary>
    internal void ReplaceUnknownMissions()
    {
        if (ThePackedMissionInventoryList is not { } slots)
        {
            // With today's stamp but no list, the lobby would not make one until tomorrow.
            ThePackedServiceData.MissionDailyTimeStamp = 0;
            return;
        }

        int levels = Missions.DataIndicesBySeqLevelArr.Count;
        // Slots past the last level are cut, as DrawMission has no indices for them; missing ones
        // are left to the next refresh.
        if (slots.Count > levels)
            slots.RemoveRange(levels, slots.Count - levels);
        for (int level = 0; level < slots.Count; level++)
        {
            if (IsKnown(slots[level]))
                continue;
            // The claim count carries over, so a slot already claimed does not become claimable
            // again through its replacement.
            int claims = slots[level]?.GetCount ?? 0;
            slots[level] = CreateMissionSlot(DrawMission(level));
            slots[level].GetCount = claims;
        }
    }

    /// <summary>
    /// With an ObjectiveCount of 10, a slot at CollectCount 10 and GetCount 0 awaits its claim; at
    /// GetCount 1 it does not. A mission missing from the table gives false, so the daily refresh
    /// replaces it.
    /// </summary>
    public static bool AwaitsClaim(PackedMissionInventory slot) =>
        slot.GetCount <= 0
        && Missions.DataDict.TryGetValue(slot.PickedDataID, out var mission)
        && slot.CollectCount >= mission.ObjectiveCount;

    /// <summary>
    /// Tests PickedDataID for null before the lookup, which would throw on a null key. The types
    /// listed here must match those in DrawCondition, which draws the ConditionID from the same
    /// tables.
    /// </summary>
    private static bool IsKnown(PackedMissionInventory? slot) =>
        slot is { PickedDataID: not null, ConditionID: { } condition }
        && Missions.DataDict.TryGetValue(slot.PickedDataID, out var mission)
        && mission.TheType switch
        {
            MissionType.DestroyWithDrone => DataManager.Instance.TheDroneDataCollection.DataDict.ContainsKey(condition),
            MissionType.UseItem => DataManager.Instance.TheItemDataCollection.DataDict.ContainsKey(condition),
            MissionType.UseBooster => DataManager.Instance.TheBoosterDataCollection.DataDict.ContainsKey(condition),
            _ => true,
        };

    private static MissionData DrawMission(int level) =>
        Missions.DataArray[Selector.SelectOne(Missions.DataIndicesBySeqLevelArr[level])];

    private static PackedMissionInventory CreateMissionSlot(MissionData mission) =>
        new() { PickedDataID = mission.ID, ConditionID = DrawCondition(mission.TheType) };

    /// <summary>
    /// Other types get "" rather than null, because IsKnown rejects a null ConditionID.
    /// </summary>
    private static string DrawCondition(MissionType type) =>
        type switch
        {
            MissionType.DestroyWithDrone => UserData.Instance.PickOwnedDrone(Constant.RewardBoxGroupKeyCommon).ID,
            MissionType.UseItem => Selector.SelectOne(DataManager.Instance.TheItemDataCollection.DataArray)!.ID,
            MissionType.UseBooster => Selector.SelectOne(DataManager.Instance.TheBoosterDataCollection.DataArray)!.ID,
            _ => "",
        };
}
