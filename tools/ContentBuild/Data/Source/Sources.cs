namespace ContentBuild.Data;

/// <summary>What every table draws on: the sheets, the curves, and the texts and sprites that a cell may name.</summary>
public sealed class Sources
{
    public Sources(SourceFiles files, bool requireTranslations)
    {
        Files = files;
        Texts = new TextTable(files, requireTranslations);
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

    public string Sprite(Cell cell)
    {
        cell.Require(cell.IsEmpty || Files.Sprites.Contains(cell.Text), $"there is no sprite '{cell.Text}'");
        return cell.Text;
    }
}
