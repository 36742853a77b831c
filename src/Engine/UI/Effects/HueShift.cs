namespace Engine.UI;

/// <summary>Turns the hue of the tint of the image on its object, so it is meant for white or grey art.</summary>
public sealed class HueShift : Component
{
    /// <summary>In turns of the colour wheel.</summary>
    public float Hue { get; set; }

    internal Color Apply(Color color)
    {
        float value = MathF.Max(color.R, MathF.Max(color.G, color.B));
        if (Hue == 0 || value == 0)
            return color;
        float saturation = 1 - MathF.Min(color.R, MathF.Min(color.G, color.B)) / value;
        return Color.FromHsv(color.Hue + Hue, saturation, value).WithAlpha(color.A);
    }
}
