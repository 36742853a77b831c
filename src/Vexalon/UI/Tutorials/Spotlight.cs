using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Dims the whole screen but for a framed widget, which may lie on any canvas. Areas are in canvas units.</summary>
internal sealed class Spotlight : Widget, ILayout
{
    private const float Padding = 10;
    private const float FrameOverhang = 12;
    private const float Reach = 2 * Screen.Height;

    private static readonly Rect Bounds = Rect.Around(default, Screen.Size - new Vector2(8));

    /// <summary>An empty rectangle with four plates around it, which cover the rest of the screen wherever it goes.</summary>
    public static Node Surround(Func<Node> plate) =>
        Group(
                plate().FillX(-Reach).Height(Reach).Top(-Reach),
                plate().FillX(-Reach).Height(Reach).Bottom(-Reach),
                plate().Width(Reach).Left(-Reach),
                plate().Width(Reach).Right(-Reach)
            )
            .Size(0);

    public static Rect AreaOf(Component widget)
    {
        Rect area = UIProbe.ScreenRectOf(widget);
        return Rect.Around((area.Center - Screen.Size / 2) * new Vector2(1, -1), area.Size);
    }

    public static void Cover(RectTransform rect, Rect area)
    {
        rect.SetSize(area.Size);
        rect.AnchoredPosition = area.Center;
    }

    /// <summary>Moves onto the widget and returns the lit area.</summary>
    public Rect Light(Component widget)
    {
        Rect area = AreaOf(widget);
        // A hexagon's caption hangs outside it.
        if (widget is Button)
        {
            foreach (Transform child in widget.Transform.Children)
            {
                if (child.Object.Get<Label>() is { } caption && AreaOf(caption) is var words)
                    area = new Rect(Vector2.Min(area.Min, words.Min), Vector2.Max(area.Max, words.Max));
            }
        }
        // Tabs and lists touch their neighbours.
        var padding = new Vector2(widget is Toggle { Group: not null } or ScrollRect ? 0 : Padding);
        area = Rect.Spanning(Bounds.ClosestPoint(area.Min - padding), Bounds.ClosestPoint(area.Max + padding));
        Cover(RectTransform, area);
        return area;
    }

    public Node Layout() =>
        Surround(() => Box(Palette.Ink.WithAlpha(0.7f)))
            .Add(Picture(Sprites.SpotlightFrame).Fill(-FrameOverhang).With(new Sway { Alpha = 0.65f, Period = 0.8f }));
}
