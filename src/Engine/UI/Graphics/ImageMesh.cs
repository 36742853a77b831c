/*
 * Turns an image into textured quads. ImageMesh.Draw lays out the nine cells of a sliced sprite,
 * DrawCell trims each cell's outline by the given half-planes through Cut and emits what is left,
 * and ColorRamp supplies the colour at each corner. Cutting and colouring happen in the image's
 * own space, with the origin at its middle and y upwards; toScreen is applied only to the finished
 * corners.
 */
namespace Engine.UI;

/// <summary>The points p with p · <paramref name="Normal"/> at most <paramref name="Limit"/>.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Limit)
{
    /// <summary>
    /// Positive outside and zero on the edge; it is a distance only if Normal has length 1.
    /// </summary>
    public float Excess(Vector2 point) => Vector2.Dot(point, Normal) - Limit;
}

/// <summary>Vertex colours that change linearly from <paramref name="Start"/> along <paramref name="Span"/>.</summary>
internal readonly record struct ColorRamp(Vector2 Start, Vector2 Span, Vector4 From, Vector4 To)
{
    public static ColorRamp Flat(Vector4 paint) => new(default, Vector2.UnitX, paint, paint);

    /// <summary>
    /// Evaluated at corners only, so a ramp that ends inside a cell would be stretched to the
    /// cell's corner. Shine avoids this by cutting its shape to the ramp.
    /// </summary>
    public Vector4 At(Vector2 point) =>
        Vector4.Lerp(From, To, Maths.Clamp01(Vector2.Dot(point - Start, Span) / Span.LengthSquared()));
}

/// <summary>A sliced sprite around the origin, of which any convex part can be drawn: fills and shines are such parts.</summary>
internal readonly struct ImageMesh(DrawList list, Sprite sprite, Matrix3x2 toScreen, Vector2 size)
{
    /// <summary>
    /// A cut adds at most one corner to a convex outline, so a cell's four corners leave room for
    /// four cuts.
    /// </summary>
    private const int MaxCorners = 8;

    public void Draw(in ColorRamp ramp, ReadOnlySpan<HalfPlane> cuts)
    {
        var near = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Borders that do not fit shrink together.
        Vector2 fit = Vector2.Min(Vector2.One, size / Vector2.Max(near + far, new(1e-6f)));
        // A width of 30 with borders of 20 and 20 gives a fit of 0.75: the lines fall at -15, 0, 0
        // and 15, and the empty middle column is skipped below.
        ReadOnlySpan<Vector2> lines = [-size / 2, near * fit - size / 2, size / 2 - far * fit, size / 2];
        ReadOnlySpan<Vector2> shares =
        [
            default,
            near / sprite.PixelSize,
            Vector2.One - far / sprite.PixelSize,
            Vector2.One,
        ];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect cell = CellOf(lines, column, row);
                if (cell is { Width: > 1e-3f, Height: > 1e-3f })
                    DrawCell(cell, CellOf(shares, column, row), ramp, cuts);
            }
        }
    }

    private static Rect CellOf(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    private static int Cut(Span<Vector2> corners, int count, HalfPlane plane)
    {
        Span<Vector2> kept = stackalloc Vector2[MaxCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            (Vector2 from, Vector2 to) = (corners[i], corners[(i + 1) % count]);
            (float fromExcess, float toExcess) = (plane.Excess(from), plane.Excess(to));
            // A corner on the edge counts as inside and makes no crossing, so it is not added
            // twice.
            if (fromExcess <= 0)
                kept[keptCount++] = from;
            if (fromExcess * toExcess < 0)
                kept[keptCount++] = Vector2.Lerp(from, to, fromExcess / (fromExcess - toExcess));
        }
        kept.CopyTo(corners);
        return keptCount;
    }

    private void DrawCell(Rect cell, Rect share, in ColorRamp ramp, ReadOnlySpan<HalfPlane> cuts)
    {
        Span<Vector2> corners = stackalloc Vector2[MaxCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (
            cell.At(Vector2.UnitY),
            cell.Max,
            cell.At(Vector2.UnitX),
            cell.Min
        );
        int count = 4;
        foreach (HalfPlane cut in cuts)
            count = Cut(corners, count, cut);

        // A fan of quads, of which the last may be a triangle.
        for (int first = 1; first + 1 < count; first += 2)
        {
            // Five corners give the quads 0 1 2 3 and 0 3 4 4.
            Span<Vertex> quad = list.AddQuad(sprite.Texture);
            for (int i = 0; i < 4; i++)
            {
                Vector2 corner = corners[i == 0 ? 0 : Math.Min(first + i - 1, count - 1)];
                Vector2 inSprite = share.At((corner - cell.Min) / cell.Size);
                // Shares count from the bottom, while Uv is read from the top.
                Vector2 uv = sprite.Uv.At(new Vector2(inSprite.X, 1 - inSprite.Y));
                quad[i] = new Vertex(Vector2.Transform(corner, toScreen), ramp.At(corner), uv);
            }
        }
    }
}
