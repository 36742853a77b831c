/*
 * Keeps the bullet palette twice, as full colours and as encoded hues, so that one index picks
 * matching entries from both lists. The second list is computed from the first.
 */
namespace Vexalon;

/// <summary>A hue from 0 to 1, split over two 8-bit colour channels.</summary>
public readonly record struct ColorHueRG(float R, float G)
{
    public static ColorHueRG Of(Color color)
    {
        EngineHelper.Encode16bitTo2ByteComponent(color.Hue, out float r, out float g);
        return new ColorHueRG(r, g);
    }
}

public sealed partial class DataManager
{
    public static readonly IReadOnlyList<Color> BulletColorsByIndex =
    [
        Color.Hex(0x82e0d6),
        Color.Hex(0x38cf28),
        Color.Hex(0xebed2c),
        Color.Hex(0xe6962e),
        Color.Hex(0xdd4848),
        Color.Hex(0xab59f0),
        Color.Hex(0x004eff),
        Color.Hex(0xff4800),
        Color.Hex(0x8400ff),
        Color.Hex(0xff0000),
    ];

    /// <summary>
    /// Must stay below BulletColorsByIndex: static fields are initialised in the order they are
    /// written, and further up the source would still be null.
    /// </summary>
    public static readonly IReadOnlyList<ColorHueRG> BulletHuesByIndex = [.. BulletColorsByIndex.Select(ColorHueRG.Of)];
}
