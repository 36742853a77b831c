/*
 * Builds the dictionary of sprites by name from a tab-separated index, one sprite a line. The
 * local functions read the current line's cells by column number, always with a point as the
 * decimal mark. Lines that name the same file share one texture, whose bytes are read only when
 * the texture is asked for them. A missing index gives an empty dictionary, and a repeated name
 * keeps its last line.
 */
using System.Globalization;
using System.Text;
using Engine.Platform;

namespace Engine;

/// <summary>Reads the list of sprites that the content build writes beside the atlas pages.</summary>
internal static class AtlasIndex
{
    private const string Folder = "atlases/";

    public static Dictionary<string, Sprite> Read(IFileStore content)
    {
        Dictionary<string, Sprite> sprites = [];
        Dictionary<string, Texture> pages = [];
        string index = Encoding.UTF8.GetString(content.Read(Folder + "index.tsv") ?? []);
        foreach (string line in index.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] cells = line.Split('\t');
            (string name, string file) = (cells[0], cells[1]);
            // The page's size comes from the first line that names it; columns 2 and 3 of later
            // lines are not read.
            if (!pages.TryGetValue(file, out Texture? page))
                pages[file] = page = new Texture(file, Pair(2), () => content.Read(Folder + file));

            // Texels become shares of the page: a part at 512,0 of size 256,128 on a 1024 by 1024
            // page runs from 0.5,0 to 0.75,0.125.
            var uv = new Rect(Pair(4) / page.Size, (Pair(4) + Pair(6)) / page.Size);
            // The index counts the pivot's height from the top and Sprite from the bottom, so 0.25
            // becomes 0.75.
            var pivot = new Vector2(Number(10), 1 - Number(11));
            var border = new Insets(Number(12), Number(13), Number(14), Number(15));
            sprites[name] = new Sprite(name, page, uv, Pair(8), pivot, border)
            {
                Outline = Outline(),
                SolidRadius = cells.Length > 18 ? Number(18) / Screen.PixelsPerUnit : 0,
            };

            SpriteOutline? Outline()
            {
                // An outline needs columns 16 and 17, a finer one also 19 and 20; column 18
                // between them is the solid radius.
                if (cells.Length < 18 || cells[16].Length == 0)
                    return null;
                SpriteOutline? finer = cells.Length > 20 ? new SpriteOutline(Corners(19), Number(20)) : null;
                return new SpriteOutline(Corners(16), Number(17)) { Finer = finer };
            }

            Vector2[] Corners(int column) =>
                [
                    .. cells[column]
                        .Split(' ')
                        .Select(corner => corner.Split(','))
                        .Select(xy => new Vector2(Parse(xy[0]), Parse(xy[1]))),
                ];

            float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
            float Number(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
            Vector2 Pair(int column) => new(Number(column), Number(column + 1));
        }
        return sprites;
    }
}
