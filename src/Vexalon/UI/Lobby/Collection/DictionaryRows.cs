namespace Vexalon;

/// <summary>The heading of a section of the book.</summary>
public sealed class UIDictionaryCellViewTitlePanel : SectionTitleRow
{
    public DictionaryType TheDictionaryType => (DictionaryType)SectionIndex;

    protected override string TitleKey => TheDictionaryType == DictionaryType.Item ? "LIBRARY_03" : "LIBRARY_02";
}

/// <summary>A row of three cards.</summary>
public sealed class UIDictionaryCellViewItemCommonPanel : SectionRow, ILayout
{
    public UIDictionaryCommonItemPanel[] TheUIDictionaryCommonItemPanels { get; } =
    [.. Enumerable.Range(0, Columns).Select(_ => new UIDictionaryCommonItemPanel())];

    public DictionaryType TheDictionaryType => (DictionaryType)SectionIndex;

    /// <summary>The position of its first card in the section.</summary>
    public int RealDataBeginIndex => GridIndex * Columns;

    public Node Layout() => CardRow(TheUIDictionaryCommonItemPanels.Select(Kit.Embed));

    public override void UpdateContents()
    {
        int count = CollectionEntry.CountIn(TheDictionaryType);
        for (int i = 0; i < Columns; i++)
            TheUIDictionaryCommonItemPanels[i].Open(this, RealDataBeginIndex + i < count ? i : -1);
    }
}
