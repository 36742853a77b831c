/*
 * Draws a toggle whose lit picture lies over the unlit one and is faded in and out. Highlight
 * returns a routine that the caller must run; it blends the colours and a wanted text scale.
 * OnLateFrame then applies that scale to the word, limited by the width of the tab.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>One of a page's tabs. It lights up, and its word grows, while its section is at the top of the list.</summary>
public sealed class PageTab(string key, ToggleGroup group) : Component, ILayout, ILateStep
{
    private const float TransitionSeconds = 0.2f;
    private const float SelectedTextScale = 1.3f;

    public Image BGImage = null!;
    public Label TabText = null!;

    /// <summary>
    /// The scale wanted, not the one shown: at 1.3, a word 100 wide in a tab 120 wide is drawn at
    /// 1.2. A word wider than its tab stays at 1.
    /// </summary>
    private float _textScale = 1;

    /// <summary>
    /// White with no alpha, so that fading to and from plain white changes only the opacity.
    /// </summary>
    private static Color Unlit => Color.White.WithAlpha(0);

    public Node Layout() =>
        Toggle.Around(
            Panel(
                    Sprites.TabOff,
                    Panel(Sprites.TabOn).Tint(Unlit).Bind(out BGImage),
                    Text(key, Styles.Tab).FillX(8).Bind(out TabText)
                )
                .Height(64),
            group
        );

    public IEnumerator<Wait> Highlight(bool isOn) =>
        isOn
            ? etorTabStyleTransition(Color.White, Palette.Ink, SelectedTextScale)
            : etorTabStyleTransition(Unlit, Palette.Muted, 1);

    // A long word grows only until it fills the tab.
    public void OnLateFrame() =>
        TabText.Transform.SetScale(
            MathF.Min(_textScale, MathF.Max(1, TabText.RectTransform.Size.X / TabText.Shaped.Size.X))
        );

    /// <summary>
    /// Has no yield of its own, so the starting look is read at the call, and a change of mind
    /// blends on from whatever is showing.
    /// </summary>
    private IEnumerator<Wait> etorTabStyleTransition(Color bgTargetColor, Color textTargetColor, float targetTextScale)
    {
        (Color bgColor, Color textColor, float textScale) = (BGImage.Color, TabText.Color, _textScale);
        return FrameTween.To(TransitionSeconds, Blend, Blend);

        void Blend(float share)
        {
            float eased = Ease.InOutQuad.At(share);
            BGImage.Color = Color.Lerp(bgColor, bgTargetColor, eased);
            TabText.Color = Color.Lerp(textColor, textTargetColor, eased);
            _textScale = Maths.Lerp(textScale, targetTextScale, eased);
        }
    }
}
