using SkiaSharp;

namespace Vexalon.Desktop;

internal static class Images
{
    // Some images come from the network, and a small file can claim a huge size.
    private const int LongestSide = 4096;

    /// <summary>RGBA pixels; null when the file is no image or is too large.</summary>
    public static SKBitmap? Decode(byte[]? encoded, SKAlphaType alpha = SKAlphaType.Premul)
    {
        if (encoded is null or [])
            return null;
        using var data = SKData.CreateCopy(encoded);
        return Decode(data, alpha);
    }

    /// <summary>Maps the file, which spares the heap a copy of it.</summary>
    public static SKBitmap? DecodeFile(string file, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var data = SKData.Create(file);
        return data == null ? null : Decode(data, alpha);
    }

    private static SKBitmap? Decode(SKData data, SKAlphaType alpha)
    {
        using var codec = SKCodec.Create(data);
        if (codec == null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;

        var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }
}
