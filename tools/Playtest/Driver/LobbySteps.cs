namespace Vexalon.Playtest;

public static class LobbySteps
{
    private const int LastTutorialID = 11;

    /// <summary>Set-up: a player who has come as far as that stage and seen every tutorial.</summary>
    public static void SkipToStage(this UserData save, int index)
    {
        save.Personal.OpenedStageIndex = save.Personal.LastPlayedStageIndex = index;
        for (int id = 1; id <= LastTutorialID; id++)
            save.Service.SetTutorialCondition($"{id}");
    }

    public static Engine.UI.Toggle ToggleOf(this UIMainMenuPanel menu, TabType tab) =>
        tab switch
        {
            TabType.Upgrade => menu.MainUpgradeToggle,
            TabType.Drone => menu.MainDroneToggle,
            _ => menu.MainMenuToggle,
        };

    /// <summary>Clicks the tab and waits for the end of its slide.</summary>
    public static void OpenTab(this GameDriver game, TabType tab)
    {
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        game.Click(menu.ToggleOf(tab));
        game.RunUntil(() => menu.TheTabType == tab && ApplicationManager.Instance.PreventEmptyCount == 0);
    }

    /// <summary>Clicks Ready, unless the panel is open already.</summary>
    public static UIMainReadyPanel OpenReadyPanel(this GameDriver game)
    {
        if (!game.Registry.TheUIMainReadyPanel.IsOpen)
            game.Click(game.Registry.TheUIMainMenuPanel.ReadyBtn);
        return game.WaitFor<UIMainReadyPanel>();
    }

    /// <summary>From the lobby's main tab or the ready panel into the stage that it offers.</summary>
    public static void StartStage(this GameDriver game)
    {
        game.Click(game.OpenReadyPanel().StartBtn);
        game.RunUntil(() => game.State == SceneStateManager.SceneState.Game);
    }
}
