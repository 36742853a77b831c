/*
 * Builds one card of the book and refills it each time its row gets new contents. The row passes
 * itself and a place, from which Open works out the entry, and a click hands that entry to the
 * popup. The card lives as long as its row, so Open has to set whatever differs between entries.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A card of the collection book, which opens its entry.</summary>
public sealed class UIDictionaryCommonItemPanel : UIPanel, ILayout
{
    public Button SelectBtn = null!;
    public Image BGImage = null!;
    public LocalizeTMText NameTextLoc = null!;

    private readonly CollectionPortrait _portrait = new(128);
    private readonly CollectionGauge _gauge = new(14, Styles.Caption);
    private SceneObject _dueMark = null!;

    public CollectionEntry Entry { get; private set; }

    public Node Layout() =>
        Group(
            Button
                .Around(
                    Panel(
                        Embed(_portrait).Top(10),
                        Text(Styles.Name.Sized(25)).FillX(12).Top(138).Bind(out NameTextLoc),
                        Embed(_gauge).FillX(22).Bottom(20),
                        Icon(Sprites.IconGift, 36)
                            .Tint(Palette.Mint)
                            .Top(10)
                            .Right(10)
                            .With(new Sway { Scale = 1.2f, Period = 1.2f })
                            .Bind(out _dueMark)
                    )
                )
                .OnClick(OnClickSelectButton)
                .Bind(out SelectBtn)
                .Bind(out BGImage)
        );

    /// <param name="row">The row that it lies in.</param>
    /// <param name="cellIndex">Its place in the row, or -1 past the end of the section.</param>
    public void Open(UIDictionaryCellViewItemCommonPanel row, int cellIndex)
    {
        Open();
        // Only the button inside the outer group is hidden, so an empty place keeps its room in
        // the row. The book's Cards also goes by this flag to skip empty places.
        SelectBtn.Object.SetActive(cellIndex >= 0);
        // Entry keeps its former value here, which a click cannot reach while the button is
        // hidden.
        if (cellIndex < 0)
            return;

        // With three cards to a row, place 1 of grid row 2 is entry 2 * 3 + 1 = 7.
        Entry = new CollectionEntry(row.TheDictionaryType, row.RealDataBeginIndex + cellIndex);
        BGImage.Sprite = Entry.IsClaimable ? Sprites.PanelGreen : Sprites.Panel;
        NameTextLoc.ForceKeyChange(Entry.NameLoc);
        _portrait.Show(Entry);
        _gauge.Show(Entry);
        _dueMark.SetActive(Entry.IsClaimable);
    }

    public void OnClickSelectButton() =>
        SceneInstanceManager.Instance.TheUIDicContentsPopupPanel.Open(Entry.Section, Entry.Index);
}
