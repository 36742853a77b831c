namespace Vexalon;

public abstract partial class SectionedPage : IScrollerDelegate
{
    public const float kCellViewItemTitleHeight = 97;

    /// <summary>A title's place among the rows of its section.</summary>
    protected const int TitleGrid = -1;

    private const float ScrollSpeed = 5000;
    private const float FarScrollSpeed = 2000;
    private const float FarDistance = 3135;
    private const float ArrivalDistance = 100;

    // The list stops a little past a title, so that the row before it is surely out of view.
    private const float PastTitle = 10;

    private int _itemTotalCount;
    private Routine? _crtScrollToByTab;

    /// <summary>The highlighted tab; -1 before the first visit.</summary>
    public int SelectedTabIndex { get; private set; } = -1;

    public bool IsScrollingToSection => _crtScrollToByTab is { IsRunning: true };

    protected abstract int CellCount { get; }

    public int GetNumberOfCells(Scroller scroller) => _itemTotalCount;

    public abstract float GetCellViewSize(Scroller scroller, int dataIndex);

    public abstract CellView GetCellView(Scroller scroller, int dataIndex, int cellIndex);

    public void RefreshVisibleCells()
    {
        if (IsOpen)
            TheScroller.RefreshActiveCellViews();
    }

    /// <summary>Highlights the tab of the section at the top of the list.</summary>
    public void OnScrollChanged()
    {
        int section = Tabs.Length - 1;
        while (TitleRowOf(section) > TheScroller.StartDataIndex)
            section--;
        TabToggles[section].SetIsOnWithoutNotify(true);
        if (section == SelectedTabIndex)
            return;
        if (SelectedTabIndex >= 0)
            RefreshToggleView(SelectedTabIndex, false);
        RefreshToggleView(section, true);
        SelectedTabIndex = section;
    }

    protected abstract int TitleRowOf(int section);

    protected CellView OpenRow(Template template, int section, int grid)
    {
        SectionRow row = TheScroller.GetCellView<SectionRow>(template);
        row.Open(this, section, grid);
        return row;
    }

    private void SetUpList()
    {
        _itemTotalCount = CellCount;
        TheScroller.Delegate = this;
        TheScroller.OnScrolled = _ => OnScrollChanged();
        TheScroller.OnScrollingChanged = isScrolling =>
        {
            // The player has taken hold of the list.
            if (!isScrolling)
                _crtScrollToByTab?.Stop();
        };

        // Room for the last title to reach the top, as the others do.
        float lastSection = 0;
        for (int row = TitleRowOf(TabToggles.Length - 1); row < _itemTotalCount; row++)
            lastSection += GetCellViewSize(TheScroller, row);
        TheScroller.PaddingEnd = MathF.Max(0, TheScroller.ViewLength - lastSection) + PastTitle;
    }

    private void ScrollTo(int section)
    {
        _crtScrollToByTab?.Stop();
        _crtScrollToByTab = StartRoutine(etorScrollToByTab(section));
    }

    private IEnumerator<Wait> etorScrollToByTab(int section)
    {
        float target = TheScroller.GetScrollPositionForDataIndex(TitleRowOf(section));
        float direction = MathF.Sign(target - TheScroller.ScrollPosition);
        // Measured along the way that it set out on: a long frame can carry the list past the target.
        while ((target - TheScroller.ScrollPosition) * direction is >= ArrivalDistance and var distance)
        {
            float farness = MathF.Max(0, distance - FarDistance) / distance;
            TheScroller.Velocity = direction * float.Lerp(ScrollSpeed, FarScrollSpeed, farness);
            yield return Wait.Frame;
        }
        TheScroller.ScrollPosition = target + PastTitle;
        RefreshVisibleCells();
        OnScrollChanged();
    }
}
