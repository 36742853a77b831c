/*
 * Brings the save's collection book, fighters, drones and stage progress up to the current enums
 * and master tables. Each method creates its collection if it is null, then walks the names or
 * rows and fills the gaps, so existing progress stays. The methods do not depend on each other,
 * but those for fighters and drones need their tables loaded.
 */
namespace Vexalon;

// A save outlives changes to the master data: these add what it lacks and never remove anything.
public sealed partial class PackedUserData
{
    public void ResetDictionaryInventoryWithDataManager()
    {
        var sections = ThePackedDictionaryInventoryMapList ??= [
            .. Enum.GetNames<EnemyType>().Select(_ => NewSection()),
        ];
        // AddMissing indexes the list by DictionaryType, so a short list is padded until position
        // Item exists.
        while (sections.Count <= (int)DictionaryType.Item)
            sections.Add(NewSection());

        AddMissing(DictionaryType.Enemy, Enum.GetNames<EnemyType>());
        AddMissing(DictionaryType.Item, Enum.GetNames<ItemType>());

        static Dictionary<string, PackedDictionaryInventory> NewSection() => [];

        void AddMissing(DictionaryType type, string[] names)
        {
            var section = sections[(int)type] ??= NewSection();
            foreach (string name in names)
            {
                var entry = section.GetOrAdd(name);
                entry.TheType = type;
                entry.ID = name;
            }
        }
    }

    public void ResetFighterInventoryWithDataManager()
    {
        ThePackedFighterInventoryMap ??= [];
        foreach (var fighter in DataManager.Instance.TheFighterDataCollection.DataArray)
        {
            // Only a new entry has Owned set here, true just for the fighter with DataIndex 0; an
            // existing entry keeps its own value.
            if (ThePackedFighterInventoryMap.GetValueOrDefault(fighter.ID) is { } entry)
                entry.ID = fighter.ID;
            else
                ThePackedFighterInventoryMap[fighter.ID] = new() { ID = fighter.ID, Owned = fighter.DataIndex == 0 };
        }
    }

    public void ResetDroneInventoryWithDataManager()
    {
        ThePackedDroneInventoryMap ??= [];
        foreach (var drone in DataManager.Instance.TheDroneDataCollection.DataArray)
            ThePackedDroneInventoryMap.GetOrAdd(drone.ID).ID = drone.ID;
    }

    /// <summary>Does nothing until the stage table is loaded, which happens only once the save has chosen its variant.</summary>
    public void ResetUserStageInfoWithDataManager()
    {
        if (DataManager.IsInstanceNull || DataManager.Instance.TheStageDataCollection is not { } stages)
            return;

        var progress = ThePackedUserStageInfo ??= [];
        for (int i = 0; i < stages.DataArray.Length; i++)
        {
            // The index cannot pass Count: with 3 entries and 5 stages, passes 0 to 2 fill only
            // nulls, while 3 and 4 append.
            if (i == progress.Count)
                progress.Add(PackedUserStageInfo.CreateUnplayed(i));
            else
                progress[i] ??= PackedUserStageInfo.CreateUnplayed(i);
        }
    }
}
