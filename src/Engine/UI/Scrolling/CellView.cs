namespace Engine.UI;

/// <summary>What a <see cref="Scroller"/> asks about its rows.</summary>
public interface IScrollerDelegate
{
    int GetNumberOfCells(Scroller scroller);

    /// <summary>The row's length along the scroller's axis.</summary>
    float GetCellViewSize(Scroller scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="Scroller.GetCellView"/> and fills it.</summary>
    CellView GetCellView(Scroller scroller, int dataIndex, int cellIndex);
}

/// <summary>The root of a recycled row. It is centred in the row's length, or fills it if it stretches.</summary>
public class CellView : Widget
{
    /// <summary>The row that it was last handed out for.</summary>
    public int DataIndex { get; set; }

    internal Template Source { get; set; } = null!;

    public virtual void RefreshCellView() { }
}
