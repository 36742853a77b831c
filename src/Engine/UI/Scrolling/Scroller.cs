namespace Engine.UI;

/// <summary>A list that keeps cells only for the rows in view and reuses those that leave it.</summary>
public sealed class Scroller(Axis axis, RectTransform content) : ScrollRect(axis, content)
{
    private readonly List<CellView> active = [];
    private readonly List<CellView> spare = [];

    // Where each row starts, and where one more would.
    private float[] starts = [0];
    private int requestedIndex;
    private bool isLoaded;

    public IScrollerDelegate? Delegate
    {
        get;
        set => (field, isLoaded) = (value, false);
    }

    public float Spacing { get; set; }
    public float PaddingStart { get; set; }
    public float PaddingEnd { get; set; }

    public int NumberOfCells => starts.Length - 1;

    /// <summary>The first row in view.</summary>
    public int StartDataIndex { get; private set; }

    /// <summary>The cells in view, from <see cref="StartDataIndex"/> on.</summary>
    public IReadOnlyList<CellView> ActiveCells => active;

    /// <summary>For the delegate: an active cell of that template, a used one if there is one to spare.</summary>
    public T GetCellView<T>(Template template)
        where T : CellView
    {
        CellView cell = TakeSpare(template) ?? Content.Object.AddChild(template.Build()).Get<T>()!;
        (cell.Source, cell.DataIndex) = (template, requestedIndex);
        float size = SizeOf(requestedIndex);
        float center = starts[requestedIndex] + size / 2 - Content.Size[(int)Axis] / 2;
        RectTransform rect = cell.RectTransform;
        rect.Assign(Axis, Axis == Axis.Vertical ? -center : center, rect.Stretches(Axis) ? size : null);
        cell.Object.SetActive(true);
        return (T)cell;
    }

    /// <summary>Asks the delegate for everything anew and shows the list at that share of its range.</summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        while (active.Count > 0)
            Recycle(active.Count - 1);
        starts = new float[(Delegate?.GetNumberOfCells(this) ?? 0) + 1];
        starts[0] = PaddingStart;
        for (int i = 0; i < NumberOfCells; i++)
            starts[i + 1] = starts[i] + Delegate!.GetCellViewSize(this, i) + Spacing;
        Content.SetLength(Axis, MathF.Max(0, starts[^1] - Spacing + PaddingEnd));

        isLoaded = true;
        ScrollPosition = scrollPositionFactor * MaxScrollPosition;
        OnMoved();
    }

    public void RefreshActiveCellViews()
    {
        for (int i = 0; i < active.Count; i++)
            active[i].RefreshCellView();
    }

    /// <summary>The position that puts the row at the start of the view, or as near as the list can go.</summary>
    public float GetScrollPositionForDataIndex(int dataIndex) => MathF.Min(StartOf(dataIndex), MaxScrollPosition);

    /// <summary>Puts the share <paramref name="cellOffset"/> of the row at the share <paramref name="viewOffset"/> of the view.</summary>
    public void JumpToDataIndex(int dataIndex, float viewOffset = 0, float cellOffset = 0)
    {
        float start = StartOf(dataIndex);
        float size = StartOf(dataIndex + 1) - start - Spacing;
        ScrollPosition = start + size * cellOffset - ViewLength * viewOffset;
    }

    protected override void OnStart() => EnsureLoaded();

    protected override void OnMoved()
    {
        if (NumberOfCells == 0)
            return;
        (int first, int last) = (RowAt(ScrollPosition), RowAt(ScrollPosition + ViewLength));
        for (; active.Count > 0 && StartDataIndex < first; StartDataIndex++)
            Recycle(0);
        while (active.Count > 0 && StartDataIndex + active.Count - 1 > last)
            Recycle(active.Count - 1);

        if (active.Count == 0)
            StartDataIndex = first;
        while (StartDataIndex > first)
            active.Insert(0, Request(--StartDataIndex));
        while (StartDataIndex + active.Count <= last)
            active.Add(Request(StartDataIndex + active.Count));
    }

    private void EnsureLoaded()
    {
        if (!isLoaded)
            ReloadData();
    }

    private float StartOf(int dataIndex)
    {
        EnsureLoaded();
        return starts[Math.Clamp(dataIndex, 0, NumberOfCells)];
    }

    private float SizeOf(int dataIndex) => starts[dataIndex + 1] - starts[dataIndex] - Spacing;

    private int RowAt(float distance)
    {
        int found = Array.BinarySearch(starts, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, NumberOfCells - 1);
    }

    private CellView Request(int dataIndex)
    {
        requestedIndex = dataIndex;
        return Delegate!.GetCellView(this, dataIndex, dataIndex);
    }

    private CellView? TakeSpare(Template template)
    {
        foreach (CellView cell in spare)
        {
            if (cell.Source == template && spare.Remove(cell))
                return cell;
        }
        return null;
    }

    private void Recycle(int activeIndex)
    {
        CellView cell = active[activeIndex];
        active.RemoveAt(activeIndex);
        cell.Object.SetActive(false);
        spare.Add(cell);
    }
}
