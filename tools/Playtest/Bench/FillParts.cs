/*
 * Works out which sprites fill the screen, averaged over a number of pictures. The constructor
 * reads the atlas index into a list of sprite rectangles for each page. Add credits the area of
 * each quad to the sprite it samples, and Largest divides the sums by the number of pictures
 * added.
 */
using System.Globalization;
using System.Text;

namespace Vexalon.Playtest;

/// <summary>Splits a picture's filled area by the sprite that each quad shows, found by where it samples the atlas.</summary>
internal sealed class FillParts
{
    private readonly Dictionary<string, List<(string Name, Rect Pixels)>> _pages = [];
    private readonly Dictionary<string, double> _screens = [];
    private double[] _areas = [];
    private int _pictures;

    public FillParts(IFileStore content)
    {
        // Without an index there are no pages, and each quad is then counted under the name of its
        // texture.
        string index = Encoding.UTF8.GetString(content.Read("atlases/index.tsv") ?? []);
        foreach (string line in index.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] cells = line.Split('\t');
            float Number(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
            var at = new Vector2(Number(4), Number(5));
            if (!_pages.TryGetValue(cells[1], out var sprites))
                _pages[cells[1]] = sprites = [];
            sprites.Add((cells[0], new Rect(at, at + new Vector2(Number(6), Number(7)))));
        }
    }

    public void Add(DrawList picture)
    {
        // The buffer only grows and is kept between pictures. Four vertices make a quad, so 400
        // vertices need 100 entries; leftovers beyond the current picture are not read.
        if (_areas.Length < picture.Vertices.Length / 4)
            _areas = new double[picture.Vertices.Length / 4];
        picture.CoveredArea(_areas);
        foreach (DrawBatch batch in picture.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                string part = PartOf(batch.Texture, picture.Vertices.Slice(quad * 4, 4));
                _screens[part] = _screens.GetValueOrDefault(part) + _areas[quad] / (Screen.Width * Screen.Height);
            }
        }
        // Largest divides by this count, so a sprite seen in only some of the pictures is still
        // averaged over all of them.
        _pictures++;
    }

    /// <summary>The average screens a picture that each part fills, the largest first.</summary>
    public Dictionary<string, double> Largest(int count) =>
        _screens
            .OrderByDescending(part => part.Value)
            .Take(count)
            .ToDictionary(part => part.Key, part => Math.Round(part.Value / _pictures, 3));

    private string PartOf(Texture texture, ReadOnlySpan<Vertex> quad)
    {
        if (!_pages.TryGetValue(texture.Name, out var sprites))
            return texture.Name;
        // The centre of the quad, scaled from texture coordinates to pixels: corners at 0.25 and
        // 0.5 on a page 1024 wide give 384. A corner would lie on the sprite's edge, where a
        // neighbour could match as well.
        Vector2 uv = (quad[0].Uv + quad[1].Uv + quad[2].Uv + quad[3].Uv) / 4 * texture.Size;
        foreach ((string name, Rect pixels) in sprites)
        {
            if (pixels.Contains(uv))
                return name;
        }
        return texture.Name;
    }
}
