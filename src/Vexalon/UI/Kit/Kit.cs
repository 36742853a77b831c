namespace Vexalon;

/// <summary>A component that describes its own widgets. The component itself goes on the root of what it returns.</summary>
public interface ILayout
{
    Node Layout();
}

/// <summary>The words that layouts are written in: <c>using static Vexalon.Kit;</c></summary>
public static partial class Kit
{
    /// <summary>The least distance from the edge of the screen.</summary>
    public const float Margin = 24;

    private const float Gap = 16;

    /// <summary>The component with its widgets, for use inside another layout.</summary>
    public static Node Embed<T>(T screen)
        where T : Component, ILayout => screen.Layout().Named(typeof(T).Name).With(screen);

    /// <summary>Builds the screen on a canvas or below a widget.</summary>
    public static T Mount<T>(this Component parent, T screen)
        where T : Component, ILayout
    {
        parent.Mount(Embed(screen));
        return screen;
    }

    public static void Mount(this Component parent, Node node) => parent.Object.AddChild(node.Object);

    /// <summary>For the cells of a list and the clones of a pool. Make it once and keep it.</summary>
    public static Template TemplateOf<T>()
        where T : Component, ILayout, new() => new(typeof(T).Name, () => Embed(new T()).Object);

    /// <summary>An invisible rectangle, as large as its parent, in which the children place themselves.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node("Group").Fill().Add(children);

    /// <summary>As wide as its parent and as high as its highest child. Children that fill share the free width.</summary>
    public static Node Row(params IEnumerable<Node> children)
    {
        Node[] all = [.. children];
        float height = all.Where(child => !child.Rect.Stretches(Axis.Vertical))
            .Select(child => child.Rect.Size.Y)
            .DefaultIfEmpty()
            .Max();
        return new Node("Row", new StackLayout(Axis.Horizontal) { Spacing = Gap }).FillX().Height(height).Add(all);
    }

    /// <summary>As wide as its parent and as high as its children together.</summary>
    public static Node Column(params IEnumerable<Node> children)
    {
        var stack = new StackLayout(Axis.Vertical) { Spacing = Gap, FitsContent = true };
        Node column = new Node("Column", stack).FillX().Add(children);
        // A row around it needs its height now.
        stack.Fit();
        return column;
    }

    public static Node Grid(int columns, (float Width, float Height) cell, params IEnumerable<Node> children) =>
        new Node(
            "Grid",
            new GridLayout(columns, new(cell.Width, cell.Height)) { Spacing = new(Gap), FitsContent = true }
        )
            .FillX()
            .Add(children);

    /// <summary>Room in a row or column.</summary>
    public static Node Space(float length) => new Node("Space").Size(length);

    /// <summary>A list of recycled cells, as large as its parent. Bind its <see cref="Scroller"/> and give it a delegate.</summary>
    public static Node ScrollList(Axis axis = Axis.Vertical, float spacing = 0, float padding = 0)
    {
        Node content = Group().Named("Content");
        content.Rect.SetLength(axis, 0);
        return Viewport(
            new Scroller(axis, content.Rect)
            {
                Spacing = spacing,
                PaddingStart = padding,
                PaddingEnd = padding,
            },
            content
        );
    }

    /// <summary>Scrolls one column that is higher than its parent.</summary>
    public static Node ScrollView(Node column) => Viewport(new ScrollRect(Axis.Vertical, column.Rect), column);

    private static Node Viewport(ScrollRect scroll, Node content)
    {
        const float Thickness = 5;
        Node thumb = Box(Palette.Muted.Faded(0.5f)).Named("Thumb").Size(Thickness);
        scroll.Thumb = (scroll.Axis == Axis.Vertical ? thumb.Right(4) : thumb.Bottom()).Rect;
        return new Node("Scroll", new HitArea(), new RectMask(), scroll).Fill().Add(content, thumb);
    }
}
