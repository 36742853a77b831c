/*
 * Reports an invented stage 0 result to the account service and to analytics. A log entry in the
 * player's inventory remembers that this was done, and any quantity but 0 ends the call early.
 * TitleSceneEntry calls it just before it asks for the lobby.
 */
using Tarnel;

namespace Vexalon;

/// <summary>Counts a new player as having finished a stage 0, so that the reports show who never finished stage 1.</summary>
internal static class FirstRun
{
    private const string Nothing = "{}";

    public static void ReportOnce()
    {
        UserData user = UserData.Instance;
        PackedUnifiedInventoryItem reported = user.Inventory.GetOrAddLog(
            Constant.InventoryItemLogID_SendFirstUserStage0
        );
        if (reported.Quantity != 0)
            return;

        // Set before the reports go out, so a second call sends nothing. The result of LevelSet is
        // only logged: a failure does not clear the mark.
        reported.Quantity = 1;
        user.PropertyChanged();
        AccountManager.Instance.LevelSet(
            GameSettings.BundleID,
            user.Personal.MUID,
            user.GetAppFullVersion(),
            DeviceLocale.Country,
            level: 0,
            isSuccess: true,
            boosterJson: Nothing,
            gameTime: 0,
            levelProgress: 0,
            itemGetJson: Nothing,
            itemMakeJson: Nothing,
            levelGold: 0,
            nowGold: 0,
            totalAccGold: 0,
            shipPowerLevel: 0,
            shipRangeLevel: 0,
            droneIDLeft: "",
            droneLevelLeft: 0,
            droneIDRight: "",
            droneLevelRight: 0,
            usedADsJSON: Nothing,
            result => Log.Info($"AccountManager.LevelSet[SendFirstUserStage0] result: {result}")
        );
        Analytics.LogUsage("GameEnd", ("StageTotal_First", "0"));
        Analytics.LogEvent("GameEnd_StageTotalFirst", ("Stage", "0"));
    }
}
