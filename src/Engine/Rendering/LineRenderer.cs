namespace Engine;

/// <summary>A ribbon through world points. The sprite's width runs along the line and its height across it.</summary>
public sealed class LineRenderer(Sprite sprite) : Renderer
{
    public Sprite Sprite { get; set; } = sprite;
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>Shows the whole sprite on every segment, as for dashes, instead of once over the line.</summary>
    public bool RepeatsPerSegment { get; set; }

    public override void Draw(DrawList list)
    {
        int segments = Points.Count - 1;
        for (int i = 0; i < segments; i++)
        {
            Span<Vertex> quad = list.AddQuad(Sprite.Texture);
            (quad[0], quad[3]) = Rung(list, i, RepeatsPerSegment ? 0 : (float)i / segments);
            (quad[1], quad[2]) = Rung(list, i + 1, RepeatsPerSegment ? 1 : (i + 1f) / segments);
        }
    }

    private (Vertex Left, Vertex Right) Rung(DrawList list, int index, float u)
    {
        int last = Points.Count - 1;
        Vector2 along = (Points[Math.Min(index + 1, last)] - Points[Math.Max(index - 1, 0)]).Normalized();
        Vector2 side = new Vector2(-along.Y, along.X) * (Width / 2);
        Vector4 paint = list.Paint(Color.Lerp(StartColor, EndColor, (float)index / last), Additive);
        return (
            new Vertex(Vector2.Transform(Points[index] + side, list.View), paint, Sprite.Uv.At(new(u, 0))),
            new Vertex(Vector2.Transform(Points[index] - side, list.View), paint, Sprite.Uv.At(new(u, 1)))
        );
    }
}
