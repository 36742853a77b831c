using MessagePack;

namespace Vexalon;

/// <summary>A row of a master table.</summary>
public interface IMasterRecord
{
    /// <summary>The row's position in its table.</summary>
    int DataIndex { get; set; }

    /// <summary>The row's key, unique within its table.</summary>
    string ID { get; set; }
}

/// <summary>A row that the game shows by name: its first four fields are the same in every such table.</summary>
// Not a document of its own: each table's row type is, with these keys first.
public abstract class NamedRecord : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    /// <summary>The text key of its name.</summary>
    [Key(2)]
    public string NameLoc { get; set; } = null!;

    /// <summary>The text key of its description.</summary>
    [Key(3)]
    public string DescLoc { get; set; } = null!;
}

/// <summary>A master table: its rows come first in the document, and are found by key once it is read.</summary>
public abstract class MasterTable<TRecord>
    where TRecord : IMasterRecord
{
    [Key(0)]
    public TRecord[] DataArray { get; set; } = null!;

    [IgnoreMember]
    public Dictionary<string, TRecord> DataDict { get; set; } = null!;

    /// <summary>Fills <see cref="DataDict"/> from the rows.</summary>
    public void IndexById() => DataDict = DataArray.ToDictionary(record => record.ID);
}
