using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIRewardBoxPopup : ILayout
{
    public Button NextBtn = null!;
    public LocalizeTMText TitleTextLoc = null!;
    public LocalizeTMText HintTextLoc = null!;

    /// <summary>The lights of the background, which take the colour of each card.</summary>
    private readonly Image[] washes = new Image[2];

    public RewardCrate TheCrate { get; } = new();
    public CurrencyRewardCard TheUIGoldElementAsset { get; } = new(ShopType.Gold);
    public CurrencyRewardCard TheUIGemElementAsset { get; } = new(ShopType.Gem);
    public RewardCard TheUIBoosterElementAsset { get; } = new(ShopType.Booster);
    public DroneExpRewardCard TheUIDroneEXPElementAsset { get; } = new();
    public UITotalElementAsset TheUITotalElementAsset { get; } = new();

    public Node Layout() =>
        Sheet(
            Scrim(1),
            Fade().Top(),
            Fade().Bottom().Rotated(180),
            Glow(Palette.Violet.WithAlpha(0.3f), 1000).Y(RewardCard.RestY).Bind(out washes[0]),
            Picture(Sprites.Rays)
                .Size(1000)
                .Y(RewardCard.RestY)
                .Tint(Palette.Violet.WithAlpha(0.24f))
                .With(new Sway { DegreesPerSecond = 10 })
                .Bind(out washes[1]),
            Text(Styles.Banner.Sized(52).In(Palette.Bright)).FillX(40).Y(450).Bind(out TitleTextLoc),
            Picture(Sprites.TitleRule).Tint(Palette.Cyan).Y(398),
            Embed(TheCrate),
            Group(Cards.Select(Embed)),
            Embed(TheUITotalElementAsset),
            Text(Styles.Name).FillX(40).Bottom(44).With(new Sway { Alpha = 0.5f }).Bind(out HintTextLoc),
            Button.Anywhere().Bind(out NextBtn)
        );

    private static Node Fade() => Picture(Sprites.UiFade).FillX().Height(480).Tint(Palette.Violet.WithAlpha(0.26f));
}
