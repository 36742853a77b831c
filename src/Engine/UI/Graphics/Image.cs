namespace Engine.UI;

public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite stretched over the rectangle; one with borders is sliced.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    public bool Additive { get; set; }
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>A control's disabled look; it leaves <see cref="Sprite"/> to the game.</summary>
    internal Sprite? OverrideSprite { get; set; }

    /// <summary>The share of its own light that is added on top, for a control under the pointer.</summary>
    internal float Highlight { get; set; }

    public override void Draw(DrawList list)
    {
        if ((OverrideSprite ?? Sprite) is not { } shown || Color.A <= 0)
            return;
        Vector2 size = RectTransform.Size;
        if (PreservesAspect)
            size = shown.PixelSize * MathF.Min(size.X / shown.PixelSize.X, size.Y / shown.PixelSize.Y);
        if (size.X <= 0 || size.Y <= 0)
            return;

        var mesh = new ImageMesh(list, shown, Transform.ToWorld * list.View, size);
        ColorRamp ramp = Ramp(list, size);
        DrawFilled(mesh, ramp, size);
        if (Highlight > 0)
            DrawFilled(mesh, ColorRamp.Flat(list.Paint(Color.Faded(Highlight), additive: true)), size);
        if (Get<Shine>() is { Enabled: true } shine)
            shine.Draw(mesh, list.Paint(Color.White.Faded(Color.A), additive: true), size);
    }

    private ColorRamp Ramp(DrawList list, Vector2 size)
    {
        if (Get<ImageGradient>() is not { Enabled: true } gradient)
            return ColorRamp.Flat(Paint(list, Color));
        Vector2 span = gradient.Axis == Axis.Horizontal ? new(size.X, 0) : new(0, -size.Y);
        return new ColorRamp(
            -span / 2,
            span,
            Paint(list, Color * gradient.Color1),
            Paint(list, Color * gradient.Color2)
        );
    }

    private Vector4 Paint(DrawList list, Color color) =>
        list.Paint(Get<HueShift>() is { Enabled: true } shift ? shift.Apply(color) : color, Additive);

    private void DrawFilled(in ImageMesh mesh, in ColorRamp ramp, Vector2 size)
    {
        float amount = Maths.Clamp01(FillAmount);
        if (FillMethod == FillMethod.None || amount == 1)
            mesh.Draw(ramp, []);
        else if (FillMethod == FillMethod.Horizontal)
            mesh.Draw(ramp, [new HalfPlane(Vector2.UnitX, size.X * (amount - 0.5f))]);
        else if (FillMethod == FillMethod.Vertical)
            mesh.Draw(ramp, [new HalfPlane(Vector2.UnitY, size.Y * (amount - 0.5f))]);
        else if (amount > 0)
        {
            // A wedge is convex only up to half a turn, so each half is drawn by itself.
            var beforeEnd = new HalfPlane(Vector2.UnitX.Rotated(-360 * amount), 0);
            var right = new HalfPlane(-Vector2.UnitX, 0);
            mesh.Draw(ramp, [right, amount < 0.5f ? beforeEnd : right]);
            if (amount > 0.5f)
                mesh.Draw(ramp, [new HalfPlane(Vector2.UnitX, 0), beforeEnd]);
        }
    }
}

/// <summary>An image of a whole texture, such as a downloaded one.</summary>
public sealed class RawImage : Image
{
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value == null ? null : Sprite.Of(value);
    }
}
