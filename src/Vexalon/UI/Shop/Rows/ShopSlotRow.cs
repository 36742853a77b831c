/*
 * Spreads the offers of a section over rows of slots. GridIndex times Columns gives the first
 * position, so with three columns the row at index 2 starts at 6.
 */
namespace Vexalon;

/// <summary>A row of three slots.</summary>
public abstract class ShopSlotRow(Func<ShopSlot> newSlot) : SectionRow, ILayout
{
    public ShopSlot[] Slots { get; } = [.. Enumerable.Range(0, Columns).Select(_ => newSlot())];

    public ShopTabType TheShopTabType => (ShopTabType)SectionIndex;

    /// <summary>The position of its first slot in the section.</summary>
    public int RealDataBeginIndex => GridIndex * Columns;

    public Node Layout() => CardRow(Slots.Select(Kit.Embed));

    public override void UpdateContents()
    {
        // A slot past the end gets -1 and stays empty: with 7 offers, that row passes 0, -1, -1.
        for (int i = 0; i < Columns; i++)
            Slots[i].Open(this, RealDataBeginIndex + i < TheShopTabType.RowIndices.Length ? i : -1);
    }
}

public sealed class UIShopCellViewItemCommonPanel() : ShopSlotRow(() => new UIShopCommonItemPanel());

public sealed class UIShopCellViewItemDronePanel() : ShopSlotRow(() => new UIShopDroneItemPanel());
