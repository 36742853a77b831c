using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A page on a canvas of its own: one list in titled sections, under tabs that scroll to them.</summary>
public abstract partial class SectionedPage(string titleKey, params string[] tabKeys) : UIPopupPanel, ILayout
{
    private const float TabsHeight = 72;

    public Button CloseBtn = null!;
    public Scroller TheScroller = null!;

    protected Image PageScrim = null!;

    private SceneObject _page = null!;

    public PageTab[] Tabs { get; private set; } = [];
    public Toggle[] TabToggles { get; } = new Toggle[tabKeys.Length];

    // Only the page comes and goes: its owner is always there, as the shop must be to grant a purchase.
    public Node Layout()
    {
        var group = new ToggleGroup();
        Tabs = Array.ConvertAll(tabKeys, key => new PageTab(key, group));
        return Group(
            Page(
                    titleKey,
                    out CloseBtn,
                    Row(Tabs.Select((tab, i) => Embed(tab).Bind(out TabToggles[i]))).Spacing(4).FillX(Margin).Top(),
                    ScrollList().FillY(TabsHeight, 0).Bind(out TheScroller)
                )
                .Bind(out _page)
                .Bind(out PageScrim, "Scrim")
        );
    }

    public override void OnCreate()
    {
        CloseBtn.OnClick = OnClickCloseBtn;
        foreach ((int index, Toggle tab) in TabToggles.Index())
            tab.OnValueChanged = isOn => OnValueChangedTabType(index, isOn);
        SetUpList();
        base.OnCreate();
    }

    public sealed override void Open() => Open(0, false);

    public override bool Close()
    {
        PopupClose();
        _crtScrollToByTab?.Stop();
        ShowPage(false);
        return true;
    }

    public sealed override bool CloseImmediately() => Close();

    public void OnClickCloseBtn() => Close();

    public void OnValueChangedTabType(int index, bool isOn)
    {
        if (isOn)
            Open(index, true);
    }

    // On the page's owner, so that closing the page does not leave a tab half lit.
    public void RefreshToggleView(int index, bool isOn) => StartRoutine(Tabs[index].Highlight(isOn));

    /// <summary>Builds the first rows unseen, so that the first visit does not stall.</summary>
    public IEnumerator<Wait> WarmUp()
    {
        if (IsOpen)
            yield break;
        PrepareRows();
        _page.SetActive(true);
        TheScroller.ReloadData();
        yield return Wait.Frame;
        _page.SetActive(IsOpen);
    }

    /// <param name="section">The section to scroll to.</param>
    /// <param name="isSelfOpen">The page is on screen already, and scrolls on from where it is.</param>
    protected virtual void Open(int section, bool isSelfOpen)
    {
        base.Open();
        ShowPage(true);
        PrepareRows();
        if (!isSelfOpen)
            TheScroller.JumpToDataIndex(0);
        RefreshVisibleCells();
        ScrollTo(section);
    }

    /// <summary>Works out what the rows read, before they are filled.</summary>
    protected virtual void PrepareRows() { }

    private void ShowPage(bool isShown)
    {
        Object.GetInParents<Canvas>()!.Enabled = isShown;
        _page.SetActive(isShown);
    }
}
