/*
 * Draws a collection entry's picture and its progress, both for the small cards and for the large
 * popup. Layout builds the widgets and fills the fields, so it has to run before Show, which
 * copies an entry's present state into them. Neither component keeps the entry, so Show must be
 * called again after a claim.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>An entry's picture in its own light. An item, being small, sits on a plate.</summary>
public sealed class CollectionPortrait(float size) : Component, ILayout
{
    private const float ItemScale = 0.66f;

    public Image IconImage = null!;
    public Image IconBGImage = null!;

    private Image _glow = null!;

    public Node Layout() =>
        Group(
                Glow(Color.White, size * 1.7f).Bind(out _glow),
                Icon(Sprites.HexButton, size * 0.94f).Bind(out IconBGImage),
                Icon(null, size).Bind(out IconImage)
            )
            .Size(size);

    public void Show(CollectionEntry entry)
    {
        _glow.Color = entry.Accent.WithAlpha(0.22f);
        IconBGImage.Enabled = !entry.IsEnemy;
        IconImage.Sprite = entry.Icon;
        // Set for both kinds, because the same portrait may show an item now and an enemy next.
        IconImage.Transform.SetScale(entry.IsEnemy ? 1 : ItemScale);
    }
}

/// <summary>An entry's way to its next reward.</summary>
public sealed class CollectionGauge(float height, TextStyle style) : Component, ILayout
{
    public Slider QuantityGauge = null!;
    public LocalizeTMText QuantityTextLoc = null!;

    private Image _fill = null!;

    public Node Layout() =>
        Column(
                Text(style).Bind(out QuantityTextLoc),
                Gauge(Palette.Cyan, height).Bind(out QuantityGauge).Bind(out _fill, "Fill")
            )
            .Spacing(height / 4);

    public void Show(CollectionEntry entry)
    {
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole numbers would give 0.
        // Progress can run past the step, so the value can exceed 1.
        QuantityGauge.Value = (float)entry.Progress / entry.Step;
        QuantityTextLoc.SetText(entry.ProgressText);
        QuantityTextLoc.TextInst.Color = entry.IsClaimable ? Palette.Mint : style.Color;
        _fill.Color = entry.IsClaimable ? Palette.Mint : Palette.Cyan;
    }
}
