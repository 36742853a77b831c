/*
 * Keeps the SDL textures behind the game's images in two tables: resident pages by file name,
 * which stay, and passing ones by Texture, which go when idle. Get looks among the residents
 * first, then loads or reuses a passing texture, and brings a glyph page up to date before it is
 * drawn. The painter calls EndFrame after each frame to sweep out idle textures and move the clock
 * on. A handle of 0 stands for an image that does not decode.
 */
using System.Buffers;
using Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vexalon.Desktop;

/// <summary>Uploads textures when they are first drawn, and lets go of idle ones that are not resident.</summary>
internal sealed unsafe class TextureStore(SDL_Renderer* renderer, ResidentPages residents)
{
    private const int IdleMilliseconds = 10_000;
    private const int GlyphRowsPerUpload = 64;

    private readonly Dictionary<string, nint> _resident = [];
    private readonly Dictionary<Texture, (nint Handle, long LastUse)> _passing = [];
    /// <summary>
    /// Read once a frame, so whatever is drawn in one frame bears the same time.
    /// </summary>
    private long _now = Environment.TickCount64;

    public void UploadResidents()
    {
        foreach (string name in residents.Decoding.Keys)
            Resident(name);
    }

    /// <summary>Null for an image that does not decode.</summary>
    public SDL_Texture* Get(Texture texture, ILogSink log)
    {
        if (Resident(texture.Name) is not 0 and var page)
            return (SDL_Texture*)page;

        // A failed load is remembered as 0, so an image drawn in every frame is decoded and logged
        // once, not each time.
        nint handle = _passing.TryGetValue(texture, out var known) ? known.Handle : Load(texture, log);
        _passing[texture] = (handle, _now);
        // Load marks a new glyph page as wholly changed, so its first upload happens in this same
        // call.
        if (texture.Handle is GlyphPage { Changed.IsEmpty: false } glyphs)
            UploadChanges(glyphs, (SDL_Texture*)handle);
        return (SDL_Texture*)handle;
    }

    public void EndFrame()
    {
        foreach ((Texture texture, (nint handle, long lastUse)) in _passing)
        {
            // A texture used at 1000 stays at 11000 and goes at 11001. Removing entries during the
            // loop is allowed for a Dictionary.
            if (_now - lastUse > IdleMilliseconds && _passing.Remove(texture) && handle != 0)
                SDL_DestroyTexture((SDL_Texture*)handle);
        }
        // Moved on only after the sweep, so a texture drawn in this frame has an age of 0 and
        // cannot be destroyed.
        _now = Environment.TickCount64;
    }

    /// <summary>0 for any other texture, and for a page that does not decode.</summary>
    private nint Resident(string name)
    {
        // When the name is in neither table, page has been set to 0 by the failed lookup.
        if (_resident.TryGetValue(name, out nint page) || !residents.Decoding.TryGetValue(name, out var decoding))
            return page;
        using SKBitmap? bitmap = decoding.Result;
        // The result is kept even when it is 0: the bitmap is disposed of here, so the task's
        // result must not be used a second time.
        return _resident[name] = bitmap == null ? 0 : Upload(bitmap);
    }

    private nint Load(Texture texture, ILogSink log)
    {
        if (texture.Handle is GlyphPage glyphs)
        {
            // The new texture has no defined content, so the whole page must be uploaded, not just
            // the latest glyphs.
            glyphs.Changed = SKRectI.Create(GlyphPage.Side, GlyphPage.Side);
            return (nint)Create(GlyphPage.Side, GlyphPage.Side);
        }

        using SKBitmap? bitmap = Images.Decode(texture.ReadEncoded());
        if (bitmap != null)
            return Upload(bitmap);
        log.Write(LogLevel.Error, $"Missing resource: the image {texture.Name}");
        return 0;
    }

    private nint Upload(SKBitmap bitmap)
    {
        SDL_Texture* texture = Create(bitmap.Width, bitmap.Height);
        // SDL copies the pixels, which lets the callers dispose of the bitmap straight away.
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        return (nint)texture;
    }

    private SDL_Texture* Create(int width, int height)
    {
        SDL_Texture* texture = SDL_CreateTexture(
            renderer,
            SDL_PIXELFORMAT_RGBA32,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            width,
            height
        );
        // The decoder's default and the glyph texels both have colour already multiplied by alpha.
        // Ordinary blending would multiply it again and darken soft edges.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }

    private static void UploadChanges(GlyphPage page, SDL_Texture* texture)
    {
        // Repeats the coverage in all four channels, which is white premultiplied: 0x80 becomes
        // 0x80808080.
        const uint CoverageToWhite = 0x01010101;
        SKRectI changed = page.Changed;
        // Emptied so that the next Get does not upload the same area again.
        page.Changed = SKRectI.Empty;

        ReadOnlySpan<byte> coverage = page.Coverage;
        // Holds one band at full width. A rented array may contain old data, but each texel that
        // is uploaded is written first.
        uint[] texels = ArrayPool<uint>.Shared.Rent(GlyphPage.Side * GlyphRowsPerUpload);
        for (int top = changed.Top; top < changed.Bottom; top += GlyphRowsPerUpload)
        {
            // Rows 10 to 150 go up in bands from 10, 74 and 138, the last with only 12 rows.
            int rows = Math.Min(GlyphRowsPerUpload, changed.Bottom - top);
            var band = new SDL_Rect
            {
                x = changed.Left,
                y = top,
                w = changed.Width,
                h = rows,
            };
            for (int y = 0; y < band.h; y++)
            {
                // Texels are packed by the band's width, which is the row length given to SDL,
                // while the coverage is stepped by the page's full side.
                for (int x = 0; x < band.w; x++)
                    texels[y * band.w + x] = coverage[(top + y) * GlyphPage.Side + band.x + x] * CoverageToWhite;
            }
            fixed (uint* first = texels)
                SDL_UpdateTexture(texture, &band, (nint)first, band.w * sizeof(uint));
        }
        ArrayPool<uint>.Shared.Return(texels);
    }
}
