namespace Vexalon;

public sealed partial class DataManager
{
    /// <summary>Loads the stage variant of the save's A/B group and gives the save an entry for every stage.</summary>
    public static void OnUserDataLoaded()
    {
        var user = UserData.Instance;
        Instance.OnChangeABTestingStageInfo(
            (int)user.Inventory.Logs[Constant.InventoryItemLogID_ABTestingIndex].Quantity
        );
        user.ThePackedUserData.ResetUserStageInfoWithDataManager();
    }
}
