/*
 * Builds the node tree of one mission card and binds the parts that are filled in later. Layout
 * puts Goal on the left and Reward on the right, adds a shade and a tick for a claimed mission,
 * and wraps it all in an animated group with three states. It has to run before Hide or Show,
 * because the fields they use are assigned by the Bind calls here.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class MissionCard : ILayout
{
    private const float RewardWidth = 184;
    private const float Padding = 22;
    /// <summary>
    /// Right inset of the goal: the reward's 184 with a padding of 22 on either side, 228 in all.
    /// </summary>
    private const float BesideReward = RewardWidth + 2 * Padding;

    public Animator TheAnimator = null!;
    public LocalizeTMText DescTextLoc = null!;
    public Image RewardIcon = null!;
    public LocalizeTMText QuantityTextLoc = null!;
    public Button GetBtn = null!;
    public LocalizeTMText GaugeTextLoc = null!;
    public Slider Gauge = null!;
    public ImageGradient GaugeGradient = null!;

    /// <summary>Shades a mission whose reward was claimed.</summary>
    public Image Filter = null!;
    public Image CheckImg = null!;

    private readonly ClaimButton _claim = new("MISSION_02", Sprites.ButtonGreen);
    private Image _frame = null!;
    private Image _subject = null!;

    public Node Layout()
    {
        var fade = new CanvasGroup();
        Node card = Panel(
                Goal().FillX(Padding, BesideReward),
                Reward().Width(RewardWidth).Right(Padding),
                Panel(Sprites.PanelSolid).Tint(Palette.Ink.WithAlpha(0.55f)).Bind(out Filter),
                Icon(Sprites.IconCheck, 72)
                    .Tint(Palette.Mint)
                    .Right(Padding + (RewardWidth - 72) / 2)
                    .Bottom(Padding - 2)
                    .Bind(out CheckImg)
            )
            .With(fade)
            .Bind(out _frame);

        // The clips can be made only after the card, since Bind sets CheckImg while the card is
        // being built.
        Clip show = new Clip().Alpha(fade, (0, 0), (0.2f, 1)).AnchoredY(card.Rect, (0, -48), (0.3f, 0, Ease.OutCubic));
        // Sets full alpha and no offset, so a card stamped during its slide stands in place while
        // the tick shrinks from 2.4 to 1.
        Clip stamp = new Clip()
            .Alpha(fade, (0, 1))
            .AnchoredY(card.Rect, (0, 0))
            .Scale(CheckImg.Transform, (0, 2.4f), (0.25f, 1, Ease.OutBack));
        // The clips move the card inside this outer group, which leaves the row's own place in the
        // column alone.
        return Group(card)
            .Height(272)
            .Animated(animator =>
                animator
                    .Base.State("Hidden", new Clip().Alpha(fade, (0, 0)).Scale(CheckImg.Transform, (0, 1)))
                    .State("Show", show, on: "Show")
                    .State("Stamp", stamp, on: "Stamp")
            )
            .Bind(out TheAnimator);
    }

    private Node Goal()
    {
        Node gauge = Kit.Gauge(Color.White, 22).Bottom(Padding + 4).Bind(out Gauge).Bind(out SceneObject fill, "Fill");
        GaugeGradient = fill.Add(new ImageGradient { Color2 = Palette.Mint });
        // Stars count from one: level 0 gets 1 star, level 2 gets 3.
        return Group(
            Picture(Sprites.HexButton).Size(124, 141).Left().Top(Padding).Add(Icon(null, 92).Bind(out _subject)),
            Text(Styles.Body.Start with { IsBold = true, Size = 28 })
                .FillX(142, 0)
                .Height(141)
                .Top(Padding)
                .Bind(out DescTextLoc),
            Row(Enumerable.Range(0, level + 1).Select(_ => Icon(Sprites.IconStarFull, 30).Tint(Palette.Gold)))
                .Spacing(2)
                .Gather(0)
                .Bottom(58),
            Text(Styles.Price.End).FillX(142, 2).Bottom(54).Bind(out GaugeTextLoc),
            gauge
        );
    }

    /// <summary>
    /// In the card's height of 272, the well's 148, the button's 68 and two paddings of 22 leave 12
    /// between well and button.
    /// </summary>
    private Node Reward() =>
        Group(
            Panel(
                    Sprites.PanelWell,
                    Icon(null, 96).Top(6).Bind(out RewardIcon),
                    Text(Styles.Name).FillX(8).Bottom(6).Bind(out QuantityTextLoc)
                )
                .Height(148)
                .Top(Padding),
            Embed(_claim).Size(RewardWidth, 68).Bottom(Padding).Bind(out GetBtn)
        );
}
