namespace Vexalon.Playtest;

public static class LobbySteps
{
    /// <summary>Set-up: a player who has come as far as that stage and seen every tutorial.</summary>
    public static void SkipToStage(this UserData save, int index)
    {
        save.Personal.OpenedStageIndex = save.Personal.LastPlayedStageIndex = index;
        foreach (TutorialID id in Enum.GetValues<TutorialID>())
            save.Service.SetTutorialCondition($"{(int)id}");
    }

    public static Engine.UI.Toggle ToggleOf(this UIMainMenuPanel menu, TabType tab) =>
        tab switch
        {
            TabType.Upgrade => menu.MainUpgradeToggle,
            TabType.Drone => menu.MainDroneToggle,
            _ => menu.MainMenuToggle,
        };

    /// <summary>Clicks the tab, waits for the end of its slide, and sits through its tutorial.</summary>
    public static void OpenTab(this GameDriver game, TabType tab)
    {
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        game.FollowTutorialsTo(menu.ToggleOf(tab));
        game.Click(menu.ToggleOf(tab));
        game.RunUntil(() => menu.TheTabType == tab && ApplicationManager.Instance.PreventEmptyCount == 0);
        game.FinishTutorials();
    }

    /// <summary>Clicks Ready, from whichever tab, unless the panel is open already.</summary>
    public static UIMainReadyPanel OpenReadyPanel(this GameDriver game)
    {
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        if (!game.Registry.TheUIMainReadyPanel.IsOpen)
        {
            game.FollowTutorialsTo(menu.ReadyBtn);
            if (menu.TheTabType is TabType.Upgrade or TabType.Drone)
                game.OpenTab(TabType.Main);
            game.Click(menu.ReadyBtn);
        }
        return game.WaitFor<UIMainReadyPanel>();
    }

    /// <summary>From the lobby or the ready panel into the stage that it offers.</summary>
    public static void StartStage(this GameDriver game)
    {
        Button start = game.OpenReadyPanel().StartBtn;
        game.FollowTutorialsTo(start);
        game.Click(start);
        game.RunUntil(() => game.State == SceneStateManager.SceneState.Game);
    }
}
