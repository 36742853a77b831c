namespace Vexalon;

/// <summary>Takes the lobby out of sight for a page that needs the whole screen. Outside the lobby it does nothing.</summary>
public static class LobbyCover
{
    public static void Cover() => Show(false);

    public static void Uncover() => Show(true);

    private static void Show(bool isShown)
    {
        if (SceneStateManager.Instance.TheState != SceneStateManager.SceneState.Main)
            return;
        SceneInstanceManager registry = SceneInstanceManager.Instance;
        registry.MainCanvas.Enabled = isShown;
        GameManager.Instance.TheFighterActor.SetVisibleFighter(isShown);
        UIMainMenuPanel.FireGunsOf(isShown ? registry.TheUIMainMenuPanel.TheTabType : TabType.None);
    }
}
