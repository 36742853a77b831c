namespace Vexalon;

public static class MissionText
{
    /// <summary>Shows a mission's goal, with the name of the drone, item or booster that it is about.</summary>
    public static void ShowMission(this LocalizeTMText label, MissionData mission, string conditionID)
    {
        DataManager data = DataManager.Instance;
        string? subject = mission.TheType switch
        {
            MissionType.DestroyWithDrone => data.TheDroneDataCollection.DataDict[conditionID].NameLoc,
            MissionType.UseItem => data.TheItemDataCollection.DataDict[conditionID].NameLoc,
            MissionType.UseBooster => data.TheBoosterDataCollection.DataDict[conditionID].NameLoc,
            _ => null,
        };
        label.ForceKeyChangeWithFormat(
            mission.DescLoc,
            subject == null ? [mission.ObjectiveCount] : [mission.ObjectiveCount, LocalizeTMText.Localize(subject)]
        );
    }
}
