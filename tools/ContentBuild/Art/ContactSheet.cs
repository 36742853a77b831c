/*
 * Lays the chosen sprites out in rows, from left to right, each under its name, and writes the
 * sheet as one PNG. The drawing is recorded first and painted afterwards, because the height is
 * known only once the last sprite has been placed. Finally it prints how much of an atlas page the
 * sprites would take.
 */
using SkiaSharp;

namespace ContentBuild.Art;

/// <summary>Draws sprites side by side with their names, baked as the game gets them, for an artist to look at.</summary>
public static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 16;
    private const int CaptionHeight = 20;
    private const float LongestSide = 640;
    private const float Zoom = 2;

    private static readonly SKColor Backdrop = new(0x0B, 0x0E, 0x2A);

    /// <param name="source">A folder, or a folder and a file pattern such as <c>art/ui/Icon*</c>.</param>
    /// <param name="output">The PNG file to write.</param>
    public static void Draw(string source, string output)
    {
        // A source that is not a folder is split: art/ui/Icon* searches art/ui and the folders
        // below it for Icon*.
        var (folder, pattern) = Directory.Exists(source)
            ? (source, "*")
            : (Path.GetDirectoryName(Path.GetFullPath(source))!, Path.GetFileName(source));
        var sprites = Directory
            .GetFiles(folder, pattern, SearchOption.AllDirectories)
            .Where(file => file.EndsWith(".svg"))
            .Order()
            .Select(SpriteSource.Read)
            .ToList();

        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 13);
        using var ink = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        using var outline = new SKPaint { Color = SKColors.White.WithAlpha(28), IsStroke = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        var (x, y, bottom) = ((float)Gap, (float)Gap, 0f);
        foreach (var sprite in sprites)
        {
            // Sprites are doubled unless that takes the longer side past 640: 100 x 50 becomes 200
            // x 100, while 800 x 400 shrinks to 640 x 320.
            var size = sprite.Size * Math.Min(Zoom, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            var cellWidth = MathF.Ceiling(Math.Max(size.X, font.MeasureText(sprite.Name)));
            // The new row starts below the lowest picture so far, so a tall sprite anywhere in a
            // row pushes the next one down.
            if (x + cellWidth > Width)
                (x, y) = (Gap, bottom + Gap);

            using var bitmap = SpriteBaker.Bake(sprite);
            using var image = SKImage.FromBitmap(bitmap);
            var place = SKRect.Create(x, y + CaptionHeight, size.X, size.Y);
            canvas.DrawText(sprite.Name, x, y + font.Size, SKTextAlign.Left, font, ink);
            canvas.DrawRect(place, outline);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
            x += cellWidth + Gap;
            bottom = Math.Max(bottom, MathF.Ceiling(place.Bottom));
        }

        // Without sprites the bottom is still 0, which gives an empty sheet 16 pixels high.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom + Gap));
        surface.Canvas.Clear(Backdrop);
        surface.Canvas.DrawPicture(recorder.EndRecording());
        File.WriteAllBytes(output, surface.Snapshot().Encode().Span);

        // Counts bare texels, without padding or gaps, so packed pages take more than this share.
        var texels = sprites.Sum(sprite => (long)sprite.TexelWidth * sprite.TexelHeight);
        Console.WriteLine($"{sprites.Count} sprites, {texels / (2048.0 * 2048):P1} of a 2048 x 2048 page: {output}");
    }
}
