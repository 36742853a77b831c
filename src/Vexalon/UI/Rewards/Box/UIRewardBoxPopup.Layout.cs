/*
 * Builds the reward box popup's page and holds the parts that its reveal and click handling drive.
 * The crate, the cards and the totals exist from construction, while the fields marked null! are
 * bound as Layout runs and cannot be used before it. Layout embeds the cards through the Cards
 * property, the same array that CardOf searches, so a new kind of card has to join that array to
 * be both mounted and found.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIRewardBoxPopup : ILayout
{
    public Button NextBtn = null!;
    public LocalizeTMText TitleTextLoc = null!;
    public LocalizeTMText HintTextLoc = null!;

    /// <summary>They take the colour of each card.</summary>
    private Image _rays = null!;

    public RewardCrate TheCrate { get; } = new();
    public CurrencyRewardCard TheUIGoldElementAsset { get; } = new(ShopType.Gold);
    public CurrencyRewardCard TheUIGemElementAsset { get; } = new(ShopType.Gem);
    public RewardCard TheUIBoosterElementAsset { get; } = new(ShopType.Booster);
    public DroneExpRewardCard TheUIDroneEXPElementAsset { get; } = new();
    public UITotalElementAsset TheUITotalElementAsset { get; } = new();

    /// <summary>
    /// Both backdrops are half the screen plus one unit high, so they overlap by two units in the
    /// middle instead of leaving a seam. The lower one is turned by 180 degrees to mirror the
    /// gradient.
    /// </summary>
    public Node Layout() =>
        Sheet(
            Backdrop().Top(),
            Backdrop().Bottom().Rotated(180),
            Picture(Sprites.Rays)
                .Size(1000)
                .Y(RewardCard.RestY)
                .Tint(Palette.Violet.WithAlpha(0.3f))
                .With(new Sway { DegreesPerSecond = 10 })
                .Bind(out _rays),
            Text(Styles.Banner.Sized(52).In(Palette.Bright)).FillX(40).Y(450).Bind(out TitleTextLoc),
            Picture(Sprites.TitleRule).Tint(Palette.Cyan).Y(398),
            Embed(TheCrate),
            Group(Cards.Select(Embed)),
            Embed(TheUITotalElementAsset),
            Text(Styles.Name).FillX(40).Bottom(44).With(new Sway { Alpha = 0.5f }).Bind(out HintTextLoc),
            Button.Anywhere().Bind(out NextBtn)
        );

    // One opaque layer for half the screen: large blended layers are slow without a graphics card.
    private static Node Backdrop() =>
        Box(Color.White)
            .Height(Screen.Size.Y / 2 + 1)
            .With(
                new ImageGradient
                {
                    Axis = Axis.Vertical,
                    Color1 = Color.Lerp(Palette.Ink, Palette.Violet, 0.24f),
                    Color2 = Palette.Ink,
                }
            );
}
