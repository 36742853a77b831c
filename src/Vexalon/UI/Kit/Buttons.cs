using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The kinds of button. Their parts are named "Icon" and "Text"; the first image is the face.</summary>
public static class Buttons
{
    extension(Button)
    {
        /// <summary>The one bright button of a screen: the thing to do next.</summary>
        public static Node Primary(string key, Sprite? icon = null, TextStyle? style = null) =>
            Worded(Sprites.ButtonPrimary, key, icon, style ?? Styles.Button);

        public static Node Quiet(string key, Sprite? icon = null, TextStyle? style = null) =>
            Worded(Sprites.ButtonQuiet, key, icon, (style ?? Styles.Button).In(Palette.Bright));

        /// <summary>For a bonus, such as a video's reward.</summary>
        public static Node Gold(string key, Sprite? icon = null, TextStyle? style = null) =>
            Worded(Sprites.ButtonGold, key, icon, style ?? Styles.Button);

        /// <summary>For what is free, or ready to be claimed.</summary>
        public static Node Green(string key, Sprite? icon = null, TextStyle? style = null) =>
            Worded(Sprites.ButtonGreen, key, icon, style ?? Styles.Button);

        public static Node Danger(string key, Sprite? icon = null, TextStyle? style = null) =>
            Worded(Sprites.ButtonDanger, key, icon, style ?? Styles.Button);

        /// <summary>A currency and its price; on a bright <paramref name="face"/> the price is dark.</summary>
        public static Node Cost(Sprite currency, Sprite? face = null) =>
            Faced(
                    face ?? Sprites.ButtonQuiet,
                    Icon(currency, 34),
                    Text(face == null ? Styles.Price : Styles.Price.In(Palette.Ink))
                )
                .Size(200, 64);

        /// <summary>An icon in a hexagon, with an optional word below it.</summary>
        public static Node Hex(Sprite icon, string? captionKey = null)
        {
            Node button = Button.Around(Picture(Sprites.HexButton).Add(Icon(icon, 52).Tint(Palette.Cyan)));
            return captionKey == null ? button : button.Add(Text(captionKey, Styles.Caption).Width(140).Bottom(-36));
        }

        /// <summary>The cross on the top right corner of a popup.</summary>
        public static Node Close() =>
            Button
                .Around(Picture(Sprites.HexButton).Size(66, 75).Add(Icon(Sprites.IconClose, 36)))
                .Named("Close")
                .Top(-58)
                .Right(-54)
                .Loose();

        /// <summary>Makes a button of any node.</summary>
        public static Node Around(Node look) => look.Named("Button").AsControl(new Button());

        /// <summary>An invisible, silent button over its parent, for "click anywhere".</summary>
        public static Node Anywhere() => Group().Named("Anywhere").Blocks().With(new Button { ShowsFeedback = false });
    }

    internal static Node AsControl(this Node look, Selectable control)
    {
        control.Face = look.Object.Get<Image>();
        return look.Blocks().With(control, new UIClickSoundController());
    }

    private static Node Worded(Sprite face, string key, Sprite? icon, TextStyle style) =>
        icon == null
            ? Faced(face, Text(key, style))
            : Faced(face, Icon(icon, style.Size * 1.2f).Tint(style.Color), Text(key, style));

    private static Node Faced(Sprite face, params Node[] content) =>
        Button
            .Around(Picture(face).Size(240, 80).Add(Row(content).Spacing(10).FillX(14)))
            .Set<Button>(button => button.DisabledSprite = face == Sprites.ButtonQuiet ? null : Sprites.ButtonDisabled);
}
