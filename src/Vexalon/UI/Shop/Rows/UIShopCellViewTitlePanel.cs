/*
 * Picks the heading from the section, and for the drones runs a countdown beside it. BesideTitle
 * builds the clock, and UpdateContents shows or hides it and starts the routine, which writes
 * TitleTimeText and is given the shop panel's OnNewDay as its second callback.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The heading of a section of the shop. The drones' counts down to the next offers.</summary>
public sealed class UIShopCellViewTitlePanel : SectionTitleRow
{
    public Label TitleTimeText = null!;

    private SceneObject _clock = null!;
    private Routine? _crtFreeRefreshDailyTimeStamp;

    public ShopTabType TheShopTabType => (ShopTabType)SectionIndex;

    protected override string TitleKey =>
        TheShopTabType switch
        {
            ShopTabType.DAILY => "SHOP_03",
            ShopTabType.DRONE => "SHOP_04",
            ShopTabType.PACKAGE => "COMMON_35",
            ShopTabType.GOLD => "COMMON_09",
            ShopTabType.GEM => "COMMON_10",
            ShopTabType.SHIP => "SHOP_05",
            _ => "COMMON_22",
        };

    public override void UpdateContents()
    {
        base.UpdateContents();
        // The row is recycled, so a countdown from an earlier opening is stopped first; otherwise
        // it could run beside the new one or go on under another heading.
        _crtFreeRefreshDailyTimeStamp?.Stop();
        _clock.SetActive(TheShopTabType == ShopTabType.DRONE);
        if (_clock.IsActiveSelf)
            _crtFreeRefreshDailyTimeStamp = StartRoutine(etorFreeRefreshDailyTimeStamp());
    }

    protected override Node[] BesideTitle() =>
        [
            Row(Icon(Sprites.IconClock, 30).Tint(Palette.Muted), Text(Styles.Detail.Start).Bind(out TitleTimeText))
                .Spacing(8)
                .Width(146)
                .Bind(out _clock),
        ];

    private IEnumerator<Wait> etorFreeRefreshDailyTimeStamp() =>
        DailyClock.Countdown(
            text => TitleTimeText.Text = text,
            SceneInstanceManager.Instance.TheUIShopPopupPanel.OnNewDay
        );
}
