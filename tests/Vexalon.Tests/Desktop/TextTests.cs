/*
 * Sets texts in real fonts and checks their line breaks, size, direction, fallback fonts and
 * missing glyphs. Tests of the layout alone go through Set, which typesets at exactly the
 * requested size. Shrinking, clipping and the reporting of faulty texts are tested through a
 * TextShaper, which gets the log of the test. The splitting of colour tags needs neither.
 */
using Vexalon.Desktop;

namespace Vexalon.Tests.Desktop;

/// <summary>These need the Noto fonts that the scripts install.</summary>
public sealed class TextTests
{
    private const float Size = 30;

    private readonly MemoryLog _log = new();

    /// <summary>
    /// The same three words take one, two or three lines as the box narrows from 400 to 110. An
    /// empty line counts as a line, Japanese breaks without spaces, and the Thai text breaks at its
    /// zero-width space, U+200B.
    /// </summary>
    [Theory]
    [InlineData("alpha bravo charlie", 400, 1)]
    [InlineData("alpha bravo charlie", 200, 2)]
    [InlineData("alpha bravo charlie", 110, 3)]
    [InlineData("one\n\nthree", 400, 3)]
    [InlineData("敵を倒して報酬を得る", 160, 2)]
    [InlineData("ภารกิจ\u200Bรายวัน", 110, 2)]
    public void LinesBreakBetweenWordsAndStayInTheBox(string text, float width, int lines)
    {
        TextLayout layout = Set(new TextRequest(text, Size, new(width, 500)) { Wraps = true });

        Assert.Equal((lines, false, 0), (layout.LineCount, layout.SplitsWord, layout.MissingCharacter));
        // Origins are measured from the middle of the box, so a width of 400 allows -200 to 200.
        Assert.All(layout.Glyphs, glyph => Assert.InRange(glyph.Origin.X, -width / 2, width / 2));
    }

    [Theory]
    [InlineData("Congratulations", false)]
    [InlineData("Congratulations", true)]
    [InlineData("1,234,567,890,123", false)]
    public void ATextShrinksToFitAndIsClippedOnlyAtItsSmallestSize(string text, bool wraps)
    {
        var request = new TextRequest(text, Size, new(170, 200)) { MinSize = Size / 2, Wraps = wraps };
        var shaper = new TextShaper(_log);

        ShapedText shrunk = shaper.Shape(request);
        Assert.False(shrunk.IsClipped);
        // The lower bound shows that the text shrinks no further than it must. Both texts are
        // single words, so wrapping cannot help them.
        Assert.InRange(shrunk.Size.X, 150, 170.1f);
        Assert.True(shaper.Shape(request with { Box = new(80, 200) }).IsClipped);
    }

    [Fact]
    public void ArabicJoinsItsLettersAndRunsLeftwardsAroundItsNumbers()
    {
        TextLayout layout = Set(new TextRequest("لعل 12", Size, new(400)) { IsRightToLeft = true, Language = "ar" });
        // Sorting by position gives the order seen on screen. The number ends the text and so
        // stands leftmost, with its own digits still running left to right; the three letters
        // follow, the first of them at the far right.
        ushort[] leftToRight = [.. layout.Glyphs.OrderBy(glyph => glyph.Origin.X).Select(glyph => glyph.Id)];
        ushort[] digits = [.. Set(new TextRequest("12", Size, new(400))).Glyphs.Select(glyph => glyph.Id)];

        Assert.Equal(digits, leftToRight[..2]);
        Assert.Equal("Noto Sans Arabic", layout.Glyphs.MaxBy(glyph => glyph.Origin.X).Typeface.FamilyName);

        // The same letter begins and ends the word, in two forms.
        Assert.NotEqual(leftToRight[^1], leftToRight[^3]);
    }

    /// <summary>
    /// One Han character is drawn differently from region to region, so its font depends on the
    /// language. The Devanagari letter finds its font even in an English text.
    /// </summary>
    [Theory]
    [InlineData("骨", "ja", "Noto Sans CJK JP")]
    [InlineData("骨", "ko", "Noto Sans CJK KR")]
    [InlineData("骨", "zh-Hans", "Noto Sans CJK SC")]
    [InlineData("骨", "zh-Hant", "Noto Sans CJK TC")]
    [InlineData("क", "en", "Noto Sans Devanagari")]
    public void TheLanguagePicksTheFallbackFont(string text, string language, string family) =>
        Assert.Equal(
            family,
            Set(new TextRequest(text, Size, new(400)) { Language = language }).Glyphs[0].Typeface.FamilyName
        );

    [Fact]
    public void AMissingGlyphIsReportedWhenDrawnAndNamesAPackageOnce()
    {
        var shaper = new TextShaper(_log);
        List<string> faulty = [];
        shaper.FaultyTextDrawn += (text, _) => faulty.Add(text);
        var list = new DrawList();
        list.Begin(Matrix3x2.Identity, Color.Black, lag: 0);

        // U+0378 and U+0379 are unassigned, so no font is expected to have a glyph for them. Both
        // texts are reported as faulty, but the note about the package is written once.
        foreach (string text in (string[])["Fine", "No \u0378", "Nor \u0379"])
            shaper.Shape(new TextRequest(text, Size, new(400))).Draw(list, Matrix3x2.Identity, Color.White);

        Assert.Equal(["No \u0378", "Nor \u0379"], faulty);
        Assert.Contains("fonts-noto-core", Assert.Single(_log.Notes));
    }

    /// <summary>
    /// A closing tag brings back the colour around it, so the e is red again after the green d.
    /// </summary>
    [Fact]
    public void ColourTagsNestAndAnyOtherBracketIsText() =>
        Assert.Equal(
            [
                ("a<b>", null),
                ("c", Color.Hex(0xFF0000)),
                ("d", Color.Hex(0x00FF00)),
                ("e", Color.Hex(0xFF0000)),
                ("<", null),
            ],
            ColorTags.Split("a<b><color=#FF0000>c<color=#00FF00>d</color>e</color><")
        );

    private static TextLayout Set(TextRequest request) => Typesetter.Set(request, request.Size);
}
