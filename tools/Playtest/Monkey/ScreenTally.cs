namespace Vexalon.Playtest;

/// <summary>Which screens were seen. Every kind of popup in the game is one, so a new one needs no entry here.</summary>
internal sealed class ScreenTally
{
    private static readonly Type[] Screens =
    [
        typeof(UIMainMenuPanel),
        typeof(UIMainUpgradePanel),
        typeof(UIMainDronePanel),
        typeof(UIGameMainPanel),
        typeof(UIGameRestDraggingPanel),
        .. typeof(VexalonGame)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, Namespace: nameof(Vexalon) })
            .Where(type => type.IsSubclassOf(typeof(UIPopup)) || type.IsSubclassOf(typeof(DeviceWindow))),
    ];

    private readonly HashSet<Type> unseen = [.. Screens];

    public string[] Visited => NamesOf(Screens.Except(unseen));
    public string[] Missed => NamesOf(unseen);

    /// <summary>A screen counts once the pointer can reach one of its controls.</summary>
    public void Note(GameDriver game, List<Selectable> liveControls)
    {
        foreach (Selectable control in liveControls)
        {
            for (Transform? at = control.Transform; at != null; at = at.Parent)
            {
                foreach (Component part in at.Object.Components)
                    unseen.Remove(part.GetType());
            }
        }

        // The HUD has none.
        if (game.Registry.TheUIGameMainPanel.IsRunning)
            unseen.Remove(typeof(UIGameMainPanel));
    }

    private static string[] NamesOf(IEnumerable<Type> screens) => [.. screens.Select(type => type.Name).Order()];
}
