/*
 * Shows seven day cards made from a fixed table, each with a day number, a currency icon and a
 * quantity. The table becomes card objects when the popup is constructed, and Layout asks each of
 * them for its node. OnCreate uses both buttons, so Layout has to bind them first.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A week of gifts. Nothing opens it and it grants nothing: the daily gifts are given out in the shop.</summary>
public sealed class UIDailyRewardPopup : UIPopupPanel, ILayout
{
    /// <summary>
    /// The order is the day: index 0 is day 1, so the third entry puts 2 gems on day 3.
    /// </summary>
    private static readonly (ShopType Currency, int Quantity)[] Week =
    [
        (ShopType.Gold, 100),
        (ShopType.Gold, 200),
        (ShopType.Gem, 2),
        (ShopType.Gold, 400),
        (ShopType.Gold, 600),
        (ShopType.Gold, 800),
        (ShopType.Gem, 10),
    ];

    public Button CloseBtn = null!;
    public Button GetBtn = null!;

    public UIDailyRewardElementAsset[] UIDailyRewardElementAssetArr { get; } =
    [.. Week.Select((gift, i) => new UIDailyRewardElementAsset(i + 1, gift.Currency, gift.Quantity))];

    public override void OnCreate()
    {
        // Both buttons share one handler, so GetBtn does no more than CloseBtn.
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

    public sealed class UIDailyRewardElementAsset(int day, ShopType currency, int quantity)
    {
        public LocalizeTMText DayText = null!;
        public Image GoldIcon = null!;
        public Image GemIcon = null!;
        public Label PriceText = null!;

        /// <summary>
        /// Both icons are built and bound for each day, and the one that doesn't match the currency
        /// is hidden.
        /// </summary>
        internal Node Layout() =>
            Panel(
                Text(Styles.Caption).Top(10).Bind(out DayText).Set<LocalizeTMText>(text => text.SetNumber(day)),
                Icon(Sprites.Gold, 52).Bind(out GoldIcon).Hidden(currency != ShopType.Gold),
                Icon(Sprites.Gem, 52).Bind(out GemIcon).Hidden(currency != ShopType.Gem),
                Text(Styles.Price).Bottom(8).Bind(out PriceText).Set<Label>(text => text.SetNumber(quantity))
            );
    }
}
