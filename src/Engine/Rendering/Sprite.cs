namespace Engine;

/// <summary>A named part of a texture.</summary>
/// <param name="Name">Its name in the atlas.</param>
/// <param name="Texture">The atlas page.</param>
/// <param name="Uv">Its place on the page, as shares from the top left.</param>
/// <param name="PixelSize">Its size in reference pixels, which are also UI units.</param>
/// <param name="Pivot">The point that sits on the object's position, as shares from the bottom left.</param>
/// <param name="Border">The edges that slicing does not stretch, in reference pixels.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 PixelSize, Vector2 Pivot, Insets Border)
{
    /// <summary>Its size in world units.</summary>
    public Vector2 Size { get; } = PixelSize / Screen.PixelsPerUnit;

    /// <summary>What of its rectangle it shows, if not the whole: drawing the rest would fill pixels for nothing.</summary>
    public SpriteOutline? Outline { get; init; }

    /// <summary>In world units: round its pivot it is opaque, and hides whatever lies below.</summary>
    public float SolidRadius { get; init; }

    /// <summary>A sprite of a whole texture.</summary>
    public static Sprite Of(Texture texture) =>
        new(texture.Name, texture, new Rect(0, 0, 1, 1), texture.Size, new Vector2(0.5f), default);

    public bool Equals(Sprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Name.GetHashCode();

    /// <summary>The rectangle that it covers around its pivot when drawn at <paramref name="size"/>.</summary>
    public Rect BoundsAt(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);
}

/// <summary>
/// A convex polygon, as shares of a sprite from its bottom left, round which a sprite shows nothing. A hole above 0
/// is that polygon shrunk by the share round its middle, inside which it shows nothing either.
/// </summary>
public sealed class SpriteOutline(Vector2[] corners, float hole)
{
    /// <summary>The whole rectangle, going round it as a quad does.</summary>
    public static SpriteOutline Whole { get; } = new([new(0, 1), new(1, 1), new(1, 0), new(0, 0)], 0);

    public ReadOnlySpan<Vector2> Corners => corners;
    public float Hole => hole;

    /// <summary>A closer polygon of more corners, worth its extra quads only when the sprite is drawn large.</summary>
    public SpriteOutline? Finer { get; init; }

    /// <summary>The rectangle round it, as shares.</summary>
    public Rect Box { get; } = BoxOf(corners);

    /// <summary>The middle that the hole shrinks towards.</summary>
    public Vector2 Center => Box.Center;

    /// <summary>As a share of the sprite's rectangle, hole included.</summary>
    public float Area { get; } = AreaOf(corners);

    /// <summary>The quads that cover it when it has no hole.</summary>
    public int FanQuads => (corners.Length - 1) / 2;

    /// <summary>
    /// The sprite's drawn area, counted in what one more quad costs, up to which the box round the outline costs less
    /// than its fan or its ring: below it the extra quads cost more than the pixels they spare. Kept a little short,
    /// so that rounding near it cannot make the other choice.
    /// </summary>
    public float BoxUpTo { get; } = BoxUpToOf(corners, hole);

    private static float BoxUpToOf(Vector2[] corners, float hole)
    {
        Rect box = BoxOf(corners);
        float boxShare = box.Width * box.Height;
        float area = AreaOf(corners);
        // The box's quad against a fan of (corners - 1) / 2 quads and against a ring of one quad a corner.
        float fan = QuadsSpared((corners.Length - 1) / 2, boxShare - area);
        float ring = QuadsSpared(corners.Length, boxShare - area * (1 - hole * hole));
        return MathF.Min(fan, ring) * 0.999f;

        // Where the two fill all but the same, rounding decides: the reckoning is left to do it.
        static float QuadsSpared(int quads, float extraShare) => extraShare > 1e-4f ? (quads - 1) / extraShare : 0;
    }

    private static Rect BoxOf(Vector2[] corners)
    {
        (Vector2 min, Vector2 max) = (corners[0], corners[0]);
        foreach (Vector2 corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new Rect(min, max);
    }

    private static float AreaOf(Vector2[] corners)
    {
        float twice = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 next = corners[(i + 1) % corners.Length];
            twice += corners[i].X * next.Y - next.X * corners[i].Y;
        }
        return MathF.Abs(twice) / 2;
    }
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }
}
