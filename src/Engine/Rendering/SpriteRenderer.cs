namespace Engine;

public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IFadeable
{
    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>In world units; null is the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The sprite's borders keep their size when <see cref="Size"/> stretches it.</summary>
    public bool IsSliced { get; set; }

    /// <summary>Drawn on top at its own size and untinted, as the white core of something that glows in any colour.</summary>
    public Sprite? Highlight { get; set; }

    /// <summary>
    /// A radius round its pivot, in its object's units, that opaque parts drawn later hide. While nothing fades
    /// the picture it is left unfilled.
    /// </summary>
    public float Covered { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } shown || Color.A <= 0)
            return;
        Rect area = shown.BoundsAt(Size ?? shown.Size);
        Matrix3x2 toWorld = Transform.ToWorldAt(list.Lag);
        if (IsSliced)
            list.Sliced(shown, toWorld, area, 1 / Screen.PixelsPerUnit, Color, Color, Additive);
        else
            list.Sprite(shown, toWorld, area, Color, Additive, Covered);
        if (Highlight is { } core)
            list.Sprite(core, toWorld, core.BoundsAt(core.Size), Color.White.WithAlpha(Color.A), Additive);
    }
}
