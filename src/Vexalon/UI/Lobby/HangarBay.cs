using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The widgets that the upgrade tab and the drone tab share.</summary>
internal static class HangarBay
{
    /// <summary>The tab's title, where the preview's shots end, and its one button.</summary>
    public static Node Header(string key, Node button) =>
        Group(
            Text(key, Styles.PageTitle.Start).Width(290).Left(40).Top(TopBarHeight + 10).With(new PreviewCeiling()),
            button.Top(TopBarHeight + 16).Right(36)
        );

    /// <summary>A word over a price in gold. Its labels are named "Word" and "Price"; the purchase makes the sound.</summary>
    public static Node BuyButton(string key) =>
        Button
            .Around(
                Picture(Sprites.ButtonPrimary)
                    .Add(
                        Text(key, Styles.Button.Sized(22)).Named("Word").FillX(14).Y(20),
                        Row(Icon(Sprites.Gold, 32), Text(Styles.Price.In(Palette.Ink)).Named("Price"))
                            .Spacing(8)
                            .FillX(14)
                            .Y(-16)
                    )
            )
            .Set<Button>(button => button.DisabledSprite = Sprites.ButtonDisabled)
            .Silent();

    /// <summary>The slowly turning ring in which the ship hovers.</summary>
    public static Node Pad(Color color, float size) =>
        Glow(color.Faded(0.1f), size * 1.3f)
            .Add(
                Picture(Sprites.HangarRing)
                    .Size(size)
                    .Tint(color.WithAlpha(0.4f))
                    .With(new Sway { DegreesPerSecond = 5 })
            );
}
