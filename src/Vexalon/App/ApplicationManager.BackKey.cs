namespace Vexalon;

public sealed partial class ApplicationManager
{
    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;

    // The cloud dialog raises the blocker itself, and must not trap a player whose cloud never answers.
    private bool TakesBackKey => PreventEmptyCount == 0 || (PreventEmptyCount == 1 && UIPopup.Top is UISaveLoadPanel);

    private static void OnBackKey()
    {
        // On the title. Asking for the state would create the state machine before the scene that it needs.
        if (SceneStateManager.IsInstanceNull)
            return;
        bool isInBattle = SceneStateManager.Instance.TheState == SceneStateManager.SceneState.Game;
        // The first stage is the tutorial, and there is no backing out of it.
        if (isInBattle && GameManager.Instance.TheWorld.IsFirstStage)
            return;

        if (UIPopup.Top != null)
            BackOutOfPopup();
        else if (!isInBattle)
            BackOutOfLobby();
        else if (Registry.TheUIGameMainPanel.Object.IsActiveInHierarchy)
            Registry.TheUIGamePausePanel.Pause();
    }

    private static void BackOutOfPopup()
    {
        if (UIPopup.ReorderNGetTutorialPopup() is not { Phase.AllowTouchToNext: false })
            UIPopup.Top?.Close();
    }

    private static void BackOutOfLobby()
    {
        UIMainMenuPanel menu = Registry.TheUIMainMenuPanel;
        if (menu.Object.IsActiveInHierarchy && menu.TheTabType is TabType.Upgrade or TabType.Drone)
            menu.MainMenuToggle.IsOn = true;
        else
            Registry.TheUIExitPopup.ActivateAndOpen();
    }
}
