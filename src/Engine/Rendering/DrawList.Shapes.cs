using System.Runtime.CompilerServices;

namespace Engine;

public sealed partial class DrawList
{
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

        QuadAt(texture, uv, a, across, up, top, bottom);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void QuadAt(Texture texture, in Rect uv, Vector2 a, Vector2 across, Vector2 up, Vector4 top, Vector4 bottom)
    {
        Span<Vertex> quad = AddQuad(texture);
        quad[0] = new Vertex(a + up, top, uv.Min);
        quad[1] = new Vertex(a + up + across, top, new(uv.Max.X, uv.Min.Y));
        quad[2] = new Vertex(a + across, bottom, uv.Max);
        quad[3] = new Vertex(a, bottom, new(uv.Min.X, uv.Max.Y));
    }
}
