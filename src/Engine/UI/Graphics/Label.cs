using System.Globalization;
using Engine.Platform;

namespace Engine.UI;

/// <summary>A text that shrinks to fit its rectangle. It is laid out only when it has changed and is needed.</summary>
public sealed class Label : Graphic
{
    private const float GlowRadiusPerSize = 0.2f;

    private TextRequest _shapedRequest;
    private ShapedText? _shaped;
    private (long Value, string? Text) _number;

    public Label(TextStyle style) => (Style, Color, Material) = (style, style.Color, style.Material);

    public string Text { get; set; } = "";

    /// <summary>All but its colour and material, which only start out as the style's.</summary>
    public TextStyle Style { get; set; }

    public Font? Font { get; set; }
    public FontMaterial? Material { get; set; }
    public bool IsRightToLeft { get; set; }

    /// <inheritdoc cref="TextRequest.Language"/>
    public string? Language { get; set; }

    public ShapedText Shaped => Shape(RectTransform.Size);

    /// <summary>Shows plain digits; the same value again allocates nothing.</summary>
    public void SetNumber(long value)
    {
        if (_number.Text == null || _number.Value != value)
            _number = (value, value.ToString(CultureInfo.InvariantCulture));
        Text = _number.Text;
    }

    public override void Draw(DrawList list)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        ShapedText text = Shaped;
        Vector2 slack = (RectTransform.Size - text.Size) / 2;
        // Layouts are not mirrored, so a single line keeps its side: only running text follows the language.
        bool isMirrored = IsRightToLeft && Style.Wraps;
        float side = Style.Align == TextAlign.Center ? 0 : ((Style.Align == TextAlign.Start) == isMirrored ? 1 : -1);
        Matrix3x2 toWorld =
            Matrix3x2.CreateTranslation(slack.X * side, Style.IsTopAligned ? slack.Y : 0) * Transform.ToWorld;

        if (Material is { } shadow)
            text.Draw(
                list,
                Matrix3x2.CreateTranslation(shadow.Offset) * toWorld,
                shadow.Color.Faded(Color.A),
                shadow.Blur
            );
        if (Style.Glow > 0)
            text.Draw(list, toWorld, Color.Faded(Style.Glow), Style.Size * GlowRadiusPerSize);
        text.Draw(list, toWorld, Color);
    }

    internal float WidthWithin(float room) => Shape(RectTransform.Size with { X = room }).Size.X;

    private ShapedText Shape(Vector2 box)
    {
        var request = new TextRequest(Text, Style.Size, box)
        {
            Font = Font,
            MinSize = Style.Size * Style.MinScale,
            IsBold = Style.IsBold,
            Wraps = Style.Wraps,
            IsRightToLeft = IsRightToLeft,
            Align = Style.Align,
            LetterSpacing = Style.LetterSpacing,
            Language = Language,
        };
        if (_shaped == null || request != _shapedRequest)
            (_shaped, _shapedRequest) = (Boot.Current.Host.Text.Shape(request), request);
        return _shaped;
    }
}
