using Engine.Platform;
using SkiaSharp;

namespace Vexalon.Desktop;

/// <summary>A glyph with its origin in the y-up space of its text, and the colour that a tag gave it.</summary>
internal readonly record struct PlacedGlyph(SKTypeface Typeface, ushort Id, Vector2 Origin, Color? Color);

/// <summary>Lines of glyphs at one font size, centred on the origin.</summary>
/// <param name="Glyphs">All that the lines hold.</param>
/// <param name="FontSize">In UI units.</param>
/// <param name="Width">Of the longest line.</param>
/// <param name="LineCount">Empty lines count.</param>
internal readonly record struct TextLayout(PlacedGlyph[] Glyphs, float FontSize, float Width, int LineCount)
{
    // The same for every script: the fonts' own line heights differ so much that translations would not fit.
    public const float LineHeight = 1.3f;
    private const float CapitalHeight = 0.714f;

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; init; }

    /// <summary>A character that no installed font has, or 0.</summary>
    public int MissingCharacter { get; init; }

    public Vector2 Size => new(Width, LineCount * LineHeight * FontSize);

    /// <summary>The baseline that centres a line's capitals in its share of the height.</summary>
    public static float Baseline(int line, int lineCount, float fontSize) =>
        (((lineCount - 1) / 2f - line) * LineHeight - CapitalHeight / 2) * fontSize;

    /// <summary>The largest scale at which it stays in the box. The gap above and below the lines may stick out.</summary>
    public float ScaleToFit(in TextRequest request)
    {
        float height = Size.Y - (LineHeight - 1) * FontSize;
        return MathF.Min(Ratio(request.Box.X, Width), Ratio(request.Box.Y, height));

        static float Ratio(float room, float need) => room > 0 && need > 0 ? room / need : float.PositiveInfinity;
    }
}
