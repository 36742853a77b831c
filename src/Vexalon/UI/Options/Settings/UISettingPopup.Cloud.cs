/*
 * Starts cloud saves and loads and routes their results to the progress panel. The callbacks on
 * GpgsManager are shared by both operations, so each handler sets them all before starting its
 * work. After a load is confirmed, the bytes arrive in OnCloudSaveRead, which replaces the user
 * data, refreshes the lobby and only then reports success.
 */
namespace Vexalon;

public sealed partial class UISettingPopup
{
    private const string QuietReentry = "NoInterstitialAds";

    public void OnClickSaveBtn()
    {
        TheUISaveLoadPanel.Open("SETTING_08");
        // A load that was backed out of may still report.
        GpgsManager.OnLoadCheck = null;
        GpgsManager.OnSaveWorkSuccess = (_, _) => TheUISaveLoadPanel.OnSaveComplete();
        GpgsManager.OnSaveWorkFail = TheUISaveLoadPanel.OnSaveFailure;
        GpgsManager.SaveGame();
    }

    public void OnClickLoadBtn()
    {
        TheUISaveLoadPanel.Open("SETTING_10");
        GpgsManager.OnLoadCheck = TheUISaveLoadPanel.OnLoadCheck;
        GpgsManager.OnSaveWorkSuccess = (bytes, _) => OnCloudSaveRead(bytes);
        // A failed load takes the same path as a missing save.
        GpgsManager.OnSaveWorkFail = () => TheUISaveLoadPanel.OnLoadCheck(null);
        GpgsManager.LoadGame();
    }

    private void OnCloudSaveRead(byte[]? bytes)
    {
        if (bytes == null)
            return;
        // InvalidDataException means the save was refused. The return then skips both the refresh
        // and the success report.
        try
        {
            User.LoadRawDataExternal(bytes);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"The cloud save was refused. {failure.Message}");
            TheUISaveLoadPanel.OnLoadFailure();
            return;
        }
        ShowLoadedSave();
        TheUISaveLoadPanel.OnLoadComplete();
    }

    private void ShowLoadedSave()
    {
        // They were chosen from a stock that is gone.
        User.ResetBoosterUsing();
        // The ship and drones on show were set up from the replaced data, so they are chosen and
        // placed again from the new.
        GameManager hub = GameManager.Instance;
        hub.CheckSelectedFighter();
        hub.TheFighterActor.ActionSetDronePositionSet(User.Personal.DronePositionSetIndex);
        hub.OnChangeDrone();
        SceneStateManager.Instance.SendMessage(
            new SceneChangeStateMessage
            {
                TheSceneState = SceneStateManager.SceneState.Main,
                StringValue = QuietReentry,
            }
        );
        Registry.CurrencyBar.Open();
        ShowIdentity();
        if (IsOpen)
            LobbyCover.Cover();
    }
}
