using static Vexalon.SceneStateManager;

namespace Vexalon;

/// <summary>The shop: six sections in one list, under tabs that scroll to them.</summary>
public sealed partial class UIShopPopupPanel()
    : SectionedPage(
        "SHOP_TITLE",
        "SHOP_TAB_DAILY",
        "SHOP_TAB_DRONE",
        "SHOP_TAB_PACKS",
        "SHOP_TAB_GOLD",
        "SHOP_TAB_GEMS",
        "SHOP_TAB_SHIPS"
    )
{
    private Color _lobbyScrimColor;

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
        _lobbyScrimColor = PageScrim.Color;
        base.OnCreate();
    }

    public void Open(ShopTabType tab, bool isSelfOpen) => Open((int)tab, isSelfOpen);

    public override bool Close()
    {
        base.Close();
        StoreManager.Instance.Receiver = null;
        UncoverScene();
        return true;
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

    protected override void Open(int section, bool isSelfOpen)
    {
        if (!IsOpen)
            CoverScene();
        StoreManager.Instance.Receiver = OnPurchaseSuccess;
        CatchUpWithClock();
        base.Open(section, isSelfOpen);
    }

    protected override void PrepareRows() => OnUpdateSortedList();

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
        PageScrim.Color = isOverBattle ? Palette.Ink : _lobbyScrimColor;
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
