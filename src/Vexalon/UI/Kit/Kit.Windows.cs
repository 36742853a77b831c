namespace Vexalon;

public static partial class Kit
{
    /// <summary>The room that the currency bar takes at the top of the screen.</summary>
    public const float TopBarHeight = 100;

    private const float PopupPadding = 36;
    private const float PageHeaderHeight = 88;

    /// <summary>Dims the screen and stops the pointer.</summary>
    public static Node Scrim(float strength = 0.78f) => Box(Palette.Ink.WithAlpha(strength)).Named("Scrim").Blocks();

    /// <summary>A whole screen that starts hidden and fades in and out.</summary>
    public static Node Sheet(params IEnumerable<Node> children) => Group(children).Fades().Hidden();

    /// <summary>Gives the node the states "Open" and "Close", which end by themselves and so can be waited for.</summary>
    public static Node OpensAndCloses(this Node node, Clip open, Clip close) =>
        node.Animated(animator =>
            animator
                .Base.State("Open", open, then: "Idle", on: "Open")
                .State("Close", close, then: "Idle", on: "Close")
                .State("Idle")
        );

    /// <summary>A dialog over the dimmed screen: a column of the children in a frame that is as high as they need.</summary>
    public static Node Popup(float width, params IEnumerable<Node> children) =>
        Sheet(
            Scrim(),
            Column([Panel(Sprites.PanelPopup).Fill(-PopupPadding).Loose(), .. children])
                .Named("Window")
                .Spacing(24)
                .Width(width - 2 * PopupPadding)
                .With(new TransitionMotion { FromScale = 0.8f })
        );

    /// <summary>A screen that takes the lobby's place: a title, a cross, and the children in the rest of it.</summary>
    public static Node Page(string titleKey, out Button close, params IEnumerable<Node> children) =>
        Sheet(
            Scrim(0.45f),
            Group(
                    Text(titleKey, Styles.PageTitle.Start).Named("Title").FillX(40, 120),
                    Button.Close().Y(0).Right(Margin).Bind(out close)
                )
                .Height(PageHeaderHeight)
                .Top(TopBarHeight),
            Group(children)
                .Named("Body")
                .FillY(TopBarHeight + PageHeaderHeight + 8, 0)
                .With(new TransitionMotion { FromOffset = new(0, -60) })
        );
}
