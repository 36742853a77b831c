/*
 * Shows the lobby, hides it and keeps its new-marks up to date. Entering the lobby calls
 * ShowLobby, then CheckMainNewMark; entering a battle calls HideLobby after ChangeState has
 * switched the canvases off. WarmUp runs a frame after the manager is created.
 */
namespace Vexalon;

public sealed partial class SceneStateManager
{
    /// <summary>Works the lobby's new-marks out from the save.</summary>
    public void CheckMainNewMark()
    {
        UserData user = UserData.Instance;
        // Unlock flags replace the drone marks from index 0 on, and a single true one lights the
        // menu's mark.
        user.MainUnlockUpgradeDrone.CopyTo(user.MainNewMarkDrone, 0);
        Registry.TheUIMainMenuPanel.MainDroneNewMark.Object.SetActive(user.MainNewMarkDrone.Contains(true));
        Registry.TheUIMissionPopupPanel.UpdateNewMark();
        Registry.TheUIDictionaryPopup.UpdateNewMark();
        Registry.TheUIShopPopupPanel.UpdateNewMark();
    }

    /// <summary>Has the long lists built before the player first opens them.</summary>
    private void WarmUp()
    {
        StartRoutine(Registry.TheUIShopPopupPanel.WarmUp());
        StartRoutine(Registry.TheUIDictionaryPopup.WarmUp());
    }

    private static void ShowLobbyCanvases(bool isShown)
    {
        Registry.MainCanvas.Object.SetActive(isShown);
        Registry.OverlayCanvas.Object.SetActive(isShown);
    }

    private static void ShowLobby()
    {
        // ChangeState only switches these canvases off, so they must come back on here.
        ShowLobbyCanvases(true);
        Registry.CurrencyBar.Show();
        Registry.TheUIMainMenuPanel.Object.SetActive(true);
        Registry.TheUIMainMenuPanel.Open();
    }

    private static void HideLobby()
    {
        Registry.CurrencyBar.Hide();
        foreach (LobbyTab tab in Registry.TheUIMainMenuPanel.Tabs.Values)
            tab.Hide();
        Registry.TheUIMainMenuPanel.Object.SetActive(false);
        Registry.TheUIMainReadyPanel.Object.SetActive(false);
        Registry.BottomTabPanelRTTrans.Object.SetActive(false);
    }
}
