namespace Vexalon;

/// <summary>The cool colours of the player's side, as the art of the drones and their shots uses them.</summary>
public static class FleetColors
{
    public static readonly Color Cyan = Palette.Cyan;
    public static readonly Color Mint = Palette.Mint;
    public static readonly Color Teal = Color.Hex(0x35F0D8);
    public static readonly Color Lime = Color.Hex(0xB6F55A);
    public static readonly Color Ice = Color.Hex(0x7AB8FF);
    public static readonly Color Gold = Palette.Gold;
}
