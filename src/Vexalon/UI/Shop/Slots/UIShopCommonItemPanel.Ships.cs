/*
 * Draws and sells the ships. A ship that is not owned shows its price, cut while it is the one on
 * sale, and a press goes through Shop.Charge, which calls BuyShip once the price is taken. An
 * owned ship is either marked as in use or offers to be selected, and a press then goes straight
 * to UseShip.
 */
namespace Vexalon;

public sealed partial class UIShopCommonItemPanel
{
    /// <summary>
    /// An index of -1 means no sale, and the first test keeps a row with the same negative index
    /// from matching it.
    /// </summary>
    private bool IsOnSale =>
        Shop.CurSaleFighterSortedIndex >= 0 && Shop.CurSaleFighterSortedIndex == ListRow.ShipDataIndex;

    private static bool IsInUse(MarketData product) => User.Personal.SelectedFighterID == product.Content.Key;

    private static void UseShip(MarketData product)
    {
        User.Personal.SelectedFighterID = product.Content.Key;
        User.PropertyChanged();
        GameManager.Instance.CheckSelectedFighter();
        // Over a result, the new ship must not join the battle that has ended.
        if (SceneStateManager.Instance.TheState == SceneStateManager.SceneState.Game)
            GameManager.Instance.TheFighterActor.WaitForLobby();
    }

    private static void BuyShip(MarketData product)
    {
        LogBuy(product);
        // Ownership is set first, so the PropertyChanged call in UseShip covers it together with
        // the selection.
        product.Ship.Owned = true;
        UseShip(product);
    }

    private int PriceOfShip(MarketData product) => IsOnSale ? product.SalePrice : product.Price;

    private void DrawShip(MarketData product)
    {
        ShowGoods(product.IconSprite, Palette.Cyan);
        ItemQttyText.ForceKeyChange(product.NameLoc);
        if (!product.Ship.Owned)
            DrawShipPrice(product);
        else if (IsInUse(product))
        {
            BGImage.Sprite = Sprites.PanelCyan;
            ShowPlate(Sprites.PanelInset).ForceKeyChange("COMMON_11");
            BuyTextLoc.TextInst.Color = Palette.Mint;
        }
        else
            ShowPlate(Sprites.ButtonPrimary).ForceKeyChange("COMMON_16");
    }

    private void DrawShipPrice(MarketData product)
    {
        ShowPrice(product.Currency, PriceOfShip(product));
        if (!IsOnSale)
            return;
        ShowSale(product.Price);
        // The sale ship's index is stored the first time it is drawn, and later redraws stop here
        // without reporting a change.
        if (User.Service.ShopFighterHotMarkIndex == ListRow.ShipDataIndex)
            return;
        User.Service.ShopFighterHotMarkIndex = ListRow.ShipDataIndex;
        User.PropertyChanged();
    }

    private void PressShip(MarketData product)
    {
        if (!product.Ship.Owned)
        {
            if (product.Currency is { } currency)
                Shop.Charge(currency, PriceOfShip(product), () => BuyShip(product));
        }
        else if (!IsInUse(product))
        {
            UseShip(product);
            // The ship used until now may be in another visible cell. After a purchase, Charge
            // does this refresh.
            Shop.RefreshVisibleCells();
        }
    }
}
