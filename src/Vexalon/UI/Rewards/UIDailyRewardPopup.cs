using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A week of gifts. The lobby does not open it: the daily gifts are given out in the shop.</summary>
public sealed class UIDailyRewardPopup : UIPopupPanel, ILayout
{
    private const int Days = 7;

    public Button CloseBtn = null!;
    public Button GetBtn = null!;

    public UIDailyRewardElementAsset[] UIDailyRewardElementAssetArr { get; } =
    [.. Enumerable.Range(0, Days).Select(_ => new UIDailyRewardElementAsset())];

    public override void OnCreate()
    {
        CloseBtn.OnClick = GetBtn.OnClick = () => Close();
        base.OnCreate();
    }

    public Node Layout() =>
        Popup(
            640,
            Title("REWARD_DAILY"),
            Grid(4, (128, 150), UIDailyRewardElementAssetArr.Select(day => day.Layout())),
            Button.Green("REWARD_GET").Bind(out GetBtn),
            Button.Close().Bind(out CloseBtn)
        );

    public sealed class UIDailyRewardElementAsset
    {
        public LocalizeTMText DayText = null!;
        public Image GoldIcon = null!;
        public Image GemIcon = null!;
        public Label PriceText = null!;

        internal Node Layout() =>
            Panel(
                Text(Styles.Caption).Top(10).Bind(out DayText),
                Icon(Sprites.Gold, 52).Bind(out GoldIcon),
                Icon(Sprites.Gem, 52).Bind(out GemIcon).Hidden(),
                Text(Styles.Price).Bottom(8).Bind(out PriceText)
            );
    }
}
