namespace Vexalon;

public sealed partial class UIShopPopupPanel : IScrollerDelegate
{
    public const float kCellViewItemCommonHeight = 270;
    public const float kCellViewItemTitleHeight = 97;
    public const float kCellViewItemPackageHeight = 300;
    public const float kCellViewItemDroneRefreshHeight = 84;

    private const int TitleGrid = -1;
    private const int RefreshGrid = -2;

    private const float ScrollSpeed = 5000;
    private const float FarScrollSpeed = 2000;
    private const float FarDistance = 3135;
    private const float ArrivalDistance = 100;

    // The list stops a little past a title, so that the row before it is surely out of view.
    private const float PastTitle = 10;

    private int _itemTotalCount;
    private Routine? _crtScrollToByTab;

    /// <summary>The highlighted tab; -1 before the first visit.</summary>
    public int SelectedTabIndex { get; set; } = -1;

    public bool IsScrollingToSection => _crtScrollToByTab is { IsRunning: true };

    public static void GetMarketTitleGridIndex(ShopTabType tab, out int row)
    {
        row = 0;
        for (ShopTabType before = 0; before < tab && tab <= ShopTabType.SHIP; before++)
            row += 1 + RowsUnderTitle(before);
    }

    /// <summary>The section of a row, and its place there: -1 for the title, -2 for the drones' refresh button.</summary>
    public static void GetMarketDataGridIndex(int row, out ShopTabType tab, out int grid)
    {
        for (tab = 0; tab <= ShopTabType.SHIP; tab++)
        {
            if (row <= RowsUnderTitle(tab))
            {
                grid = tab == ShopTabType.DRONE && row == RowsUnderTitle(tab) ? RefreshGrid : row - 1;
                return;
            }
            row -= 1 + RowsUnderTitle(tab);
        }
        (tab, grid) = (ShopTabType.SHIP, 0);
    }

    public static int CalculateItemCount() => Enum.GetValues<ShopTabType>().Sum(tab => 1 + RowsUnderTitle(tab));

    public int GetNumberOfCells(Scroller scroller) => _itemTotalCount;

    public float GetCellViewSize(Scroller scroller, int dataIndex)
    {
        GetMarketDataGridIndex(dataIndex, out ShopTabType tab, out int grid);
        return KindOf(tab, grid).Height;
    }

    public CellView GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        GetMarketDataGridIndex(dataIndex, out ShopTabType tab, out int grid);
        ShopRow row = scroller.GetCellView<ShopRow>(KindOf(tab, grid).Template);
        row.Open(this, tab, grid);
        return row;
    }

    public void RefreshVisibleCells()
    {
        if (IsOpen)
            TheScroller.RefreshActiveCellViews();
    }

    /// <summary>Highlights the tab of the section at the top of the list.</summary>
    public void OnScrollChanged()
    {
        GetMarketDataGridIndex(TheScroller.StartDataIndex, out ShopTabType tab, out _);
        SelectedTabIndex = (int)tab;
        TabToggles[SelectedTabIndex].SetIsOnWithoutNotify(true);
    }

    public void OnValueChangedTabType(bool isOn)
    {
        if (isOn)
            Open((ShopTabType)Array.FindIndex(TabToggles, tab => tab.IsOn), true);
    }

    private static int RowsUnderTitle(ShopTabType tab) =>
        tab switch
        {
            ShopTabType.DRONE => 2,
            ShopTabType.PACKAGE => tab.RowIndices.Length,
            _ => (tab.RowIndices.Length + ShopSlotRow.Columns - 1) / ShopSlotRow.Columns,
        };

    private (Template Template, float Height) KindOf(ShopTabType tab, int grid) =>
        (tab, grid) switch
        {
            (_, TitleGrid) => (UIShopCellViewTitlePref, kCellViewItemTitleHeight),
            (_, RefreshGrid) => (UIShopCellViewItemDroneRefreshPref, kCellViewItemDroneRefreshHeight),
            (ShopTabType.PACKAGE, _) => (UIShopCellViewItemPackagePref, kCellViewItemPackageHeight),
            (ShopTabType.DRONE, _) => (UIShopCellViewItemDronePref, kCellViewItemCommonHeight),
            _ => (UIShopCellViewItemCommonPref, kCellViewItemCommonHeight),
        };

    private void SetUpList()
    {
        _itemTotalCount = CalculateItemCount();
        TheScroller.Delegate = this;
        TheScroller.OnScrolled = _ => OnScrollChanged();
        TheScroller.OnScrollingChanged = isScrolling =>
        {
            // The player has taken hold of the list.
            if (!isScrolling)
                _crtScrollToByTab?.Stop();
        };

        // Room for the last title to reach the top, as the others do.
        float lastSection = kCellViewItemTitleHeight + RowsUnderTitle(ShopTabType.SHIP) * kCellViewItemCommonHeight;
        TheScroller.PaddingEnd = MathF.Max(0, TheScroller.ViewLength - lastSection) + PastTitle;
    }

    private void ScrollTo(ShopTabType tab)
    {
        _crtScrollToByTab?.Stop();
        _crtScrollToByTab = StartRoutine(etorScrollToByTab(tab));
    }

    private IEnumerator<Wait> etorScrollToByTab(ShopTabType tab)
    {
        GetMarketTitleGridIndex(tab, out int row);
        float target = TheScroller.GetScrollPositionForDataIndex(row);
        float direction = MathF.Sign(target - TheScroller.ScrollPosition);
        // Measured along the way that it set out on: a long frame can carry the list past the target.
        while ((target - TheScroller.ScrollPosition) * direction is >= ArrivalDistance and var distance)
        {
            float farness = MathF.Max(0, distance - FarDistance) / distance;
            TheScroller.Velocity = direction * float.Lerp(ScrollSpeed, FarScrollSpeed, farness);
            yield return Wait.Frame;
        }
        TheScroller.ScrollPosition = target + PastTitle;
        OnScrollChanged();
    }
}
