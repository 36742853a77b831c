namespace Vexalon;

/// <summary>Lets one animated colour fade all the sprites of an enemy together.</summary>
public sealed class EnemySpriteGroupProperties : Component
{
    public Color GroupColor { get; set; } = Color.White;
}
