/*
 * Builds the currency bar, a row of two counters, and binds the parts that the rest of the panel
 * drives. The panel finds a counter by casting its ShopType to an index, so the order of
 * TheCurrenyTopAssets and of the row must stay gold, then gems. Each counter keeps its own
 * animator, icon, label and shown amount.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UICurrencyPanel : ILayout
{
    public RectTransform RootRTTrans = null!;
    public Button GoldBtn = null!;
    public Button GemBtn = null!;

    /// <summary>Gold, then gems.</summary>
    public CurrenyTopAsset[] TheCurrenyTopAssets { get; } = [new(), new()];

    /// <summary>
    /// The CanvasGroup has to stay on the node bound to RootRTTrans: LetClicksThrough looks it up
    /// there and does not expect null.
    /// </summary>
    public Node Layout() =>
        Group(
            Row(
                    TheCurrenyTopAssets[0].Layout(Sprites.Gold, Palette.Gold).Bind(out GoldBtn),
                    TheCurrenyTopAssets[1].Layout(Sprites.Gem, Palette.Pink).Bind(out GemBtn)
                )
                .Spacing(24)
                .Top(Margin)
                .With(new CanvasGroup())
                .Fades(fromY: TopBarHeight)
                .Bind(out RootRTTrans)
        );

    /// <summary>One counter.</summary>
    public sealed class CurrenyTopAsset
    {
        public Animator TheAnimator = null!;
        public Image IconImage = null!;
        public Label QuantityText = null!;

        /// <summary>It lags behind the inventory while a grant's icons are flying.</summary>
        public long ShownQuantity;

        internal Node Layout(Sprite icon, Color color)
        {
            Node counter = Panel(
                Panel(Sprites.PanelOutline).Tint(color.WithAlpha(0)).Bind(out Image flash),
                Icon(icon, 42).Left(16).Bind(out IconImage),
                Text(Styles.Number.End).FillX(64, 64).Bind(out QuantityText),
                // Only the plus shows the button's state, but the whole counter takes the click.
                Button.Around(Picture(Sprites.ButtonPlus).Right(8)).Add(Group().FillX(-200, -8).FillY(-12).Blocks())
            );
            // The icon swells to 1.5 but the number just to 1.15. The outline is tinted with alpha
            // 0, so it is seen during the pop alone, fading over half a second.
            Clip pop = new Clip()
                .Scale(IconImage.Transform, (0, 1), (0.07f, 1.5f, Ease.OutQuad), (0.35f, 1, Ease.OutBack))
                .Scale(QuantityText.Transform, (0, 1), (0.07f, 1.15f, Ease.OutQuad), (0.3f, 1, Ease.OutQuad))
                .Alpha(flash, (0, 1), (0.5f, 0, Ease.InQuad));
            // "Pop" falls back to "Idle" by itself, ready for the next gain.
            return counter
                .Size(252, 58)
                .Animated(animator => animator.Base.State("Idle").State("Pop", pop, then: "Idle", on: "Pop"))
                .Bind(out TheAnimator);
        }
    }
}
