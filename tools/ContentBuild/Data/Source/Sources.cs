/*
 * Loads what the tables share and checks the names written in their cells. The lookup methods
 * return the cell's text unchanged or throw an error at its place. An empty cell passes, so a
 * caller that needs a name must ask for Required.
 */
namespace ContentBuild.Data;

/// <summary>What every table draws on: the sheets, the curves, and the texts and assets that a cell may name.</summary>
public sealed class Sources
{
    public Sources(SourceFiles files)
    {
        // Has to come first, because the Sheet call for the curves reads through Files.
        Files = files;
        Texts = new TextTable(files);
        Curves = new Curves(Sheet("curves", "ID Blend Points"));
    }

    public SourceFiles Files { get; }
    public TextTable Texts { get; }
    public Curves Curves { get; }

    public Sheet Sheet(string name, string columns) => Data.Sheet.Read(Files, $"tables/{name}.csv", columns);

    public string TextKey(Cell cell)
    {
        cell.Require(cell.IsEmpty || Texts.Has(cell.Text), $"the text '{cell.Text}' is not in en.txt");
        return cell.Text;
    }

    public string Sprite(Cell cell) => Known(cell, Files.Names.Sprites, "sprite");

    public string Template(Cell cell) => Known(cell, Files.Names.Templates, "template in TableAssets named");

    public string Pool(Cell cell) => Known(cell, Files.Names.Pools, "pool in TableAssets named");

    private static string Known(Cell cell, HashSet<string> names, string kind)
    {
        cell.Require(cell.IsEmpty || names.Contains(cell.Text), $"there is no {kind} '{cell.Text}'");
        return cell.Text;
    }
}
