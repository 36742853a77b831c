/*
 * Represents an immutable colour and the arithmetic on it; channels are stored as given, without
 * clamping. Hue and FromHsv both treat hue as a share of a circle cut into six sectors. TryParse
 * reads text by way of Hex, and the other operations return new colours.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The hue, from 0 (red) up to 1.</summary>
    public float Hue
    {
        get
        {
            float max = MathF.Max(R, MathF.Max(G, B));
            float range = max - MathF.Min(R, MathF.Min(G, B));
            // A grey has no hue, and going on would divide by zero.
            if (range == 0)
                return 0;
            // The largest channel picks the sector. Magenta (1, 0, 1) gives (0 - 1) / 1 = -1,
            // which wraps from -1/6 to 5/6.
            float sixths =
                max == R ? (G - B) / range
                : max == G ? 2 + (B - R) / range
                : 4 + (R - G) / range;
            return Maths.Repeat(sixths / 6, 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value)
        )
            return false;
        // With eight digits the lowest byte is alpha, so it is shifted out before Hex: an ending
        // of 80 gives 128 / 255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            // For hue 0 at full saturation and value, k is 5, 3 and 1, which gives 1, 0 and 0:
            // red.
            float k = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        // An easing that overshoots, as Clip.Tint may pass on, therefore stops at the end colour.
        t = Maths.Clamp01(t);
        return new Color(
            from.R + (to.R - from.R) * t,
            from.G + (to.G - from.G) * t,
            from.B + (to.B - from.B) * t,
            from.A + (to.A - from.A) * t
        );
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>With the alpha multiplied by <paramref name="factor"/>.</summary>
    public Color Faded(float factor) => this with { A = A * factor };
}
