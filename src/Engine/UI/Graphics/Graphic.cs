namespace Engine.UI;

/// <summary>A widget that its canvas draws.</summary>
public abstract class Graphic : Widget, IFadeable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops at its rectangle, however transparent it is.</summary>
    public bool RaycastTarget { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public abstract void Draw(DrawList list);
}

/// <summary>Draws nothing and catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    public override void Draw(DrawList list) { }
}
