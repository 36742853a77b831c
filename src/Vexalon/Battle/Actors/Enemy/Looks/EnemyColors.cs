namespace Vexalon;

/// <summary>The colours of abilities and debuffs. An enemy's own come from its record.</summary>
internal static class EnemyColors
{
    public static readonly Color Danger = Palette.Red;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Violet = Palette.Violet;
    public static readonly Color Curse = Color.Hex(0xC65CFF);
    public static readonly Color Heal = Palette.Pink;
    public static readonly Color Fog = Color.Hex(0x565E8F);
    public static readonly Color Ice = Color.Hex(0x7CC4FF);
    public static readonly Color Spark = Color.Hex(0xFFF6B0);
}
