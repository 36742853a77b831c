namespace Vexalon;

/// <summary>A row of the shop's list. It is recycled, so it draws all of itself each time that it opens.</summary>
public abstract class ShopRow : UICellViewPanel
{
    /// <summary>Half the gap between two cards, one above the other.</summary>
    protected const float CardInset = 8;

    public UIShopPopupPanel TheUIShopPopupPanel { get; set; } = null!;
    public ShopTabType TheShopTabType { get; set; }

    /// <summary>Its place among the rows of its section.</summary>
    public int GridIndex { get; private set; }

    public void Open(UIShopPopupPanel shop, ShopTabType tab, int grid)
    {
        Open();
        (TheUIShopPopupPanel, TheShopTabType, GridIndex) = (shop, tab, grid);
        UpdateContents();
    }

    public override void RefreshCellView()
    {
        base.RefreshCellView();
        Open(TheUIShopPopupPanel, TheShopTabType, GridIndex);
    }

    public abstract void UpdateContents();

    public void Show() => RectTransform.IgnoresLayout = false;

    public void Hide() => RectTransform.IgnoresLayout = true;
}
