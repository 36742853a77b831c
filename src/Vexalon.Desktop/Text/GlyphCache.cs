using SkiaSharp;

namespace Vexalon.Desktop;

/// <summary>
/// Draws every text from glyphs that are rasterised once, to suit the window's resolution, onto a few shared pages.
/// Sizes come in steps, so that a label that is scaled or shrunk finds its glyphs already there.
/// </summary>
public sealed class GlyphCache
{
    private const float StepsPerDoubling = 3;
    private const float SmallestSize = 10;
    private const float LargestSize = 256;
    private const float LargestBlur = 48;

    // Small glyphs get more texels than pixels, which keeps them sharp at any position between two pixels.
    private const float Oversampling = 1.6f;
    private const float LargestOversampledSize = 64;

    private readonly Dictionary<Key, Glyph> _glyphs = [];
    private readonly List<GlyphPage> _pages = [];
    private int _openPage;
    private float _pixelsPerUnit = 1;

    public Texture FirstPage => Page(0).Texture;

    /// <summary>Call before a frame is drawn, with the window's pixels in one screen unit.</summary>
    public void BeginFrame(float pixelsPerScreenUnit)
    {
        _pixelsPerUnit = pixelsPerScreenUnit;
        float pageBudget = 2 * MathF.Max(1, _pixelsPerUnit * _pixelsPerUnit);
        if (_openPage < pageBudget)
            return;

        // Starting afresh costs one frame a few milliseconds; it cannot be done while quads point at the pages.
        _glyphs.Clear();
        _pages.ForEach(page => page.Clear());
        _openPage = 0;
    }

    internal void Draw(DrawList list, in TextLayout layout, in Matrix3x2 toScreen, Color color, float blur)
    {
        float pixels = layout.FontSize * MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())) * _pixelsPerUnit;
        if (pixels is not >= 1)
            return;
        if (blur <= 0)
            pixels = MathF.Max(pixels, MathF.Min(pixels * Oversampling, LargestOversampledSize));
        float step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, SmallestSize, LargestSize)) * StepsPerDoubling);
        float size = MathF.Round(MathF.Pow(2, step / StepsPerDoubling));
        float unitsPerTexel = layout.FontSize / size;
        float blurTexels = MathF.Min(MathF.Ceiling(blur / unitsPerTexel), LargestBlur);

        Vector4 plain = list.Paint(color);
        foreach (ref readonly PlacedGlyph placed in layout.Glyphs.AsSpan())
        {
            var key = new Key(placed.Typeface.Handle, placed.Id, (short)size, (short)blurTexels);
            if (!_glyphs.TryGetValue(key, out Glyph glyph))
                _glyphs[key] = glyph = Rasterise(placed.Typeface, key);
            if (glyph.Texture == null)
                continue;

            Vector4 paint = blur <= 0 && placed.Color is { } tagged ? list.Paint(tagged.Faded(color.A)) : plain;
            var area = new Rect(
                placed.Origin + glyph.Area.Min * unitsPerTexel,
                placed.Origin + glyph.Area.Max * unitsPerTexel
            );
            list.Quad(glyph.Texture, glyph.Uv, toScreen, area, paint, paint);
        }
    }

    private Glyph Rasterise(SKTypeface typeface, Key key)
    {
        using var font = new SKFont(typeface, key.Size);
        using SKPath? outline = font.GetGlyphPath(key.Id);
        if (outline == null || outline.IsEmpty)
            return default;

        float sigma = key.Blur / 2f;
        SKRectI bounds = SKRectI.Ceiling(outline.Bounds, outwards: true);
        int margin = 1 + (int)MathF.Ceiling(3 * sigma);
        bounds.Inflate(margin, margin);
        if (Math.Max(bounds.Width, bounds.Height) > GlyphPage.Side)
            return default;

        for (; ; _openPage++)
        {
            GlyphPage page = Page(_openPage);
            if (page.TryAdd(outline, bounds, sigma, out Rect uv))
                return new Glyph(page.Texture, uv, new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
        }
    }

    private GlyphPage Page(int index)
    {
        if (index == _pages.Count)
            _pages.Add(new GlyphPage());
        return _pages[index];
    }

    private readonly record struct Key(nint Typeface, ushort Id, short Size, short Blur);

    /// <summary>The area is in texels from the glyph's origin, y up. A space has no texture.</summary>
    private readonly record struct Glyph(Texture? Texture, Rect Uv, Rect Area);
}
