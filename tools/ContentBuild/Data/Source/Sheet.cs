/*
 * Reads a CSV table into rows of cells keyed by column name. Read checks the header against the
 * expected columns, then ToRow checks each line's cell count and gives every cell its place for
 * later errors. Row.Index counts data rows from 0, so blank lines and comments do not shift it.
 */
using CsvHelper;

namespace ContentBuild.Data;

public sealed record Row(Place Place, int Index, IReadOnlyDictionary<string, Cell> Cells)
{
    /// <summary>
    /// The column must be one that was named to Sheet.Read; any other throws KeyNotFoundException.
    /// </summary>
    public Cell this[string column] => Cells[column];
}

/// <summary>A CSV file with a header line. Its columns may stand in any order.</summary>
public sealed record Sheet(Place Header, IReadOnlyList<Row> Rows)
{
    /// <summary>
    /// Split parses one line at a time, so a reader that expected a header would take the only line
    /// for it.
    /// </summary>
    private static readonly CsvReaderOptions Dialect = new() { HasHeader = false };

    /// <param name="columns">The space-separated names of all the columns.</param>
    public static Sheet Read(SourceFiles files, string path, string columns)
    {
        var lines = files.Lines(path).ToArray();
        files.Top(path).Require(lines.Length > 1, "a table needs a header and at least one row");

        Place top = lines[0].Place;
        string[] header = Split(lines[0].Text);
        string[] expected = columns.Split(' ');
        if (header.Except(expected).FirstOrDefault() is { } unknown)
            throw top.Error($"unknown column '{unknown}'");
        if (expected.Except(header).FirstOrDefault() is { } missing)
            throw top.Error($"column '{missing}' is missing");
        // Except compares sets, so a header of ID,ID,HP passes both checks above and only the
        // count reveals the repeat.
        top.Require(header.Length == expected.Length, "a column is given twice");

        return new Sheet(top, [.. lines.Skip(1).Select((line, index) => ToRow(line.Place, line.Text, index, header))]);
    }

    private static Row ToRow(Place place, string text, int index, string[] header)
    {
        string[] values = Split(text);
        place.Require(values.Length == header.Length, $"{values.Length} cells under {header.Length} columns");
        var cells = header.Zip(values, (column, value) => new Cell(place, column, value));
        return new Row(place, index, cells.ToDictionary(cell => cell.Name));
    }

    private static string[] Split(string line)
    {
        using var reader = CsvReader.FromText(line, Dialect);
        reader.Read();
        return [.. Enumerable.Range(0, reader.FieldCount).Select(field => reader.GetString(field).Trim())];
    }
}
