/*
 * Build reads every SVG under the art folder, groups the sprites by atlas, has PagePacker lay out
 * each group and writes the pages as PNG files. It then writes index.tsv, with one line per
 * sprite, and lastly deletes output that no current sprite or page uses. The cache folder is
 * shared by these steps: it holds the baked pixels of each sprite and a stamp for each page, so
 * unchanged art is neither baked nor encoded again.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace ContentBuild.Art;

/// <summary>Bakes art/ATLAS/**/*.svg into atlases/ATLAS-N.png and the index that finds each sprite on them.</summary>
public static class AtlasBuilder
{
    public static void Build(string source, string output)
    {
        var art = Path.GetFullPath(Path.Combine(source, "art"));
        var atlases = Directory.CreateDirectory(Path.Combine(output, "atlases"));
        var cache = Directory.CreateDirectory(Path.Combine(output, ".cache", "art"));

        var sprites = ReadAll(art);
        // Pages are numbered from 0 within their atlas, so the sprites of art/ui go to ui-0.png,
        // then ui-1.png if one page cannot hold them.
        var pages = sprites
            .GroupBy(sprite => AtlasOf(art, sprite))
            .SelectMany(atlas => PagePacker.Pack(atlas).Select((page, n) => (Name: $"{atlas.Key}-{n}.png", Page: page)))
            .ToList();

        InParallel(pages, page => WritePage(page.Page, Path.Combine(atlases.FullName, page.Name), cache.FullName));
        // The query runs only when WriteAllLines reads it. AsOrdered keeps the lines in page and
        // placement order although they are worked out in parallel, so the same art gives the same
        // index.
        var lines = pages
            .SelectMany(page => page.Page.Placements.Select(sprite => (page.Name, page.Page, Sprite: sprite)))
            .AsParallel()
            .AsOrdered()
            .Select(line => IndexLine(line.Name, line.Page, line.Sprite, cache.FullName));
        File.WriteAllLines(Path.Combine(atlases.FullName, "index.tsv"), lines);

        DeleteAllBut(atlases, ["index.tsv", .. pages.Select(page => page.Name)]);
        // A changed sprite gets a new hash and so a new cache name, which leaves the old pixels to
        // be deleted here. The page names are kept because the stamps are stored under them.
        DeleteAllBut(cache, [.. sprites.Select(SpriteBaker.CacheName), .. pages.Select(page => page.Name)]);
    }

