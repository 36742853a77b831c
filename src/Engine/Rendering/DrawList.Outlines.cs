using System.Runtime.CompilerServices;

namespace Engine;

public sealed partial class DrawList
{
    /// <summary>What one more quad costs a renderer, as the screen units that it could fill instead.</summary>
    private const float QuadFill = 256;

    /// <summary>
    /// As a quad over <paramref name="area"/>, but only over what the sprite's outline keeps, less its hole or the disc
    /// of radius <paramref name="covered"/> round the origin of the area's space: whichever costs least at this size.
    /// </summary>
    public void Sprite(Sprite sprite, in Matrix3x2 toScreen, in Rect area, Vector4 paint, float covered = 0)
    {
        if (sprite.SolidRadius > 0 && paint.W >= 1)
            HideUnder(sprite, toScreen, area);
        Vector2 origin = Vector2.Transform(area.Min, toScreen);
        Vector2 across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        Vector2 up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        Rect box = Rect.Around(origin + (across + up) / 2, Vector2.Abs(across) + Vector2.Abs(up));
        if (!box.Overlaps(_clip))
            return;
        int first = _vertexCount / 4;
        if (sprite.Outline == null && covered <= 0)
            QuadAt(sprite.Texture, sprite.Uv, origin, across, up, paint, paint);
        else
            Fill(sprite, origin, across, up, area, paint, covered);
        AddPiece(first, box);
    }

    [SkipLocalsInit]
    private void Fill(
        Sprite sprite,
        Vector2 origin,
        Vector2 across,
        Vector2 up,
        in Rect area,
        Vector4 paint,
        float covered
    )
    {
        SpriteOutline outline = sprite.Outline ?? SpriteOutline.Whole;

        float whole = MathF.Abs(across.X * up.Y - across.Y * up.X);
        // Most sprites are drawn small, and need no reckoning to tell that one quad does best.
        if (covered <= 0 && whole < outline.BoxUpTo * QuadFill)
        {
            BoxOf(sprite, outline, origin, across, up, paint);
            return;
        }
        float cost = Cost(outline, area, whole, covered, out float hole, out Vector2 middle, out bool isRing);
        if (cost < 0)
            return;
        float box = whole * outline.Box.Width * outline.Box.Height + QuadFill;
        if (outline.Finer is { } finer && box > cost)
        {
            float finerCost = Cost(
                finer,
                area,
                whole,
                covered,
                out float finerHole,
                out Vector2 finerMiddle,
                out bool isFinerRing
            );
            if (finerCost >= 0 && finerCost < cost)
                (outline, cost, hole, middle, isRing) = (finer, finerCost, finerHole, finerMiddle, isFinerRing);
        }
        if (box <= cost)
        {
            BoxOf(sprite, outline, origin, across, up, paint);
            return;
        }

        ReadOnlySpan<Vector2> shares = outline.Corners;
        int count = shares.Length;
        Span<Vector2> at = stackalloc Vector2[count];
        Span<Vector2> uvs = stackalloc Vector2[count];
        for (int i = 0; i < count; i++)
            (at[i], uvs[i]) = (origin + across * shares[i].X + up * shares[i].Y, UvAt(sprite, shares[i]));

        if (!isRing)
        {
            // A fan of quads, of which the last may be a triangle.
            for (int first = 1; first + 1 < count; first += 2)
            {
                int last = Math.Min(first + 2, count - 1);
                Span<Vertex> quad = AddQuad(sprite.Texture);
                quad[0] = new Vertex(at[0], paint, uvs[0]);
                quad[1] = new Vertex(at[first], paint, uvs[first]);
                quad[2] = new Vertex(at[first + 1], paint, uvs[first + 1]);
                quad[3] = new Vertex(at[last], paint, uvs[last]);
            }
            return;
        }

        Vector2 middleAt = origin + across * middle.X + up * middle.Y;
        Vector2 middleUv = UvAt(sprite, middle);
        for (int i = 0; i < count; i++)
        {
            int next = i + 1 == count ? 0 : i + 1;
            Span<Vertex> quad = AddQuad(sprite.Texture);
            quad[0] = new Vertex(at[i], paint, uvs[i]);
            quad[1] = new Vertex(at[next], paint, uvs[next]);
            quad[2] = new Vertex(
                Vector2.Lerp(middleAt, at[next], hole),
                paint,
                Vector2.Lerp(middleUv, uvs[next], hole)
            );
            quad[3] = new Vertex(Vector2.Lerp(middleAt, at[i], hole), paint, Vector2.Lerp(middleUv, uvs[i], hole));
        }
    }

