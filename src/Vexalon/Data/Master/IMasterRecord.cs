namespace Vexalon;

/// <summary>A row of a master table.</summary>
public interface IMasterRecord
{
    /// <summary>The row's position in its table.</summary>
    int DataIndex { get; set; }

    /// <summary>The row's key, unique within its table.</summary>
    string ID { get; set; }
}
