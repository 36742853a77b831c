using static Vexalon.Kit;

namespace Vexalon;

/// <summary>A row of three slots.</summary>
public abstract class ShopSlotRow(Func<ShopSlot> newSlot) : ShopRow, ILayout
{
    public const int Columns = Constant.ShopItemGridHorizontalCount;

    public ShopSlot[] Slots { get; } = [.. Enumerable.Range(0, Columns).Select(_ => newSlot())];

    /// <summary>The position of its first slot in the section.</summary>
    public int RealDataBeginIndex => GridIndex * Columns;

    public Node Layout() => Group(Row(Slots.Select(Embed)).Spacing(2 * CardInset).FillX(Margin).FillY(CardInset));

    public override void UpdateContents()
    {
        for (int i = 0; i < Columns; i++)
            Slots[i].Open(this, RealDataBeginIndex + i < TheShopTabType.RowIndices.Length ? i : -1);
    }
}

public sealed class UIShopCellViewItemCommonPanel() : ShopSlotRow(() => new UIShopCommonItemPanel());

public sealed class UIShopCellViewItemDronePanel() : ShopSlotRow(() => new UIShopDroneItemPanel());
