namespace Vexalon;

public enum TabType
{
    None,
    Main,
    Upgrade,
    Drone,
}

/// <summary>What the lobby menu needs of a tab.</summary>
/// <param name="Slide">On the tab's root; see <see cref="TabSlide.SlidesAsTab"/>.</param>
/// <param name="ShipSpot">The ship hovers <paramref name="ShipLift"/> world units above its centre.</param>
/// <param name="Panel">Opened and closed with the tab.</param>
/// <param name="ShipLift">In world units.</param>
public sealed record LobbyTab(Animator Slide, Component ShipSpot, UIPanel? Panel = null, float ShipLift = 0)
{
    public float ShipHeight => ShipSpot.Transform.Position.Y + ShipLift;

    public void Show()
    {
        Slide.Object.SetActive(true);
        Panel?.Open();
    }

    public void Hide()
    {
        if (Slide.Object.IsActiveSelf)
            Panel?.Close();
        Slide.Object.SetActive(false);
    }
}
