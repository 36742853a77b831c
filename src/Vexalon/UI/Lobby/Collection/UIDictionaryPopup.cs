/*
 * Lays out the collection book as one scrolling list: the enemy title, the enemy cards, the item
 * title, the item cards. The scroller asks for the size and view of a row by its number, and
 * GetMarketDataGridIndex turns that number into a section and a place within it. Row counts come
 * from the tables at each call, so nothing here has to be updated when they grow. UpdateNewMark
 * shows where rewards are due, on the main menu and on the tabs.
 */
namespace Vexalon;

/// <summary>The collection book: a card for every kind of enemy and item.</summary>
public sealed class UIDictionaryPopup() : SectionedPage("LIBRARY_TITLE", "LIBRARY_TAB_ENEMIES", "LIBRARY_TAB_ITEMS")
{
    public const float kCellViewItemCommonHeight = 258;

    private const int TutorialStage = 2;

    private readonly Template UIDictionaryCellViewTitlePref = Kit.TemplateOf<UIDictionaryCellViewTitlePanel>();
    private readonly Template UIDictionaryCellViewItemCommonPref =
        Kit.TemplateOf<UIDictionaryCellViewItemCommonPanel>();

    /// <summary>
    /// One mark per tab, at the tab's own index. It is empty until OnCreate, so before that
    /// UpdateNewMark touches only the main menu's mark.
    /// </summary>
    private Image[] _tabMarks = [];

    /// <summary>The filled cards of the rows in view, in reading order.</summary>
    public IEnumerable<UIDictionaryCommonItemPanel> Cards =>
        TheScroller
            .ActiveCells.OfType<UIDictionaryCellViewItemCommonPanel>()
            .SelectMany(row => row.TheUIDictionaryCommonItemPanels)
            .Where(card => card.SelectBtn.Object.IsActiveSelf);

    protected override int CellCount => CalculateItemCount();

    /// <summary>
    /// If the enemies take 4 rows, row 0 is their title, rows 1 to 4 hold cards and the item title
    /// is row 5.
    /// </summary>
    private static int ItemTitleRow => 1 + RowsUnderTitle(DictionaryType.Enemy);

    public static bool IsAnyReachObjective() => CollectionEntry.All.Any(entry => entry.IsClaimable);

    /// <summary>
    /// Continuing with 2 rows of items, 5 + 1 + 2 makes 8 rows, numbered 0 to 7.
    /// </summary>
    public static int CalculateItemCount() => ItemTitleRow + 1 + RowsUnderTitle(DictionaryType.Item);

    public static void GetMarketTitleGridIndex(DictionaryType section, out int row) =>
        row = section == DictionaryType.Item ? ItemTitleRow : 0;

    /// <summary>The section of a row, and its place there: -1 for the title.</summary>
    public static void GetMarketDataGridIndex(int row, out DictionaryType section, out int grid) =>
        (section, grid) =
            row < ItemTitleRow ? (DictionaryType.Enemy, row - 1)
            : row < CalculateItemCount() ? (DictionaryType.Item, row - ItemTitleRow - 1)
            : (DictionaryType.Enemy, 0);

    public void Open(DictionaryType aDictionaryType, bool isSelfOpen) => Open((int)aDictionaryType, isSelfOpen);

    /// <summary>
    /// Lifts the cover that Open put on the lobby, so the two must stay paired. The result is true
    /// whatever the base returns.
    /// </summary>
    public override bool Close()
    {
        base.Close();
        LobbyCover.Uncover();
        return true;
    }

    public void UpdateNewMark()
    {
        SceneInstanceManager.Instance.TheUIMainMenuPanel.MainDictionaryNewMark.Object.SetActive(IsAnyReachObjective());
        // The tab's index is cast to the section, so the tabs must stand in the order of the
        // DictionaryType values.
        foreach ((int section, Image mark) in _tabMarks.Index())
            mark.Object.SetActive(CollectionEntry.In((DictionaryType)section).Any(entry => entry.IsClaimable));
    }

    public override void OnCreate()
    {
        _tabMarks = new Image[TabToggles.Length];
        foreach ((int section, Toggle tab) in TabToggles.Index())
            tab.Mount(Kit.NewMark().Y(0).Right(16).Bind(out _tabMarks[section]));
        base.OnCreate();
    }

    public override float GetCellViewSize(Scroller scroller, int dataIndex)
    {
        // Decoded just as in GetCellView; if the two disagreed, a row would get the height of the
        // other kind.
        GetMarketDataGridIndex(dataIndex, out _, out int grid);
        return grid == TitleGrid ? kCellViewItemTitleHeight : kCellViewItemCommonHeight;
    }

    public override CellView GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        GetMarketDataGridIndex(dataIndex, out DictionaryType section, out int grid);
        Template template = grid == TitleGrid ? UIDictionaryCellViewTitlePref : UIDictionaryCellViewItemCommonPref;
        return OpenRow(template, (int)section, grid);
    }

    protected override void Open(int section, bool isSelfOpen)
    {
        LobbyCover.Cover();
        base.Open(section, isSelfOpen);
        // Checked at each opening, and players who have not got as far as this stage are not
        // offered the tutorial.
        if (UserData.Instance.Personal.OpenedStageIndex >= TutorialStage)
            Tutorials.Offer(TutorialID.Collection);
    }

    protected override int TitleRowOf(int section)
    {
        GetMarketTitleGridIndex((DictionaryType)section, out int row);
        return row;
    }

    private static int RowsUnderTitle(DictionaryType section) => SectionRow.RowsFor(CollectionEntry.CountIn(section));
}
