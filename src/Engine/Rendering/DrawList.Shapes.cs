namespace Engine;

public sealed partial class DrawList
{
    private static readonly Vector2[] WholeRect = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    /// <summary>
    /// Stretches the sprite over <paramref name="area"/>, a y-up rectangle in the matrix's space, but leaves out the
    /// disc of radius <paramref name="covered"/> round the matrix's origin while nothing fades the picture.
    /// </summary>
    public void Sprite(
        Sprite sprite,
        in Matrix3x2 toWorld,
        in Rect area,
        Color color,
        bool additive = false,
        float covered = 0
    )
    {
        Vector4 paint = Paint(color, additive);
        if (paint != default)
            Sprite(sprite, toWorld * View, area, paint, Tint.A >= 1 ? covered : 0);
    }

    /// <summary>As a quad over <paramref name="area"/>, but covering only what the sprite's outline keeps.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 toScreen, in Rect area, Vector4 paint, float covered = 0)
    {
        SpriteOutline? outline = sprite.Outline;
        if (outline == null && covered <= 0)
        {
            Quad(sprite.Texture, sprite.Uv, toScreen, area, paint, paint);
            return;
        }
        if (!InSight(toScreen, area))
            return;

        ReadOnlySpan<Vector2> shares = outline == null ? WholeRect : outline.Corners;
        (float hole, Vector2 middle) = outline == null ? (0, default) : (outline.Hole, outline.Center);
        if (covered > 0 && CoverHole(shares, area, covered) is var (shrink, pivot) && shrink > hole)
        {
            if (shrink >= 1)
                return;
            (hole, middle) = (shrink, pivot);
        }

        Span<Vertex> corners = stackalloc Vertex[shares.Length];
        for (int i = 0; i < shares.Length; i++)
            corners[i] = Corner(sprite, toScreen, area, shares[i], paint);

        if (hole > 0)
        {
            Span<Vertex> inner = stackalloc Vertex[shares.Length];
            for (int i = 0; i < shares.Length; i++)
                inner[i] = Corner(sprite, toScreen, area, Vector2.Lerp(middle, shares[i], hole), paint);
            for (int i = 0; i < shares.Length; i++)
            {
                int next = (i + 1) % shares.Length;
                Span<Vertex> quad = AddQuad(sprite.Texture);
                (quad[0], quad[1], quad[2], quad[3]) = (corners[i], corners[next], inner[next], inner[i]);
            }
            return;
        }

        // A fan of quads, of which the last may be a triangle.
        for (int first = 1; first + 1 < shares.Length; first += 2)
        {
            Span<Vertex> quad = AddQuad(sprite.Texture);
            (quad[0], quad[1], quad[2]) = (corners[0], corners[first], corners[first + 1]);
            quad[3] = corners[Math.Min(first + 2, shares.Length - 1)];
        }
    }

    /// <summary>How far the outline can shrink round the origin and still lie inside the covered disc.</summary>
    private static (float Shrink, Vector2 Pivot)? CoverHole(ReadOnlySpan<Vector2> shares, in Rect area, float covered)
    {
        Vector2 pivot = -area.Min / area.Size;
        float farthest = 0;
        bool clockwise = false;
        for (int i = 0; i < shares.Length; i++)
        {
            farthest = MathF.Max(farthest, area.At(shares[i]).LengthSquared());
            Vector2 edge = shares[(i + 1) % shares.Length] - shares[i];
            Vector2 toPivot = pivot - shares[i];
            float side = edge.X * toPivot.Y - edge.Y * toPivot.X;
            if (i == 0)
                clockwise = side < 0;
            // Shrunk round a point outside, the ring would fold over itself.
            if (side == 0 || side < 0 != clockwise)
                return null;
        }
        return (covered / MathF.Sqrt(farthest), pivot);
    }

    private static Vertex Corner(Sprite sprite, in Matrix3x2 toScreen, in Rect area, Vector2 share, Vector4 paint) =>
        new(Vector2.Transform(area.At(share), toScreen), paint, sprite.Uv.At(new(share.X, 1 - share.Y)));

    /// <summary>
    /// As <see cref="Sprite"/>, but the sprite's borders keep their size, <paramref name="unitsPerPixel"/> for each
    /// of their pixels, and the colour may change from top to bottom.
    /// </summary>
    public void Sliced(
        Sprite sprite,
        in Matrix3x2 toWorld,
        in Rect area,
        float unitsPerPixel,
        Color top,
        Color bottom,
        bool additive = false
    )
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var near = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Borders that do not fit shrink together.
        Vector2 fit = Vector2.Min(new(unitsPerPixel), area.Size / Vector2.Max(near + far, new(1e-6f)));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + near * fit, area.Max - far * fit, area.Max];
        ReadOnlySpan<Vector2> shares =
        [
            Vector2.Zero,
            near / sprite.PixelSize,
            Vector2.One - far / sprite.PixelSize,
            Vector2.One,
        ];

        Matrix3x2 toScreen = toWorld * View;
        for (int row = 0; row < 3; row++)
        {
            Vector4 lower = Paint(Color.Lerp(bottom, top, (lines[row].Y - area.Min.Y) / area.Height), additive);
            Vector4 upper = Paint(Color.Lerp(bottom, top, (lines[row + 1].Y - area.Min.Y) / area.Height), additive);
            for (int column = 0; column < 3; column++)
            {
                var cell = new Rect(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
                if (cell.Width <= 0 || cell.Height <= 0)
                    continue;
                var uv = new Rect(
                    sprite.Uv.At(new(shares[column].X, 1 - shares[row + 1].Y)),
                    sprite.Uv.At(new(shares[column + 1].X, 1 - shares[row].Y))
                );
                Quad(sprite.Texture, uv, toScreen, cell, upper, lower);
            }
        }
    }

    /// <summary>One quad over a y-up rectangle, in colours from <see cref="Paint"/>; dropped when out of sight.</summary>
    public void Quad(Texture texture, in Rect uv, in Matrix3x2 toScreen, in Rect area, Vector4 top, Vector4 bottom)
    {
        Vector2 a = Vector2.Transform(area.Min, toScreen);
        Vector2 across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        Vector2 up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        if (!Rect.Around(a + (across + up) / 2, Vector2.Abs(across) + Vector2.Abs(up)).Overlaps(_clip))
            return;

        Span<Vertex> quad = AddQuad(texture);
        quad[0] = new Vertex(a + up, top, uv.Min);
        quad[1] = new Vertex(a + up + across, top, new(uv.Max.X, uv.Min.Y));
        quad[2] = new Vertex(a + across, bottom, uv.Max);
        quad[3] = new Vertex(a, bottom, new(uv.Min.X, uv.Max.Y));
    }

    private bool InSight(in Matrix3x2 toScreen, in Rect area)
    {
        Vector2 across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        Vector2 up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        Vector2 middle = Vector2.Transform(area.Center, toScreen);
        return Rect.Around(middle, Vector2.Abs(across) + Vector2.Abs(up)).Overlaps(_clip);
    }
}
