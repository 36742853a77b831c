using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace ContentBuild.Art;

/// <summary>Turns an SVG into premultiplied pixels.</summary>
public static class SpriteBaker
{
    /// <summary>Bakes the sprite, or takes its pixels from the folder if the same source was baked before.</summary>
    public static SKBitmap BakeCached(SpriteSource sprite, string cacheFolder)
    {
        var file = Path.Combine(cacheFolder, CacheName(sprite));
        var info = PixelsOf(sprite);
        if (File.Exists(file) && new FileInfo(file).Length == info.BytesSize)
        {
            var cached = new SKBitmap(info);
            File.ReadAllBytes(file).CopyTo(cached.GetPixelSpan());
            return cached;
        }

        var bitmap = Bake(sprite);
        File.WriteAllBytes(file, bitmap.GetPixelSpan());
        return bitmap;
    }

    public static string CacheName(SpriteSource sprite) => $"{sprite.Name}-{sprite.Hash}.rgba";

    public static SKBitmap Bake(SpriteSource sprite)
    {
        // Sized in texels, so that blurs are worked out at the final resolution and the viewBox fills the sprite.
        var root = XElement.Load(sprite.File, LoadOptions.PreserveWhitespace);
        root.SetAttributeValue("width", sprite.TexelWidth);
        root.SetAttributeValue("height", sprite.TexelHeight);
        root.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception error)
        {
            throw new ContentException(sprite.File, 1, $"the SVG cannot be drawn: {error.Message}");
        }

        var bitmap = new SKBitmap(PixelsOf(sprite));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture ?? throw new ContentException(sprite.File, 1, "the SVG cannot be drawn"));
        return bitmap;
    }

    private static SKImageInfo PixelsOf(SpriteSource sprite) =>
        new(sprite.TexelWidth, sprite.TexelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
}
