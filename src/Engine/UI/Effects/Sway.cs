namespace Engine.UI;

/// <summary>An endless idle motion of the picture alone: it breathes, bobs, blinks or turns.</summary>
public sealed class Sway : Component, IAppearance
{
    public float Period { get; set; } = 1.6f;

    /// <summary>What it swings to from 1.</summary>
    public float Scale { get; set; } = 1;

    /// <inheritdoc cref="Scale"/>
    public float Alpha { get; set; } = 1;

    public Vector2 Offset { get; set; }
    public float DegreesPerSecond { get; set; }

    void IAppearance.Apply(DrawList list, float presence)
    {
        double now = EventSystem.Current.Now;
        float swing = (1 - (float)Math.Cos(now / Period * Math.Tau)) / 2;
        list.Tint = list.Tint.Faded(float.Lerp(1, Alpha, swing));
        CanvasPainter.Distort(list, Transform, float.Lerp(1, Scale, swing), Offset * swing);
        if (DegreesPerSecond != 0)
        {
            float angle = (float)(now * DegreesPerSecond % 360) * Maths.DegreesToRadians;
            list.View = Matrix3x2.CreateRotation(angle, Transform.Position) * list.View;
        }
    }
}
