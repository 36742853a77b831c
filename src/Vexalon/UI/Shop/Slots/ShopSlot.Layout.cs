/*
 * Builds the node tree of a slot and binds its parts to the fields that the rest of the class
 * draws with. The tree has two layers, a vacancy panel and a button around the card, and
 * UpdateContents shows one of them at a time. Layout has to run before Open, because
 * UpdateContents writes to these parts from its first step.
 */
using static Vexalon.Kit;

namespace Vexalon;

public abstract partial class ShopSlot : ILayout
{
    /// <summary>
    /// The height shared by the glow and the icon; the check mark hangs 30 lower, at 13.
    /// </summary>
    private const float IconY = 43;

    public Button SelectBtn = null!;
    public Image BGImage = null!;
    public Image ItemIconImg = null!;
    public Image ItemQttyIcon = null!;

    /// <summary>The quantity, or the name of a ship.</summary>
    public LocalizeTMText ItemQttyText = null!;
    public Image MarkHotBGImg = null!;
    public Image SoldOutIcon = null!;

    public Image BuyBGImg = null!;
    public Image BuyCostIconImg = null!;
    public Label BuyCostSalePrevText = null!;

    /// <summary>The price, or the word or countdown that takes its place.</summary>
    public LocalizeTMText BuyTextLoc = null!;

    private readonly ShopBelt _belt = new();
    private Image _glow = null!;
    /// <summary>
    /// Kept so that ShowPlate can switch it: the plate shines only with the green face.
    /// </summary>
    private Shine _buyShine = null!;
    /// <summary>
    /// Holds the old price, the red stroke and the arrow together, so that ShowSale and UpdateEmpty
    /// switch all three at once.
    /// </summary>
    private SceneObject _formerPrice = null!;
    private SceneObject _vacancy = null!;

    /// <summary>
    /// With no VacancyIcon the alpha is 0, so the vacancy panel stays invisible even while
    /// UpdateContents has it active.
    /// </summary>
    public Node Layout() =>
        Group(
            Panel(Sprites.PanelInset, Icon(VacancyIcon, 84).Tint(Palette.Line))
                .With(new CanvasGroup { Alpha = VacancyIcon == null ? 0 : 0.6f })
                .Bind(out _vacancy),
            Button.Around(Card()).OnClick(OnClickSelectButton).Bind(out SelectBtn).Bind(out BGImage)
        );

    private Node Card() =>
        Panel(
            Glow(Palette.Cyan, 210).Y(IconY).Bind(out _glow),
            Icon(null).Size(148, 120).Y(IconY).Bind(out ItemIconImg),
            Picture(Sprites.HexButton)
                .Size(52, 59)
                .At(54, IconY - 30)
                .Add(Icon(Sprites.IconCheck, 30).Tint(Palette.Mint))
                .Bind(out SoldOutIcon),
            Row(Icon(null, 32).Bind(out ItemQttyIcon), Text(Styles.Name).Bind(out ItemQttyText))
                .Spacing(8)
                .FillX(10)
                .Y(-36),
            PricePlate().FillX(12).Height(54).Bottom(14),
            _belt.Layout(),
            Badge("SHOP_01", Palette.Red)
                .Top(-ShopBelt.Overhang)
                .Left(-ShopBelt.Overhang)
                .With(new Sway { Scale = 1.1f, Period = 1.2f })
                .Bind(out MarkHotBGImg)
        );

    /// <summary>
    /// One plate serves prices, words and countdowns. ShowPlate hides the cost icon when it is
    /// given none, and UpdateEmpty hides the former price, so the label can stand alone in the row.
    /// </summary>
    private Node PricePlate() =>
        Panel(
                Row(
                        Icon(null, 30).Bind(out BuyCostIconImg),
                        Group(
                                Text(Styles.Caption).Width(42).Left().Bind(out BuyCostSalePrevText),
                                Box(Palette.Red).Size(42, 2).Left().Rotated(12),
                                Icon(Sprites.IconRight, 18).Tint(Palette.Muted).Right()
                            )
                            .Size(60, 40)
                            .Bind(out _formerPrice),
                        Text(Styles.Price).Bind(out BuyTextLoc)
                    )
                    .Spacing(6)
                    .FillX(10)
            )
            .With(_buyShine = new Shine { Width = 70 })
            .Bind(out BuyBGImg);
}
