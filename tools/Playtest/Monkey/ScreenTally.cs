/*
 * Keeps two sets of screen names, those known to exist and those on which a move was noted, and
 * reports their overlap and their difference. ListScreens widens the first set from the scene's
 * popups and main panels, while Note fills the second from what is showing. Both name a component
 * through NameOf, which is what makes the sets comparable. A name that was noted but never listed
 * appears in neither report.
 */
namespace Vexalon.Playtest;

/// <summary>The screens on which a move was made. Every popup and tutorial is one, so a new one needs no entry here.</summary>
internal sealed class ScreenTally
{
    private readonly SortedSet<string> _all = [nameof(TitleScene), nameof(IntermissionCard), nameof(StoreSheet)];
    private readonly HashSet<string> _seen = [];

    public string[] Visited => [.. _all.Where(_seen.Contains)];
    public string[] Missed => [.. _all.Except(_seen)];

    public void ListScreens(GameDriver game)
    {
        IEnumerable<Component> popups = Scenes.Active.Root.GetAllInTree<UIPopup>().Where(HasAWayIn);
        _all.UnionWith(popups.Concat(Panels(game.Registry)).Select(NameOf));
    }

    public void Note(GameDriver game)
    {
        // The first match wins, so a popup over the main menu counts only for itself and the panel
        // behind it stays unnoted.
        if (game.State == SceneStateManager.SceneState.Title)
            _seen.Add(nameof(TitleScene));
        else if (game.Boot.Overlay is { } overlay)
            _seen.UnionWith(overlay.GetAllInTree<DeviceWindow>().Where(window => window.IsRunning).Select(NameOf));
        else if (UIPopup.Top is { } popup)
            _seen.Add(NameOf(popup));
        else
            _seen.UnionWith(Panels(game.Registry).Where(panel => panel.IsRunning).Select(NameOf));
    }

    private static bool HasAWayIn(UIPopup popup) => popup is not (UIDailyRewardPopup or UIDroneUnlockPopupPanel);

    private static Component[] Panels(SceneInstanceManager scene) =>
        [
            scene.TheUIMainMenuPanel,
            scene.TheUIMainUpgradePanel,
            scene.TheUIMainDronePanel,
            scene.TheUIGameMainPanel,
            scene.TheUIGameRestDraggingPanel,
        ];

    private static string NameOf(Component screen) =>
        screen is UITutorialPopup tutorial ? $"Tutorial.{tutorial.ID}" : screen.GetType().Name;
}
