using static Vexalon.SceneStateManager;

namespace Vexalon;

/// <summary>The shop: six sections in one list, under tabs that scroll to them.</summary>
public sealed partial class UIShopPopupPanel : UIPopupPanel
{
    public DateTime OpenDateTime { get; set; }

    /// <summary>The rotating gift and the sale count their days and hours from this.</summary>
    public TimeSpan FromOriginTimeSpan { get; set; }

    /// <summary>The order of the ships on display, as positions in their section.</summary>
    public List<int> TabFighterIndicesSortedList { get; } = [];

    /// <summary>The position of the ship that is on sale, or -1.</summary>
    public int CurSaleFighterSortedIndex { get; set; } = -1;

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static UserData User => UserData.Instance;

    public override void OnCreate()
    {
        CloseBtn.OnClick = OnClickCloseBtn;
        foreach (Toggle tab in TabToggles)
            tab.OnValueChanged = OnValueChangedTabType;
        _lobbyScrimColor = _scrim.Color;
        SetUpList();
        base.OnCreate();
    }

    /// <param name="tab">The section to scroll to.</param>
    /// <param name="isSelfOpen">The shop is on screen already, and scrolls on from where it is.</param>
    public void Open(ShopTabType tab, bool isSelfOpen)
    {
        isSelfOpen |= IsOpen;
        if (!IsOpen)
            CoverScene();
        base.Open();
        Registry.ShopCanvas.Enabled = true;
        _page.SetActive(true);
        StoreManager.Instance.Receiver = OnPurchaseSuccess;

        CatchUpWithClock();
        OnUpdateSortedList();
        if (!isSelfOpen)
            TheScroller.JumpToDataIndex(0);
        RefreshVisibleCells();
        ScrollTo(tab);
    }

    public override void Open() => Open(ShopTabType.DAILY, false);

    public override bool Close()
    {
        PopupClose();
        _crtScrollToByTab?.Stop();
        Registry.ShopCanvas.Enabled = false;
        _page.SetActive(false);
        StoreManager.Instance.Receiver = null;
        UncoverScene();
        return true;
    }

    public override bool CloseImmediately() => Close();

    public void OnClickCloseBtn() => Close();

    /// <summary>Builds the first rows unseen, so that the first visit does not stall.</summary>
    public IEnumerator<Wait> WarmUp()
    {
        if (IsOpen)
            yield break;
        OnUpdateSortedList();
        _page.SetActive(true);
        TheScroller.ReloadData();
        yield return Wait.Frame;
        _page.SetActive(IsOpen);
    }

    public void UpdateNewMark() =>
        Registry.TheUIMainMenuPanel.MainDailyNewMark.Object.SetActive(ShopGifts.IsHourlyFree || ShopGifts.IsDailyFree);

    /// <summary>Midnight has passed while the player looked on.</summary>
    public void OnNewDay()
    {
        CatchUpWithClock();
        RefreshVisibleCells();
    }

    /// <summary>Every few hours the sale moves on to the next ship that the player lacks, which is listed first.</summary>
    public void OnUpdateSortedList()
    {
        int count = ShopTabType.SHIP.RowIndices.Length;
        int turn = (int)FromOriginTimeSpan.TotalHours / Constant.ShopSaleHour;
        CurSaleFighterSortedIndex = Enumerable
            .Range(turn, count)
            .Select(step => step % count)
            .FirstOrDefault(position => !ShopTabType.SHIP.RowAt(position).Product.Ship.Owned, -1);

        TabFighterIndicesSortedList.Clear();
        TabFighterIndicesSortedList.AddRange(
            Enumerable.Range(0, count).OrderBy(position => position != CurSaleFighterSortedIndex)
        );
    }

    private static bool IsPage(UIPopup popup) =>
        (CanvasOrder?)popup.Object.GetInParents<Canvas>()?.SortingOrder
            is CanvasOrder.Overlay
                or CanvasOrder.Dictionary;

    private void CoverScene()
    {
        // The currency bar leads here from other pages too, and they would show through.
        // Closing one may open another: the language page returns to the settings.
        while (LastPopupStack.LastOrDefault(IsPage) is { } page && page.Close()) { }
        bool isOverBattle = SceneStateManager.Instance.TheState == SceneState.Game;
        Registry.GameCanvas.Enabled = !isOverBattle;
        // The enemies of a lost battle are still there.
        _scrim.Color = isOverBattle ? Palette.Ink : _lobbyScrimColor;
        LobbyCover.Cover();
    }

    private void UncoverScene()
    {
        Registry.GameCanvas.Enabled = true;
        LobbyCover.Uncover();
        UpdateNewMark();
        if (Registry.TheUIMainReadyPanel.IsOpen)
            Registry.TheUIMainReadyPanel.UpdateBoosterInfos();
    }

    private void CatchUpWithClock()
    {
        ApplicationManager.Instance.GetTimeOrigin(out DateTime origin);
        OpenDateTime = Time.LocalNow;
        FromOriginTimeSpan = OpenDateTime - origin;
        User.CheckShopDroneList();
    }
}
