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

    /// <summary>A sprite of a whole texture.</summary>
    public static Sprite Of(Texture texture) =>
        new(texture.Name, texture, new Rect(0, 0, 1, 1), texture.Size, new Vector2(0.5f), default);

    public bool Equals(Sprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Name.GetHashCode();

    /// <summary>The rectangle that it covers around its pivot when drawn at <paramref name="size"/>.</summary>
    public Rect BoundsAt(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }
}
