/*
 * Shows and sells one of the saved drone offers, found by DataIndex. The saved offer supplies the
 * drone, the experience and the sold-out state, while the market row says whether it is paid by
 * video, cash or game currency. Press remembers the offer as it was, and the video and currency
 * paths check that it still stands before Deliver marks it sold and opens the reward box.
 */
namespace Vexalon;

/// <summary>One of the day's offers of experience for a drone. The last is paid in gems, the others in gold.</summary>
public sealed class UIShopDroneItemPanel : ShopSlot
{
    private const string DronePrefix = "DRN";
    private const int GemSlot = 2;

    protected override Sprite VacancyIcon => Sprites.IconDrone;

    /// <summary>
    /// Looked up again at each use, so it follows the list when the offers are renewed. Press
    /// therefore keeps its own copy.
    /// </summary>
    private PackedShopDroneListInventory Offer => User.ThePackedUserData.ThePackedShopDroneListInventoryList[DataIndex];

    /// <summary>
    /// Slot 2 has a flat gem price. In slots 0 and 1 gold grows with the experience: 50 points cost
    /// 50 times the rate.
    /// </summary>
    private (ShopType Currency, long Amount) Price =>
        DataIndex == GemSlot
            ? (ShopType.Gem, Constant.ShopDroneListGemCost)
            : (ShopType.Gold, Offer.Experience * Constant.ShopDroneListGoldCostEachEXP);

    /// <summary>Grants experience, in a reward box, for a drone's ID, and otherwise gold or gems.</summary>
    public static void AbsorbReward(string key, int value)
    {
        if (!key.StartsWith(DronePrefix, StringComparison.Ordinal))
        {
            UIShopCommonItemPanel.AbsorbReward(key, value);
            return;
        }
        SceneStateManager.Instance.SetRewardBoxOnEnterMainState(false);
        SceneInstanceManager.Instance.TheUIRewardBoxPopup.Open([RewardBoxData.Single(ShopType.DroneExp, value, key)]);
        User.PropertyChanged();
    }

    protected override (MarketListData, MarketData)? FindGoods()
    {
        MarketListData row = ShopTabType.DRONE.RowAt(DataIndex);
        // An offer without an ID leaves the slot with no goods.
        return string.IsNullOrEmpty(Offer.ID) ? null : (row, row.Product);
    }

    protected override void Draw(MarketData product)
    {
        ShowGoods(DataManager.Instance.TheDroneDataCollection.DataDict[Offer.ID].IconSprite, Palette.Mint);
        ItemQttyIcon.Object.SetActive(true);
        ItemQttyIcon.Sprite = Sprites.DroneExp;
        ItemQttyText.SetNumber(Offer.Experience);
        if (Offer.SoldOut)
        {
            SelectBtn.Interactable = false;
            SoldOutIcon.Object.SetActive(true);
            BuyTextLoc.ForceKeyChange("SHOP_09");
        }
        else if (ListRow.BuyType == ShopBuyType.AD)
            ShowVideo();
        else if (product.CostType == ShopCostType.Cash)
            ShowCashPrice(product);
        else
            ShowPrice(Price.Currency, Price.Amount);
    }

    protected override void Press(MarketData product)
    {
        // Midnight may renew the offers while the player makes up their mind, and the new one is not what they chose.
        PackedShopDroneListInventory offer = Offer;
        (string drone, int experience, int refills) = (offer.ID, (int)offer.Experience, User.ShopDroneListRefills);
        if (offer.SoldOut)
            return;
        if (ListRow.BuyType == ShopBuyType.AD)
            AfterVideo(() =>
            {
                if (IsStillOffered())
                    Deliver();
            });
        else if (product.CostType == ShopCostType.Cash)
            StoreManager.Instance.Purchase(product.ID);
        else
            Shop.Charge(Price.Currency, Price.Amount, Deliver, IsStillOffered);

        // CheckShopDroneList runs first so that a renewal that is due shows in the refill count.
        // If the count was 4 at the press and is 5 now, the answer is false and nothing is charged
        // or delivered.
        bool IsStillOffered()
        {
            User.CheckShopDroneList();
            return User.ShopDroneListRefills == refills;
        }

        void Deliver()
        {
            // Marks the offer chosen at the press, not whatever Offer returns now, and does so
            // before AbsorbReward reports the change to the user data.
            offer.SoldOut = true;
            AbsorbReward(drone, experience);
            SoundManager.Instance.PlaySFX(Sfx.Coin);
        }
    }
}
