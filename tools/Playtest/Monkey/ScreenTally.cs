namespace Vexalon.Playtest;

/// <summary>Which screens were seen. Every popup and tutorial is one, so a new one needs no entry here.</summary>
internal sealed class ScreenTally
{
    private static readonly Type[] Panels =
    [
        typeof(UIMainMenuPanel),
        typeof(UIMainUpgradePanel),
        typeof(UIMainDronePanel),
        typeof(UIGameMainPanel),
        typeof(UIGameRestDraggingPanel),
        typeof(IntermissionCard),
        typeof(StoreSheet),
    ];

    private static readonly Type[] OpenedByNothing = [typeof(UIDailyRewardPopup), typeof(UIDroneUnlockPopupPanel)];

    private readonly SortedSet<string> all = [.. Panels.Select(type => type.Name)];
    private readonly HashSet<string> seen = [];

    public string[] Visited => [.. all.Where(seen.Contains)];
    public string[] Missed => [.. all.Except(seen)];

    public void ListPopups() =>
        all.UnionWith(
            Scenes.Active.Root.GetAllInTree<UIPopup>().Where(popup => !OpenedByNothing.Contains(popup.GetType())).Select(NameOf)
        );

    /// <summary>A screen counts once the pointer can reach one of its controls.</summary>
    public void Note(GameDriver game, List<Selectable> liveControls)
    {
        foreach (Selectable control in liveControls)
        {
            for (Transform? at = control.Transform; at != null; at = at.Parent)
            {
                foreach (Component part in at.Object.Components)
                    seen.Add(NameOf(part));
            }
        }

        // These have none of their own.
        if (game.Registry.TheUIGameMainPanel.IsRunning)
            seen.Add(nameof(UIGameMainPanel));
        if (Tutorials.Current is { } tutorial)
            seen.Add(NameOf(tutorial));
    }

    private static string NameOf(Component screen) =>
        screen is UITutorialPopup tutorial ? $"Tutorial.{tutorial.ID}" : screen.GetType().Name;
}
