namespace Vexalon;

public static partial class Kit
{
    private const float LineHeight = 1.5f;

    /// <summary>One line, as wide as its parent. Bind its <see cref="LocalizeTMText"/> or its <see cref="Label"/>.</summary>
    public static Node Text(string key, TextStyle style) =>
        new Node("Text", new Label(style), new LocalizeTMText { Key = key }).FillX().Height(style.Size * LineHeight);

    /// <summary>A text that the screen fills in.</summary>
    public static Node Text(TextStyle style) => Text("", style);

    public static Node Title(string key) => Text(key, Styles.Title).Named("Title");

    /// <summary>A sprite at its own size. One with borders is sliced when it is given another.</summary>
    public static Node Picture(Sprite sprite) =>
        new Node("Picture", new Image(sprite)).Size(sprite.PixelSize.X, sprite.PixelSize.Y);

    /// <summary>A sprite fitted into a square; null until the screen sets one.</summary>
    public static Node Icon(Sprite? sprite, float size = 40) =>
        new Node("Icon", new Image(sprite) { PreservesAspect = true }).Size(size);

    /// <summary>A flat colour over its parent.</summary>
    public static Node Box(Color color) => Picture(Sprites.UiPixel).Named("Box").Tint(color).Fill();

    public static Node Rule() => Box(Palette.Line).Named("Rule").Height(2);

    /// <summary>A section's heading between two lines.</summary>
    public static Node Section(string key) => Row(Rule(), Text(key, Styles.Heading), Rule()).Spacing(28);

    /// <summary>A soft round light.</summary>
    public static Node Glow(Color color, float size) =>
        new Node("Glow", new Image(Sprites.UiGlow) { Color = color, Additive = true }).Size(size);

    /// <summary>A card with cut corners over its parent.</summary>
    public static Node Panel(params IEnumerable<Node> children) => Panel(Sprites.Panel, children);

    public static Node Panel(Sprite frame, params IEnumerable<Node> children) =>
        Picture(frame).Named("Panel").Fill().Add(children);

    /// <summary>A light over the whole of a card, for a clip to fade out.</summary>
    public static Node Flash(Color color) =>
        Panel(Sprites.PanelSolid).Tint(color).Set<Image>(image => image.Additive = true);

    /// <summary>The dot on its parent's top right corner that says there is something to see. It starts hidden.</summary>
    public static Node NewMark() =>
        Picture(Sprites.NewMark)
            .Named("NewMark")
            .Top(-8)
            .Right(-12)
            .Loose()
            .Fades(fromScale: 0)
            .With(new Sway { Scale = 1.15f, Period = 1.2f })
            .Hidden();

    /// <summary>A short word on a coloured plate, such as a discount.</summary>
    public static Node Badge(string key, Color color) =>
        Picture(Sprites.Tag)
            .Named("Badge")
            .Tint(color)
            .Size(96, 32)
            .Add(Text(key, Styles.Caption.In(Palette.Ink)).FillX(8));

    /// <summary>A progress bar, as wide as its parent. Bind its <see cref="Slider"/>, and the image "Fill" to recolour it.</summary>
    public static Node Gauge(Color color, float height = 20)
    {
        Node fill = Picture(Sprites.GaugeFill).Named("Fill").Tint(color).Fill();
        return Picture(Sprites.GaugeTrack)
            .Named("Gauge")
            .FillX()
            .Height(height)
            .With(new Slider(fill.Rect))
            .Add(Group(fill).Fill(2));
    }

    /// <summary>A ring that its image's <see cref="Image.FillAmount"/> fills clockwise.</summary>
    public static Node Ring(Color color, float size) =>
        new Node("Ring", new Image(Sprites.UiRing) { Color = color, FillMethod = FillMethod.Radial }).Size(size);
}
