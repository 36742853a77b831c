/*
 * Fills a slot from its row in the current tab and acts on a press. FindGoods picks the row and
 * product, Draw chooses how the price or button looks, and Press chooses how the player pays;
 * ships and gifts branch off to their own methods. Goods paid for in game currency or by watching
 * a video end in Deliver, which logs them and credits them through AbsorbReward.
 */
namespace Vexalon;

/// <summary>A slot for a gift, gold, gems or a ship.</summary>
public sealed partial class UIShopCommonItemPanel : ShopSlot
{
    /// <summary>Credits gold or gems, which fly in from the control that was used last. Other keys bring nothing.</summary>
    public static void AbsorbReward(string key, int value)
    {
        if (key is RewardItem.GoldKey or RewardItem.GemKey)
        {
            SceneInstanceManager.Instance.CurrencyBar.Grant(
                key == RewardItem.GoldKey ? ShopType.Gold : ShopType.Gem,
                value,
                ApplicationManager.Instance.LastSelectedGO.Transform.Position
            );
        }
        User.PropertyChanged();
    }

    protected override (MarketListData, MarketData)? FindGoods()
    {
        // Ships are shown in sorted order, so DataIndex is a place on display and the list turns
        // it into a row position. With position 3 on sale the list begins 3, 0, 1, 2, and slot 0
        // shows row 3.
        MarketListData row = TheShopTabType.RowAt(
            TheShopTabType == ShopTabType.SHIP ? Shop.TabFighterIndicesSortedList[DataIndex] : DataIndex
        );
        bool rotates = TheShopTabType == ShopTabType.DAILY && row.BuyType == ShopBuyType.ROTATE;
        return (row, rotates ? row.ProductOn(Shop.FromOriginTimeSpan.Days) : row.Product);
    }

    protected override void Draw(MarketData product)
    {
        if (TheShopTabType == ShopTabType.SHIP)
        {
            DrawShip(product);
            return;
        }

        ShowGoods(product.IconSprite, product.Content.Key == RewardItem.GemKey ? Palette.Pink : Palette.Gold);
        ItemQttyText.SetNumber(product.Content.Value);
        // The video test comes before the tab test, so a daily row paid by video is not drawn as a
        // gift. Press keeps the same order.
        if (ListRow.BuyType == ShopBuyType.AD)
            ShowVideo();
        else if (TheShopTabType == ShopTabType.DAILY)
            DrawGift();
        else if (product.CostType == ShopCostType.Cash)
            ShowCashPrice(product);
        else
            ShowPrice(product.Currency, product.Price);
    }

    protected override void Press(MarketData product)
    {
        if (TheShopTabType == ShopTabType.SHIP)
            PressShip(product);
        else if (ListRow.BuyType == ShopBuyType.AD)
            AfterVideo(() => Deliver(product));
        else if (TheShopTabType == ShopTabType.DAILY)
            PressGift(product);
        else if (product.Currency is { } currency)
            Shop.Charge(currency, product.Price, () => Deliver(product));
        else if (product.CostType == ShopCostType.Cash)
        {
            LogBuy(product);
            // Nothing is granted here. Opening the shop made OnPurchaseSuccess the store's
            // receiver, and that grants the contents.
            StoreManager.Instance.Purchase(product.ID);
        }
    }

    private static void Deliver(MarketData product)
    {
        LogBuy(product);
        AbsorbReward(product.Content.Key, product.Content.Value);
    }

    private static void LogBuy(MarketData product)
    {
        string bought = $"{product.ID}_{product.Content.Key}";
        Analytics.LogUsage("Shop", ("Buy", bought));
        Analytics.LogEvent("Buy.Shop", ("ShopData", bought));
    }
}
