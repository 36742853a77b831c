using Vexalon;

namespace ContentBuild.Data;

/// <summary>The records made from a sheet, numbered and keyed by its "ID" column, each still beside its row.</summary>
public sealed class Table<T>
    where T : IMasterRecord
{
    private readonly Dictionary<string, T> _byId = [];
    private readonly Sheet _sheet;

    public Table(Sheet sheet, Func<Row, T> read)
    {
        _sheet = sheet;
        Records = [.. sheet.Rows.Select(read)];
        foreach (var (row, record) in Entries)
        {
            record.DataIndex = row.Index;
            record.ID = row["ID"].Required().Text;
            row["ID"].Require(_byId.TryAdd(record.ID, record), $"'{record.ID}' is used twice");
        }
    }

    public T[] Records { get; }

    public Place Header => _sheet.Header;

    public IEnumerable<(Row Row, T Record)> Entries => _sheet.Rows.Zip(Records);

    /// <summary>The record that a cell of another table names.</summary>
    public T this[Cell id] =>
        _byId.TryGetValue(id.Required().Text, out T? record)
            ? record
            : throw id.Error($"'{id.Text}' is not in {Path.GetFileName(Header.File)}");

    public bool Contains(string id) => _byId.ContainsKey(id);

    public Row RowOf(T record) => _sheet.Rows[record.DataIndex];

    public int[] IndicesWhere(Func<T, bool> test) => [.. Records.Where(test).Select(record => record.DataIndex)];

    /// <summary>For the IDs that the game's code names.</summary>
    public void RequireId(string id, string use) => Header.Require(Contains(id), $"the row '{id}' is missing: {use}");
}
