using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A row of the book's list. It is recycled, so it draws all of itself each time that it opens.</summary>
public abstract class DictionaryRow : UICellViewPanel
{
    public UIDictionaryPopup TheUIDictionaryPopup { get; private set; } = null!;
    public DictionaryType TheDictionaryType { get; private set; }

    /// <summary>Its place among the rows of its section.</summary>
    public int GridIndex { get; private set; }

    public void Open(UIDictionaryPopup book, DictionaryType section, int grid)
    {
        Open();
        (TheUIDictionaryPopup, TheDictionaryType, GridIndex) = (book, section, grid);
        UpdateContents();
    }

    public override void RefreshCellView()
    {
        base.RefreshCellView();
        Open(TheUIDictionaryPopup, TheDictionaryType, GridIndex);
    }

    public void Show() => RectTransform.IgnoresLayout = false;

    public void Hide() => RectTransform.IgnoresLayout = true;

    protected abstract void UpdateContents();
}

/// <summary>The heading of a section. It lights up with its tab.</summary>
public sealed class UIDictionaryCellViewTitlePanel : DictionaryRow, ILayout, IFrameStep
{
    public Image BGImage = null!;
    public LocalizeTMText TitleTextLoc = null!;

    public Node Layout() =>
        Group(
            Picture(Sprites.Ribbon).Size(520, 52).Y(-10).Bind(out BGImage),
            Section("").FillX(Margin).Y(-10).Bind(out TitleTextLoc)
        );

    public void OnFrame()
    {
        bool isSelected = (int)TheDictionaryType == TheUIDictionaryPopup.SelectedTabIndex;
        TitleTextLoc.TextInst.Color = isSelected ? Palette.Cyan : Palette.Muted;
        BGImage.Color = Palette.Cyan.WithAlpha(isSelected ? 0.1f : 0);
    }

    protected override void UpdateContents()
    {
        TitleTextLoc.ForceKeyChange(TheDictionaryType == DictionaryType.Item ? "LIBRARY_03" : "LIBRARY_02");
        OnFrame();
    }
}

/// <summary>A row of three cards.</summary>
public sealed class UIDictionaryCellViewItemCommonPanel : DictionaryRow, ILayout
{
    public const int Columns = 3;

    private const float CardInset = 8;

    public UIDictionaryCommonItemPanel[] TheUIDictionaryCommonItemPanels { get; } =
    [.. Enumerable.Range(0, Columns).Select(_ => new UIDictionaryCommonItemPanel())];

    /// <summary>The position of its first card in the section.</summary>
    public int RealDataBeginIndex => GridIndex * Columns;

    public Node Layout() =>
        Group(Row(TheUIDictionaryCommonItemPanels.Select(Embed)).Spacing(2 * CardInset).FillX(Margin).FillY(CardInset));

    protected override void UpdateContents()
    {
        int count = CollectionEntry.CountIn(TheDictionaryType);
        for (int i = 0; i < Columns; i++)
            TheUIDictionaryCommonItemPanels[i].Open(this, RealDataBeginIndex + i < count ? i : -1);
    }
}
