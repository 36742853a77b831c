/*
 * Shows the amount gained below a currency counter for 1.2 seconds and then puts itself back into
 * the pool. UICurrencyPanel spawns it and calls the Open that takes a position, which places it,
 * sets text and colour, and starts CloseAfterPlaying. That routine watches the animator and closes
 * the panel when the drop has ended.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The pooled "+N" that drops from a counter of the currency bar.</summary>
public sealed class UIGetRewardInfoItemPanel : UIPanel, ILayout
{
    /// <summary>
    /// Layout names the state with this and CloseAfterPlaying compares against it, so both must use
    /// the same constant.
    /// </summary>
    private const string OpenState = "GetRewardInfoItemGold_Open";

    public Animator TheAnimator = null!;
    public Label QuantityText = null!;

    public Node Layout()
    {
        Node plate = Picture(Sprites.PanelSolid)
            .Tint(Palette.Ink.WithAlpha(0.85f))
            .Size(170, 48)
            .X(70)
            .With(new CanvasGroup())
            .Bind(out CanvasGroup fade)
            .Add(Text(Styles.Number).FillX(12).Bind(out QuantityText));
        // Falls to -60 in 0.3 seconds, rests there until 0.9, then sinks to -76 while it fades
        // out.
        Clip drop = new Clip()
            .AnchoredY(plate.Rect, (0, -24), (0.3f, -60, Ease.OutBack), (0.9f, -60), (1.2f, -76, Ease.InQuad))
            .Scale(fade.Transform, (0, 0.5f), (0.25f, 1, Ease.OutBack))
            .Alpha(fade, (0, 0), (0.1f, 1), (0.9f, 1), (1.2f, 0));
        return Group(
                plate
                    .Animated(animator => animator.Base.State(OpenState, drop, then: "Gone").State("Gone"))
                    .Bind(out TheAnimator)
            )
            .Size(0);
    }

    /// <param name="position">The counter's icon, in the world.</param>
    /// <param name="typeIndex">0 for gold, 1 for gems.</param>
    /// <param name="textString">What it says.</param>
    public void Open(Vector2 position, int typeIndex, string textString)
    {
        Open();
        // The root has no size, so the plate's offsets count from the counter's icon.
        RectTransform.AnchoredPosition = Transform.Parent!.WorldToLocal(position);
        (QuantityText.Text, QuantityText.Color) = (textString, typeIndex == 0 ? Palette.Gold : Palette.Pink);
        StartRoutine(CloseAfterPlaying());
    }

    public override bool Close()
    {
        Pool.Return(Object);
        return base.Close();
    }

    private IEnumerator<Wait> CloseAfterPlaying()
    {
        // Waits a frame before the first look, because the animator of a reused panel last stood
        // in "Gone" and would end the wait at once.
        do yield return Wait.Frame;
        while (TheAnimator.Base.StateName == OpenState);
        Close();
    }
}