    private static List<SpriteSource> ReadAll(string art)
    {
        string[] files = Directory.Exists(art) ? Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories) : [];
        // Ordinal order does not depend on the file system or the culture, so the layout and the
        // file blamed for a duplicate stay the same between machines.
        var sprites = files.Order(StringComparer.Ordinal).Select(SpriteSource.Read).ToList();
        // Names must differ across all atlases, and by more than case: Icon.svg in one folder
        // clashes with icon.svg in another.
        var byName = new Dictionary<string, SpriteSource>(StringComparer.OrdinalIgnoreCase);
        foreach (var sprite in sprites)
            if (!byName.TryAdd(sprite.Name, sprite))
                throw new ContentException(sprite.File, 1, $"the name is taken by {byName[sprite.Name].File}");
        return sprites;
    }

    /// <summary>
    /// The first folder below art names the atlas, however deep the file lies: art/ui/icons/a.svg
    /// belongs to ui. A file directly in art has only one path segment, fails the pattern and is
    /// refused.
    /// </summary>
    private static string AtlasOf(string art, SpriteSource sprite) =>
        Path.GetRelativePath(art, sprite.File).Split(Path.DirectorySeparatorChar) is [var atlas, _, ..]
            ? atlas
            : throw new ContentException(sprite.File, 1, "a sprite belongs in its atlas's folder");

    private static void WritePage(Page page, string file, string cache)
    {
        var stampFile = Path.Combine(cache, Path.GetFileName(file));
        // The stamp lists the hash and position of each sprite, so a changed drawing or a moved
        // sprite makes the page be written again.
        var stamp = string.Join('\n', page.Placements.Select(p => $"{p.Sprite.Hash} {p.X} {p.Y}"));
        if (File.Exists(file) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return;

        using var bitmap = new SKBitmap(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColor.Empty);
        // The sprites are copied into one bitmap at the same time, which relies on the packer
        // never letting two padded rectangles overlap.
        InParallel(
            page.Placements,
            placement =>
            {
                using var sprite = SpriteBaker.BakeCached(placement.Sprite, cache);
                CopyWithPadding(sprite, bitmap, placement.X, placement.Y);
            }
        );

        // Light compression and the simplest filter: the game decodes these while it starts.
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        File.WriteAllBytes(file, png!.Span);
        // Written after the PNG, so a changed page that fails to encode does not get a matching
        // stamp.
        File.WriteAllText(stampFile, stamp);
    }

    /// <summary>
    /// Copies the sprite and repeats its edge texels round it. Clamping the row repeats the top and
    /// bottom lines, and the two fills repeat the ends of each line, corners included. A sprite 3
    /// texels wide at (1, 1) starts with row -1, which fills columns 0 to 4 of page row 0. Position
    /// and page size must leave room for the padding.
    /// </summary>
    private static void CopyWithPadding(SKBitmap sprite, SKBitmap page, int x, int y)
    {
        const int Padding = PagePacker.Padding;
        var from = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        for (int row = -Padding; row < sprite.Height + Padding; row++)
        {
            var line = from.Slice(Math.Clamp(row, 0, sprite.Height - 1) * sprite.Width, sprite.Width);
            var target = to.Slice((y + row) * page.Width + x - Padding, line.Length + 2 * Padding);
            target[..Padding].Fill(line[0]);
            line.CopyTo(target[Padding..]);
            target[^Padding..].Fill(line[^1]);
        }
    }

    private static string IndexLine(string pageName, Page page, Placement placement, string cache)
    {
        var (sprite, x, y) = placement;
        var (size, pivot, slice) = (sprite.Size, sprite.Pivot, sprite.Slice);
        // The position and texel size leave out the padding. The order of the cells is the format
        // of the index, so its reader must change with it.
        return $"{sprite.Name}\t{pageName}\t{page.Width}\t{page.Height}\t"
            + $"{x}\t{y}\t{sprite.TexelWidth}\t{sprite.TexelHeight}\t"
            + $"{size.X}\t{size.Y}\t{pivot.X}\t{pivot.Y}\t{slice.X}\t{slice.Y}\t{slice.Z}\t{slice.W}\t"
            + OutlineCells(sprite, cache);
    }

    /// <summary>Sliced sprites stretch unevenly, so they keep their whole rectangle.</summary>
    private static string OutlineCells(SpriteSource sprite, string cache)
    {
        // The leading tab leaves the corner cell empty; the zeros are the hole and the solid
        // radius.
        if (sprite.Slice != Vector4.Zero)
            return "\t0\t0";
        using var pixels = SpriteBaker.BakeCached(sprite, cache);
        SpriteOutline? outline = SpriteOutline.Of(pixels);
        // Without an outline the corner cell is empty and the hole 0, which keeps the solid radius
        // in the same column. The finer polygon adds two cells at the end, only when there is one.
        string cells = outline?.Cells(sprite.TexelWidth, sprite.TexelHeight) ?? "\t0";
        float solid = SpriteOutline.SolidRadius(pixels, sprite.Pivot, sprite.Scale);
        string finer = outline?.Finer is { } polygon ? "\t" + polygon.Cells(sprite.TexelWidth, sprite.TexelHeight) : "";
        return $"{cells}\t{MathF.Round(solid, 2).ToString(CultureInfo.InvariantCulture)}{finer}";
    }

    private static void DeleteAllBut(DirectoryInfo folder, HashSet<string> names)
    {
        foreach (var file in folder.GetFiles().Where(file => !names.Contains(file.Name)))
            file.Delete();
    }

    private static void InParallel<T>(IEnumerable<T> items, Action<T> work)
    {
        try
        {
            Parallel.ForEach(items, work);
        }
        catch (AggregateException errors) when (errors.InnerException is ContentException first)
        {
            throw first;
        }
    }
}
