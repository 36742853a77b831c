/*
 * Lays out the upgrade tab: a header with the ship button, the pad with a decoration on either
 * side, and the two upgrade tracks above the tab bar. It starts hidden, with an animator bound for
 * the tab slide.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIMainUpgradePanel : ILayout
{
    /// <summary>
    /// Shared by the pad and both decorations, which keeps them on one line.
    /// </summary>
    private const float ShipY = 110;

    // Out at the edges, where the drones of the widest formations do not reach.
    private const float DecoX = 316;

    public Button SkinBtn = null!;
    public Image IndicatorImage = null!;
    public Animator UpgradePanelAnimator = null!;

    /// <summary>
    /// Made once with the panel, so the layout and the button properties below use the same track.
    /// </summary>
    public UpgradeTrack Power { get; } = new("UPGRADE_POWER", "UPGRADE_POWER_EFFECT", Sprites.IconBolt, Palette.Gold);

    public UpgradeTrack Capacity { get; } =
        new("UPGRADE_CAPACITY", "UPGRADE_CAPACITY_EFFECT", Sprites.IconSpread, Palette.Cyan);

    public Button PowerUpgradeBtn => Power.UpgradeBtn;
    /// <summary>
    /// This is the button of the Capacity track.
    /// </summary>
    public Button SpeedUpgradeBtn => Capacity.UpgradeBtn;

    public Node Layout() =>
        Group(
                HangarBay.Header("UPGRADE_TITLE", Button.Hex(Sprites.IconShip, "UPGRADE_SHIPS").Bind(out SkinBtn)),
                HangarBay.Pad(Palette.Cyan, 480).Y(ShipY).Bind(out IndicatorImage),
                Power.DecoLayout().At(-DecoX, ShipY),
                Capacity.DecoLayout().At(DecoX, ShipY),
                Column(Embed(Power), Embed(Capacity)).FillX(Margin).Bottom(UIMainMenuPanel.TabBarHeight + 20)
            )
            .SlidesAsTab()
            .Bind(out UpgradePanelAnimator)
            .Hidden();
}
