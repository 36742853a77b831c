using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A row of a <see cref="SectionedPage"/>. It is recycled, so it draws all of itself each time that it opens.</summary>
public abstract class SectionRow : UICellViewPanel
{
    /// <summary>The cards in a full row.</summary>
    public const int Columns = Constant.ShopItemGridHorizontalCount;

    /// <summary>Half the gap between two cards.</summary>
    protected const float CardInset = 8;

    /// <summary>Its place among the rows of its section.</summary>
    public int GridIndex { get; private set; }

    protected SectionedPage Owner { get; private set; } = null!;
    protected int SectionIndex { get; private set; }

    public static int RowsFor(int cards) => (cards + Columns - 1) / Columns;

    public void Open(SectionedPage page, int section, int grid)
    {
        Open();
        (Owner, SectionIndex, GridIndex) = (page, section, grid);
        UpdateContents();
    }

    public override void RefreshCellView()
    {
        base.RefreshCellView();
        Open(Owner, SectionIndex, GridIndex);
    }

    public abstract void UpdateContents();

    protected static Node CardRow(IEnumerable<Node> cards) =>
        Group(Row(cards).Spacing(2 * CardInset).FillX(Margin).FillY(CardInset));
}
