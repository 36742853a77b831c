namespace Engine;

public sealed partial class DrawList
{
    /// <summary>
    /// The screen units that the quads cover inside their clips, counting each layer again: what a renderer has to fill.
    /// </summary>
    /// <param name="byQuad">If not empty, receives each quad's share of the sum.</param>
    public double CoveredArea(Span<double> byQuad = default)
    {
        double sum = 0;
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (ref readonly DrawBatch batch in Batches)
        {
            ReadOnlySpan<Vertex> quads = Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);
            for (int first = 0; first < quads.Length; first += 4)
            {
                for (int i = 0; i < 4; i++)
                    corners[i] = quads[first + i].Position;
                double area = ClippedArea(corners, batch.Clip);
                if (!byQuad.IsEmpty)
                    byQuad[batch.FirstQuad + first / 4] = area;
                sum += area;
            }
        }
        return sum;
    }

    /// <summary>The area of a convex polygon's part inside the rectangle.</summary>
    private static double ClippedArea(ReadOnlySpan<Vector2> polygon, in Rect clip)
    {
        // A convex polygon cut by four lines gains at most one corner on each.
        Span<Vector2> a = stackalloc Vector2[polygon.Length + 4];
        Span<Vector2> b = stackalloc Vector2[polygon.Length + 4];
        polygon.CopyTo(a);
        int count = polygon.Length;
        count = Cut(a, count, b, Vector2.UnitX, clip.Min.X);
        count = Cut(b, count, a, -Vector2.UnitX, -clip.Max.X);
        count = Cut(a, count, b, Vector2.UnitY, clip.Min.Y);
        count = Cut(b, count, a, -Vector2.UnitY, -clip.Max.Y);

        double twice = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 p = a[i];
            Vector2 q = a[(i + 1) % count];
            twice += (double)p.X * q.Y - (double)q.X * p.Y;
        }
        return Math.Abs(twice) / 2;
    }

    /// <summary>Keeps the part where p · normal is at least <paramref name="limit"/>.</summary>
    private static int Cut(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, Vector2 normal, float limit)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 p = from[i];
            Vector2 q = from[(i + 1) % count];
            float pIn = Vector2.Dot(p, normal) - limit;
            float qIn = Vector2.Dot(q, normal) - limit;
            if (pIn >= 0)
                to[kept++] = p;
            if (pIn * qIn < 0)
                to[kept++] = Vector2.Lerp(p, q, pIn / (pIn - qIn));
        }
        return kept;
    }
}
