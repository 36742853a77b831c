/*
 * Lays a text out with RichTextKit and turns its lines into glyphs centred on the origin. The
 * static Set stores the request in the shared instance under the lock, because the library's font
 * callbacks read it from there during layout. Compose builds the block from the stretches that
 * ColorTags returns, and ExtentOf measures the lines without trailing whitespace. The private Set
 * then places each visible glyph and notes missing characters and split words.
 */
using Engine.Platform;
using SkiaSharp;
using Topten.RichTextKit;

namespace Vexalon.Desktop;

/// <summary>Shapes, orders and wraps a text of any script into lines of glyphs.</summary>
internal sealed class Typesetter : FontMapper, ICharacterMatcher
{
    private const int BoldWeight = 700;
    private const int RegularWeight = 400;

    // The layout library keeps its fallback hook and its shapers in statics, so one typesetter serves all threads.
    private static readonly Typesetter Shared = new();
    private static readonly Lock Gate = new();

    private TextRequest _request;

    private Typesetter() => FontFallback.CharacterMatcher = this;

    public static TextLayout Set(in TextRequest request, float fontSize)
    {
        lock (Gate)
        {
            Shared._request = request;
            return Shared.Set(fontSize);
        }
    }

    /// <summary>
    /// The style's own family and weight are ignored: the request under the lock decides.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Typefaces.Of(_request.Font, _request.IsBold);

    SKTypeface? ICharacterMatcher.MatchCharacter(
        string familyName,
        int weight,
        int width,
        SKFontStyleSlant slant,
        string[] bcp47,
        int character
    ) => Typefaces.Fallback(character, _request.Language, _request.IsBold);

    private TextLayout Set(float fontSize)
    {
        TextBlock block = Compose(fontSize);
        IReadOnlyList<TextLine> lines = block.Lines;
        var extents = lines.Select(ExtentOf).ToList();
        float width = extents.Select(extent => extent.Width).DefaultIfEmpty().Max();
        // The share of a line's spare width that goes to its left. End in left-to-right text
        // compares true with false and gives 1, the right edge; in right-to-left text it gives 0.
        float alignment = _request.Align switch
        {
            TextAlign.Center => 0.5f,
            var side => (side == TextAlign.End) == _request.IsRightToLeft ? 0 : 1,
        };

        List<PlacedGlyph> glyphs = [];
        int missing = 0;
        for (int row = 0; row < lines.Count; row++)
        {
            TextLine line = lines[row];
            // Subtracting Left undoes the library's own centring: a line of 60 in a width of 100,
            // centred, starts at 20 - 50 = -30. Adding the line's baseline cancels the one within
            // the y-down glyph positions, so only offsets such as those of raised marks remain.
            var origin = new Vector2(
                (width - extents[row].Width) * alignment - width / 2 - extents[row].Left,
                TextLayout.Baseline(row, lines.Count, fontSize) + line.YCoord + line.BaseLine
            );
            foreach (FontRun run in line.Runs.Where(IsVisible))
            {
                for (int i = 0; i < run.Glyphs.Length; i++)
                {
                    SKPoint at = run.GlyphPositions[i];
                    Color? color = ((TaggedStyle)run.Style).Tag;
                    glyphs.Add(new PlacedGlyph(run.Typeface, run.Glyphs[i], origin + new Vector2(at.X, -at.Y), color));
                    // Glyph 0 means that the typeface lacks the character; the cluster leads back
                    // to its code point, and the last one found is kept.
                    if (run.Glyphs[i] == 0)
                        missing = block.CodePoints[run.Clusters[i]];
                }
            }
        }
        // The first line is skipped in the search for split words, as no character comes before
        // it.
        return new TextLayout([.. glyphs], fontSize, width, lines.Count)
        {
            MissingCharacter = missing,
            SplitsWord = lines
                .Skip(1)
                .Any(line =>
                    line.Length > 0 && IsInsideWord(block.CodePoints[line.Start - 1], block.CodePoints[line.Start])
                ),
        };
    }

    private TextBlock Compose(float fontSize)
    {
        // Without a MaxWidth the library does not wrap, which is also the result for a box width
        // of zero or less.
        var block = new TextBlock
        {
            FontMapper = this,
            MaxWidth = _request.Wraps && _request.Box.X is > 0 and < float.MaxValue ? _request.Box.X : null,
            Alignment = TextAlignment.Center,
            BaseDirection = _request.IsRightToLeft ? TextDirection.RTL : TextDirection.LTR,
        };

        // Spacing would tear apart the scripts whose letters join or stack.
        bool canSpace = !_request.Text.AsSpan().ContainsAnyInRange('\u0600', '\u0EFF');
        foreach ((string text, Color? color) in ColorTags.Split(_request.Text))
        {
            // Spacing shrinks with the font: 2 at a requested size of 20 becomes 1.86 at 18.6.
            var style = new TaggedStyle(color)
            {
                FontSize = fontSize,
                FontWeight = _request.IsBold ? BoldWeight : RegularWeight,
                LetterSpacing = canSpace ? _request.LetterSpacing * fontSize / _request.Size : 0,
            };
            block.AddText(text, style);
        }
        return block;
    }

    /// <summary>
    /// A line with nothing visible, such as an empty one, gives zero for both values.
    /// </summary>
    private static (float Left, float Width) ExtentOf(TextLine line)
    {
        var runs = line.Runs.Where(IsVisible).ToList();
        return runs.Count == 0 ? default : (runs.Min(run => run.XCoord), runs.Sum(run => run.Width));
    }

    private static bool IsVisible(FontRun run) => run.RunKind != FontRunKind.TrailingWhitespace;

    // East Asian lines may break between any two letters.
    private static bool IsInsideWord(int before, int after) =>
        Math.Max(before, after) < 0x2000 && char.IsLetterOrDigit((char)before) && char.IsLetterOrDigit((char)after);

    /// <summary>
    /// Carries the tag's colour through the library, so that Set can read it back from each run's
    /// style.
    /// </summary>
    private sealed class TaggedStyle(Color? tag) : Style
    {
        public Color? Tag => tag;
    }
}
