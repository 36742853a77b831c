namespace Vexalon;

/// <summary>The colours of abilities and debuffs. An enemy's own come from its record.</summary>
internal static class EnemyColors
{
    public static readonly Color Danger = Color.Hex(0xFF4D6A);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Violet = Color.Hex(0x8B6CFF);
    public static readonly Color Curse = Color.Hex(0xC65CFF);
    public static readonly Color Heal = Color.Hex(0xFF5FD2);
    public static readonly Color Fog = Color.Hex(0x565E8F);
    public static readonly Color Ice = Color.Hex(0x7CC4FF);
    public static readonly Color Spark = Color.Hex(0xFFF6B0);
}
