namespace Engine.UI;

/// <summary>A list that keeps cells only for the rows in view and reuses those that leave it.</summary>
public sealed class Scroller(Axis axis, RectTransform content) : ScrollRect(axis, content)
{
    private readonly List<CellView> _active = [];
    private readonly List<CellView> _spare = [];

    // Where each row starts, and where one more would.
    private float[] _starts = [0];
    private int _requestedIndex;
    private bool _isLoaded;

    public IScrollerDelegate? Delegate
    {
        get;
        set => (field, _isLoaded) = (value, false);
    }

    public float Spacing { get; set; }
    public float PaddingStart { get; set; }
    public float PaddingEnd { get; set; }

    public int NumberOfCells => _starts.Length - 1;

    /// <summary>The first row in view.</summary>
    public int StartDataIndex { get; private set; }

    /// <summary>The cells in view, from <see cref="StartDataIndex"/> on.</summary>
    public IReadOnlyList<CellView> ActiveCells => _active;

    /// <summary>For the delegate: an active cell of that template, a used one if there is one to spare.</summary>
    public T GetCellView<T>(Template template)
        where T : CellView
    {
        CellView cell = TakeSpare(template) ?? Content.Object.AddChild(template.Build()).Get<T>()!;
        (cell.Source, cell.DataIndex) = (template, _requestedIndex);
        float size = SizeOf(_requestedIndex);
        float center = _starts[_requestedIndex] + size / 2 - Content.Size[(int)Axis] / 2;
        RectTransform rect = cell.RectTransform;
        rect.Assign(Axis, Axis == Axis.Vertical ? -center : center, rect.Stretches(Axis) ? size : null);
        cell.Object.SetActive(true);
        return (T)cell;
    }

    /// <summary>Asks the delegate for everything anew and shows the list at that share of its range.</summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        while (_active.Count > 0)
            Recycle(_active.Count - 1);
        _starts = new float[(Delegate?.GetNumberOfCells(this) ?? 0) + 1];
        _starts[0] = PaddingStart;
        for (int i = 0; i < NumberOfCells; i++)
            _starts[i + 1] = _starts[i] + Delegate!.GetCellViewSize(this, i) + Spacing;
        Content.SetLength(Axis, MathF.Max(0, _starts[^1] - Spacing + PaddingEnd));

        _isLoaded = true;
        ScrollPosition = scrollPositionFactor * MaxScrollPosition;
        OnMoved();
    }

    public void RefreshActiveCellViews()
    {
        for (int i = 0; i < _active.Count; i++)
            _active[i].RefreshCellView();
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
        for (; _active.Count > 0 && StartDataIndex < first; StartDataIndex++)
            Recycle(0);
        while (_active.Count > 0 && StartDataIndex + _active.Count - 1 > last)
            Recycle(_active.Count - 1);

        if (_active.Count == 0)
            StartDataIndex = first;
        while (StartDataIndex > first)
            _active.Insert(0, Request(--StartDataIndex));
        while (StartDataIndex + _active.Count <= last)
            _active.Add(Request(StartDataIndex + _active.Count));
    }

    private void EnsureLoaded()
    {
        if (!_isLoaded)
            ReloadData();
    }

    private float StartOf(int dataIndex)
    {
        EnsureLoaded();
        return _starts[Math.Clamp(dataIndex, 0, NumberOfCells)];
    }

    private float SizeOf(int dataIndex) => _starts[dataIndex + 1] - _starts[dataIndex] - Spacing;

    private int RowAt(float distance)
    {
        int found = Array.BinarySearch(_starts, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, NumberOfCells - 1);
    }

    private CellView Request(int dataIndex)
    {
        _requestedIndex = dataIndex;
        return Delegate!.GetCellView(this, dataIndex, dataIndex);
    }

    private CellView? TakeSpare(Template template)
    {
        foreach (CellView cell in _spare)
        {
            if (cell.Source == template && _spare.Remove(cell))
                return cell;
        }
        return null;
    }

    private void Recycle(int activeIndex)
    {
        CellView cell = _active[activeIndex];
        _active.RemoveAt(activeIndex);
        cell.Object.SetActive(false);
        _spare.Add(cell);
    }
}