    /// <summary>One quad over the rectangle round the outline.</summary>
    private void BoxOf(Sprite sprite, SpriteOutline outline, Vector2 origin, Vector2 across, Vector2 up, Vector4 paint)
    {
        Rect part = outline.Box;
        var uv = new Rect(UvAt(sprite, new(part.Min.X, part.Max.Y)), UvAt(sprite, new(part.Max.X, part.Min.Y)));
        Vector2 corner = origin + across * part.Min.X + up * part.Min.Y;
        QuadAt(sprite.Texture, uv, corner, across * part.Width, up * part.Height, paint, paint);
    }

    /// <summary>
    /// What filling the outline as a fan or as a ring round its hole or the covered disc costs, whichever is less;
    /// below 0 when the covered disc hides it all.
    /// </summary>
    private static float Cost(
        SpriteOutline outline,
        in Rect area,
        float whole,
        float covered,
        out float hole,
        out Vector2 middle,
        out bool isRing
    )
    {
        (hole, middle) = (outline.Hole, outline.Center);
        if (covered > 0 && Shrink(outline.Corners, area, covered, out Vector2 pivot) is var shrink && shrink > hole)
        {
            (hole, middle) = (shrink, pivot);
            if (shrink >= 1)
            {
                isRing = false;
                return -1;
            }
        }
        float shown = whole * outline.Area;
        float fan = shown + QuadFill * outline.FanQuads;
        float ring = shown * (1 - hole * hole) + QuadFill * outline.Corners.Length;
        isRing = ring < fan;
        return MathF.Min(fan, ring);
    }

    /// <summary>Hides what lies below the sprite's opaque middle, if it is drawn round and unskewed.</summary>
    private void HideUnder(Sprite sprite, in Matrix3x2 toScreen, in Rect area)
    {
        var across = new Vector2(toScreen.M11, toScreen.M12);
        var up = new Vector2(toScreen.M21, toScreen.M22);
        (float acrossLength, float upLength) = (across.Length(), up.Length());
        if (MathF.Abs(Vector2.Dot(across, up)) > 1e-3f * acrossLength * upLength)
            return;
        float scale = MathF.Min(acrossLength * area.Width / sprite.Size.X, upLength * area.Height / sprite.Size.Y);
        Hide(toScreen.Translation, sprite.SolidRadius * scale);
    }

    private static Vector2 UvAt(Sprite sprite, Vector2 share) => sprite.Uv.At(new(share.X, 1 - share.Y));

    /// <summary>How far the outline can shrink round the origin and still lie in the covered disc; 0 if it cannot.</summary>
    private static float Shrink(ReadOnlySpan<Vector2> shares, in Rect area, float covered, out Vector2 pivot)
    {
        pivot = -area.Min / area.Size;
        float farthest = 0;
        float firstSide = 0;
        for (int i = 0; i < shares.Length; i++)
        {
            farthest = MathF.Max(farthest, area.At(shares[i]).LengthSquared());
            Vector2 edge = shares[i + 1 == shares.Length ? 0 : i + 1] - shares[i];
            Vector2 toPivot = pivot - shares[i];
            float side = edge.X * toPivot.Y - edge.Y * toPivot.X;
            if (i == 0)
                firstSide = side;
            // Shrunk round a point outside, the ring would fold over itself.
            if (side == 0 || side < 0 != firstSide < 0)
                return 0;
        }
        return covered / MathF.Sqrt(farthest);
    }
}
