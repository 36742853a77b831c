using ContentBuild.Data;

namespace ContentBuild.Tests.Data;

/// <summary>The game's real content, and copies of it with one thing changed.</summary>
internal static class GameContent
{
    public static readonly SourceFiles Files = SourceFiles.Read(Folder("ContentSource"), Folder("ContentOutput"));
    public static readonly Assets Compiled = DataExport.Compile(Files);

    public static SourceFiles With(this SourceFiles files, string path, string text) =>
        files with
        {
            Texts = new Dictionary<string, string>(files.Texts) { [path] = text },
        };

    /// <summary>Changes cells of a table's last row, or of the row with the ID.</summary>
    /// <param name="cells">As <c>Column: text; Column: text</c>.</param>
    public static SourceFiles WithCells(this SourceFiles files, string table, string? id, string cells, out int line)
    {
        string path = $"tables/{table}.csv";
        string[] header = files.Lines(path).First().Text.Split(',');
        var row = files.Lines(path).Last(row => id == null || row.Text.StartsWith(id + ","));
        string[] values = row.Text.Split(',');
        foreach (string[] cell in cells.Split(';').Select(cell => cell.Split(':', StringSplitOptions.TrimEntries)))
            values[Array.IndexOf(header, cell[0])] = cell[1];

        line = row.Place.Line;
        string[] lines = files.Texts[path].Split('\n');
        lines[line - 1] = string.Join(',', values);
        return files.With(path, string.Join('\n', lines));
    }

    private static string Folder(string name) => (string)AppContext.GetData(name)!;
}
