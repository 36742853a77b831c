/*
 * Draws a package as one large button and sends a click to the store. GridIndex, set when the row
 * is opened, picks the product; UpdateContents copies its name, art, ribbon, contents and price
 * into the parts that Layout bound.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>One package: its name, what it holds and its price in the store.</summary>
public sealed class UIShopCellViewItemPackagePanel : SectionRow, ILayout
{
    public const float kItemWidth = 130;

    private const int MostContents = 4;
    /// <summary>
    /// Includes the margin of 12 on the left: the art panel is 138 wide and starts at 12, so it
    /// ends at 150, where the group with the texts begins.
    /// </summary>
    private const float ArtWidth = 150;

    public Button SelectBtn = null!;
    public LocalizeTMText TitleNameTextLoc = null!;
    public Label BuyMarketCostText = null!;

    private readonly ShopBelt _belt = new();
    private Image _art = null!;

    public PackageContents Contents { get; } = new(MostContents);

    /// <summary>
    /// Looked up anew at each read, from GridIndex to a list row and from there to its product, so
    /// a recycled row shows and sells the package of its present place. GridIndex has to lie within
    /// the PACKAGE section.
    /// </summary>
    public MarketData Product => ShopTabType.PACKAGE.RowAt(GridIndex).Product;

    public Node Layout() =>
        Group(
            Button
                .Around(
                    Panel(
                        Sprites.PanelGold,
                        Panel(Sprites.PanelWell, Glow(Palette.Gold.Faded(0.4f), 240), Icon(null, 134).Bind(out _art))
                            .Fill(12)
                            .Width(ArtWidth - 12)
                            .Left(12),
                        Group(
                                Text(Styles.Name.In(Palette.Gold)).FillX(12).Top(10).Bind(out TitleNameTextLoc),
                                Contents.Layout(kItemWidth).Y(16),
                                Picture(Sprites.ButtonGold)
                                    .Size(240, 56)
                                    .Bottom(16)
                                    .With(new Shine { Period = 5 })
                                    .Add(Text(Styles.Price.In(Palette.Ink)).Bind(out BuyMarketCostText))
                            )
                            .FillX(ArtWidth, 0),
                        _belt.Layout(width: 150)
                    )
                )
                .FillX(Margin)
                .FillY(CardInset)
                .OnClick(OnClickSelectButton)
                .Bind(out SelectBtn)
        );

    public override void UpdateContents()
    {
        TitleNameTextLoc.ForceKeyChange(Product.NameLoc);
        _art.Sprite = Product.IconSprite;
        _belt.Show(Product);
        Contents.Show(Product);
        BuyMarketCostText.Text = Product.CashPrice;
    }

    /// <summary>
    /// Only starts the purchase; this row does nothing with the outcome.
    /// </summary>
    public void OnClickSelectButton() => StoreManager.Instance.Purchase(Product.ID);
}
