using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The heading of a section. It lights up with its tab, and the drones' counts down to the next offers.</summary>
public sealed class UIShopCellViewTitlePanel : ShopRow, ILayout, IFrameStep
{
    public Image BGImage = null!;
    public LocalizeTMText TitleTextLoc = null!;
    public Label TitleTimeText = null!;

    private SceneObject _clock = null!;
    private Routine? _crtFreeRefreshDailyTimeStamp;

    public Node Layout() =>
        Group(
            Picture(Sprites.Ribbon).Size(520, 52).Y(-10).Bind(out BGImage),
            Row(
                    Rule(),
                    Text(Styles.Heading).Bind(out TitleTextLoc),
                    Row(
                            Icon(Sprites.IconClock, 30).Tint(Palette.Muted),
                            Text(Styles.Detail.Start).Bind(out TitleTimeText)
                        )
                        .Spacing(8)
                        .Width(146)
                        .Bind(out _clock),
                    Rule()
                )
                .Spacing(24)
                .FillX(Margin)
                .Y(-10)
        );

    public override void UpdateContents()
    {
        _crtFreeRefreshDailyTimeStamp?.Stop();
        TitleTextLoc.ForceKeyChange(
            TheShopTabType switch
            {
                ShopTabType.DAILY => "SHOP_03",
                ShopTabType.DRONE => "SHOP_04",
                ShopTabType.PACKAGE => "COMMON_35",
                ShopTabType.GOLD => "COMMON_09",
                ShopTabType.GEM => "COMMON_10",
                ShopTabType.SHIP => "SHOP_05",
                _ => "COMMON_22",
            }
        );
        _clock.SetActive(TheShopTabType == ShopTabType.DRONE);
        if (_clock.IsActiveSelf)
        {
            _crtFreeRefreshDailyTimeStamp = StartRoutine(
                DailyClock.Countdown(text => TitleTimeText.Text = text, TheUIShopPopupPanel.OnNewDay)
            );
        }
        OnFrame();
    }

    public void OnFrame()
    {
        bool isSelected = (int)TheShopTabType == TheUIShopPopupPanel.SelectedTabIndex;
        TitleTextLoc.TextInst.Color = isSelected ? Palette.Cyan : Palette.Muted;
        BGImage.Color = Palette.Cyan.WithAlpha(isSelected ? 0.1f : 0);
    }
}
