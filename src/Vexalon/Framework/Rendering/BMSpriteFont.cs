using Vexalon;

namespace Net.Tarnel.Runtime;

/// <summary>One character of a <see cref="BMSpriteFont"/>, measured in pixels. A blank has no sprite.</summary>
public readonly record struct BMSpriteInfo(Sprite? TheSprite, float Advance, float GlyphHeight);

/// <summary>The characters of shortened numbers. Each sprite is as wide as its advance and pivots on the baseline.</summary>
public sealed class BMSpriteFont
{
    private const float CapHeight = 28;
    private const float SpaceAdvance = 10;

    private readonly Dictionary<char, BMSpriteInfo> _glyphs = new()
    {
        [' '] = new(null, SpaceAdvance, 0),
        ['\t'] = new(null, SpaceAdvance, 0),
        ['0'] = Glyph(Sprites.Digit0),
        ['1'] = Glyph(Sprites.Digit1),
        ['2'] = Glyph(Sprites.Digit2),
        ['3'] = Glyph(Sprites.Digit3),
        ['4'] = Glyph(Sprites.Digit4),
        ['5'] = Glyph(Sprites.Digit5),
        ['6'] = Glyph(Sprites.Digit6),
        ['7'] = Glyph(Sprites.Digit7),
        ['8'] = Glyph(Sprites.Digit8),
        ['9'] = Glyph(Sprites.Digit9),
        ['.'] = Glyph(Sprites.DigitPoint),
        ['K'] = Glyph(Sprites.DigitK),
        ['M'] = Glyph(Sprites.DigitM),
        ['B'] = Glyph(Sprites.DigitB),
    };

    public bool TryFind(char character, out BMSpriteInfo info) => _glyphs.TryGetValue(character, out info);

    private static BMSpriteInfo Glyph(Sprite sprite) => new(sprite, sprite.PixelSize.X, CapHeight);
}
