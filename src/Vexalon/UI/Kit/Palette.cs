/*
 * Fixed colours, written as six-digit hex, that the text styles and widgets share; a widget that
 * needs one fainter takes it through WithAlpha or Faded.
 */
namespace Vexalon;

public static class Palette
{
    /// <summary>The darkest background, and the text on a bright button.</summary>
    public static readonly Color Ink = Color.Hex(0x070A1F);

    public static readonly Color Panel = Color.Hex(0x121838);
    public static readonly Color Line = Color.Hex(0x34408A);
    /// <summary>
    /// Besides quiet text, this colours the content of an unlit claim button and, at half strength,
    /// the thumb of a scroll view.
    /// </summary>
    public static readonly Color Muted = Color.Hex(0x8F9BD0);
    public static readonly Color Bright = Color.Hex(0xEAF0FF);
    public static readonly Color Cyan = Color.Hex(0x3DE8FF);
    public static readonly Color Mint = Color.Hex(0x52F2A0);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Red = Color.Hex(0xFF4D6A);
    public static readonly Color Pink = Color.Hex(0xFF5FD2);
    public static readonly Color Violet = Color.Hex(0x8B6CFF);
}
