/*
 * Checks the sprite atlas build from outside, by writing small SVG files and running the builder
 * on them. Write puts a sprite under the art folder of a temporary directory, and
 * AtlasBuilder.Build then uses that directory as both source and output. Refusals are judged by
 * the exception's message, successful builds by the pixels that ColoursOf finds through the
 * written index. xUnit makes a new instance for each case, so no case sees another's files.
 */
using ContentBuild.Art;
using SkiaSharp;

namespace ContentBuild.Tests.Art;

public sealed class AtlasTests : IDisposable
{
    private const string Box = "viewBox='0 0 10 10'";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("ui/lowercase.svg", Box, "a capital")]
    [InlineData("Loose.svg", Box, "atlas's folder")]
    [InlineData("zone/Good.svg", Box, "the name is taken")]
    [InlineData("ui/Bad.svg", "", "needs a viewBox")]
    [InlineData("ui/Bad.svg", Box + " data-pivot='0.5 middle'", "data-pivot must be 2 number")]
    [InlineData("ui/Bad.svg", Box + " data-slice='6 0 6 0'", "do not fit")]
    [InlineData("ui/Bad.svg", "viewBox='0 0 3000 10'", "too large")]
    [InlineData("ui/Bad.svg", Box + " <", "(1): error")]
    public void ABadSpriteIsRefusedWithItsFileAndReason(string file, string attributes, string reason)
    {
        // The valid sprite comes first, so the name in "zone/Good.svg" is already taken although
        // its folder differs.
        Write("ui/Good.svg", Box, "red");
        Write(file, attributes, "red");

        string message = Assert.Throws<ContentException>(() => AtlasBuilder.Build(_folder, _folder)).Message;
        Assert.StartsWith(Path.GetFullPath(Path.Join(_folder, "art", file)), message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void TheIndexFindsEachSpriteAlsoAfterAnEdit()
    {
        Write("ui/First.svg", Box, "red");
        Write("ui/deep/Second.svg", "viewBox='0 0 30 7'", "blue");
        AtlasBuilder.Build(_folder, _folder);
        // The second build runs over the output of the first: the edited sprite must change while
        // the untouched one must still be found.
        Write("ui/First.svg", Box, "lime");
        AtlasBuilder.Build(_folder, _folder);

        Assert.Equal([SKColors.Lime], ColoursOf("First"));
        Assert.Equal([SKColors.Blue], ColoursOf("Second"));
    }

    private void Write(string file, string attributes, string fill)
    {
        string path = Path.Join(_folder, "art", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(
            path,
            $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}><rect width='99' height='99' fill='{fill}'/></svg>"
        );
    }

    /// <summary>With the ring of texels that filtering reaches.</summary>
    private HashSet<SKColor> ColoursOf(string sprite)
    {
        string atlases = Path.Join(_folder, "atlases");
        string[] row = File.ReadLines(Path.Join(atlases, "index.tsv"))
            .Select(line => line.Split('\t'))
            .Single(cells => cells[0] == sprite);
        // The four cells are left, top, width and height. A sprite at 1 with width 10 is read from
        // 0 to 11, one texel beyond it on either side.
        int[] area = [.. row[4..8].Select(int.Parse)];
        using SKBitmap page = SKBitmap.Decode(Path.Join(atlases, row[1]));
        return
        [
            .. from x in Enumerable.Range(area[0] - 1, area[2] + 2)
            from y in Enumerable.Range(area[1] - 1, area[3] + 2)
            select page.GetPixel(x, y),
        ];
    }
}
