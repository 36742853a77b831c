namespace Net.Tarnel.Runtime;

/// <summary>One character of a <see cref="BMSpriteFont"/>, measured in pixels. A blank has no sprite.</summary>
public readonly record struct BMSpriteInfo(Sprite? TheSprite, float Advance, float GlyphHeight);

/// <summary>The characters of shortened numbers. Each sprite is as wide as its advance and pivots on the baseline.</summary>
public sealed class BMSpriteFont
{
    private const float CapHeight = 28;
    private const float SpaceAdvance = 10;

    private readonly Dictionary<char, BMSpriteInfo> glyphs = new()
    {
        [' '] = new(null, SpaceAdvance, 0),
        ['\t'] = new(null, SpaceAdvance, 0),
        ['0'] = Glyph(Resources.Sprite("Digit0")),
        ['1'] = Glyph(Resources.Sprite("Digit1")),
        ['2'] = Glyph(Resources.Sprite("Digit2")),
        ['3'] = Glyph(Resources.Sprite("Digit3")),
        ['4'] = Glyph(Resources.Sprite("Digit4")),
        ['5'] = Glyph(Resources.Sprite("Digit5")),
        ['6'] = Glyph(Resources.Sprite("Digit6")),
        ['7'] = Glyph(Resources.Sprite("Digit7")),
        ['8'] = Glyph(Resources.Sprite("Digit8")),
        ['9'] = Glyph(Resources.Sprite("Digit9")),
        ['.'] = Glyph(Resources.Sprite("DigitPoint")),
        ['K'] = Glyph(Resources.Sprite("DigitK")),
        ['M'] = Glyph(Resources.Sprite("DigitM")),
        ['B'] = Glyph(Resources.Sprite("DigitB")),
    };

    public bool TryFind(char character, out BMSpriteInfo info) => glyphs.TryGetValue(character, out info);

    private static BMSpriteInfo Glyph(Sprite sprite) => new(sprite, sprite.PixelSize.X, CapHeight);
}
