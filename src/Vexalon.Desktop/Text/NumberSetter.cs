/*
 * Sets a single line straight from a table of glyph ids and advances, measured once for each
 * typeface. TrySet returns false for a text with any other character, or with one that the
 * typeface lacks. TextShaper then leaves the text to Typesetter.
 */
using System.Buffers;
using Engine.Platform;
using SkiaSharp;

namespace Vexalon.Desktop;

/// <summary>Lays out counters, prices and timers from a table of glyphs: they change too often to be shaped.</summary>
internal sealed class NumberSetter
{
    /// <summary>
    /// A character's index here is also its index in each table, so Measure and TrySet must share
    /// this string.
    /// </summary>
    private const string Characters = "0123456789.,:%+-/ x×KMBT";
    private const float MeasuringSize = 100;

    private static readonly SearchValues<char> Known = SearchValues.Create(Characters);

    private readonly Dictionary<SKTypeface, (ushort Id, float Advance)[]> _tables = [];

    public bool TrySet(in TextRequest request, out TextLayout layout)
    {
        layout = default;
        string text = request.Text;
        if (text.AsSpan().ContainsAnyExcept(Known))
            return false;

        SKTypeface typeface = Typefaces.Of(request.Font, request.IsBold);
        if (!_tables.TryGetValue(typeface, out var table))
            _tables[typeface] = table = Measure(typeface);

        var glyphs = new PlacedGlyph[text.Length];
        float x = 0;
        for (int i = 0; i < text.Length; i++)
        {
            (ushort id, float advance) = table[Characters.IndexOf(text[i])];
            if (id == 0)
                return false;
            // Half of the spacing goes before the glyph and half after it, which keeps the centred
            // line balanced.
            glyphs[i] = new PlacedGlyph(typeface, id, new Vector2(x + request.LetterSpacing / 2, 0), null);
            x += advance * request.Size + request.LetterSpacing;
        }

        var centring = new Vector2(-x / 2, TextLayout.Baseline(0, 1, request.Size));
        foreach (ref PlacedGlyph glyph in glyphs.AsSpan())
            glyph = glyph with { Origin = glyph.Origin + centring };
        layout = new TextLayout(glyphs, request.Size, x, LineCount: 1);
        return true;
    }

    private static (ushort, float)[] Measure(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        ushort[] ids = font.GetGlyphs(Characters);
        // Stores advances for size 1: a width of 55 at size 100 becomes 0.55, which TrySet turns
        // into 11 at size 20.
        return [.. ids.Zip(font.GetGlyphWidths(ids), (id, width) => (id, width / MeasuringSize))];
    }
}
