/*
 * Packs glyph masks, sharp or blurred, into one square alpha bitmap and reports where each landed.
 * TryAdd reserves room on a shelf of the glyph's rounded height, draws there and widens Changed.
 * Clear empties the bitmap and the shelves together, so uv rectangles handed out before it no
 * longer hold.
 */
using SkiaSharp;

namespace Vexalon.Desktop;

/// <summary>A texture of glyph coverage, filled shelf by shelf. It is its texture's <see cref="Texture.Handle"/>.</summary>
internal sealed class GlyphPage
{
    public const int Side = 1024;

    private const int ShelfStep = 8;

    private readonly SKBitmap _coverage = new(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
    private readonly Dictionary<int, SKPointI> _shelfEndByHeight = [];
    private int _usedHeight;

    public GlyphPage()
    {
        Texture = new Texture("glyphs", new Vector2(Side), read: null) { Handle = this };
        Clear();
    }

    public Texture Texture { get; }

    /// <summary>What was drawn since the renderer last took it.</summary>
    public SKRectI Changed { get; set; }

    public ReadOnlySpan<byte> Coverage => _coverage.GetPixelSpan();

    public bool TryAdd(SKPath outline, SKRectI bounds, float blurSigma, out Rect uv)
    {
        uv = default;
        // Rounds up to a multiple of 8: a height of 17 gives (17 + 7) / 8 * 8 = 24, so heights 17
        // to 24 share a shelf.
        int height = (bounds.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelfEndByHeight.TryGetValue(height, out SKPointI at) || at.X + bounds.Width > Side)
        {
            // Nothing has been changed yet at this point, so the caller can simply try the next
            // page.
            if (_usedHeight + height > Side)
                return false;
            at = new SKPointI(0, _usedHeight);
            _usedHeight += height;
        }
        _shelfEndByHeight[height] = at with { X = at.X + bounds.Width };

        var place = SKRectI.Create(at, bounds.Size);
        using var canvas = new SKCanvas(_coverage);
        using SKMaskFilter? blur = blurSigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blurSigma) : null;
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        canvas.ClipRect(place);
        canvas.Translate(at.X - bounds.Left, at.Y - bounds.Top);
        canvas.DrawPath(outline, paint);

        Changed = Changed.IsEmpty ? place : SKRectI.Union(Changed, place);
        uv = new Rect(new Vector2(place.Left, place.Top) / Side, new Vector2(place.Right, place.Bottom) / Side);
        return true;
    }

    public void Clear()
    {
        _coverage.Erase(SKColor.Empty);
        _shelfEndByHeight.Clear();
        _usedHeight = 0;
        // The erased pixels must reach the texture too, so the whole side counts as changed.
        Changed = SKRectI.Create(Side, Side);
    }
}
