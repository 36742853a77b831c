namespace Engine.UI;

/// <summary>Tints the image on its object from <see cref="Color1"/> at the left or top to <see cref="Color2"/>.</summary>
public sealed class ImageGradient : Component
{
    public Color Color1 { get; set; } = Color.White;
    public Color Color2 { get; set; } = Color.White;
    public Axis Axis { get; set; }
}
