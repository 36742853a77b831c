/*
 * Reads the missions sheet, sorts its rows into slots and exports the records together with the
 * row indices of each slot. The position in the slot list is the slot number itself, so the slots
 * must run from 0 without a gap. The constructor checks this, and also that the missions a fresh
 * save expects are in place.
 */
using Vexalon;

namespace ContentBuild.Data;

public sealed class MissionTable
{
    private static readonly string[] FirstMissions = ["MIS001", "MIS006", "MIS011"];

    private readonly Table<MissionData> _missions;
    private readonly List<List<int>> _slots = [];

    public MissionTable(Sources sources)
    {
        _missions = new(
            sources.Sheet("missions", "ID Desc Type Slot Count Reward Quantity"),
            row => Read(sources, row)
        );
        // The position in FirstMissions is the slot: MIS001 must be in slot 0, MIS006 in slot 1
        // and MIS011 in slot 2.
        foreach (var (slot, id) in FirstMissions.Index())
        {
            _missions.Header.Require(
                _missions.Records.Any(mission => mission.ID == id && mission.SeqLevel == slot),
                $"a fresh save needs the mission '{id}' in slot {slot}"
            );
        }

        int lastSlot = _missions.Records.Max(mission => mission.SeqLevel);
        for (int slot = 0; slot <= lastSlot; slot++)
        {
            // With missions in slots 0, 1 and 3 only, the list for slot 2 comes out empty and the
            // sheet is rejected.
            _slots.Add([.. _missions.IndicesWhere(mission => mission.SeqLevel == slot)]);
            _missions.Header.Require(_slots[slot].Count > 0, $"slot {slot} has no mission");
        }
    }

    public void Export(Assets assets) =>
        assets.Add(
            DataAssets.Missions,
            new MissionDataCollection { DataArray = _missions.Records, DataIndicesBySeqLevel = _slots }
        );

    private static MissionData Read(Sources sources, Row row)
    {
        var reward = row["Reward"].Enum<ShopType>();
        row["Reward"].Require(reward is ShopType.Gold or ShopType.Gem, "a mission pays Gold or Gem");

        // The second value is the name of the drone, item or booster that the mission asks for.
        var type = row["Type"].Enum<MissionType>();
        // The limit is compared with the highest placeholder number plus one, not with how many
        // there are. A text holding only {1} counts as 2 and fails for PlayGame.
        int values = type is MissionType.DestroyAny or MissionType.PlayGame ? 1 : 2;
        string text = sources.TextKey(row["Desc"].Required());
        row["Desc"]
            .Require(
                sources.Texts.ArgumentCount(text) <= values,
                $"a {type} mission fills only {values} placeholder(s)"
            );
        return new MissionData
        {
            NameLoc = "",
            DescLoc = text,
            TheType = type,
            SeqLevel = row["Slot"].Int(),
            ObjectiveCount = row["Count"].Int(min: 1),
            RewardType = reward,
            RewardQuantity = row["Quantity"].Int(min: 1),
        };
    }
}
