namespace Vexalon;

public sealed partial class UIShopPopupPanel
{
    /// <summary>The title of the reward boxes that the next purchase brings.</summary>
    public string RewardBoxMethodLocKey { get; set; } = "";

    /// <summary>Grants the contents of a product that the store has sold. False when there is no such product.</summary>
    public static bool DoPayment(string marketDataID, int boostBonus, string aRewardBoxMethodLocKey)
    {
        if (!ShopCatalog.Products.DataDict.TryGetValue(marketDataID ?? "", out MarketData? product))
        {
            // Such a purchase stays queued, and is tried at every visit to the lobby.
            OnceLog.Error($"Error!! => marketDataID= {marketDataID}");
            return false;
        }

        if (product.SpecialKey != Constant.ShopSpecialKeyDrone)
        {
            foreach ((string key, int quantity) in product.Contents)
                Grant(key, quantity, aRewardBoxMethodLocKey);
        }
        User.PropertyChanged();
        Registry.TheUIShopPopupPanel.RefreshVisibleCells();
        SoundManager.Instance.PlaySFX(Sfx.Coin);
        return true;
    }

    public void SetRewardBoxMethodLocKey(string key) => RewardBoxMethodLocKey = key;

    /// <summary>False leaves the purchase to be granted on a later visit to the lobby.</summary>
    public bool OnPurchaseSuccess(PaymentData payment)
    {
        bool isGranted = Object.IsActiveInHierarchy && DoPayment(payment.product_dataid, 0, RewardBoxMethodLocKey);
        RewardBoxMethodLocKey = "";
        return isGranted;
    }

    /// <summary>Takes the price and then delivers: gold at once, gems when the player has confirmed it.</summary>
    /// <param name="isStillOffered">Asked before the price is taken; false takes nothing and shows what is offered now.</param>
    public void Charge(ShopType currency, long price, Action deliver, Func<bool>? isStillOffered = null)
    {
        if (currency == ShopType.Gem && CanPay())
            Registry.TheUIBuyCheckPopup.Open(price, Pay);
        else
            Pay();

        bool CanPay() => User.Inventory.Currency(currency).Quantity >= price;

        void Pay()
        {
            if (isStillOffered?.Invoke() == false)
            {
                RefreshVisibleCells();
                return;
            }
            if (!CanPay())
            {
                OfferMore(currency);
                return;
            }
            User.Inventory.Currency(currency).Quantity -= price;
            deliver();
            User.PropertyChanged();
            RefreshVisibleCells();
            Registry.CurrencyBar.OnForceCurrency(currency);
        }
    }

    /// <summary>Says that the player is short of gold or gems, and shows where to get them.</summary>
    public void OfferMore(ShopType currency)
    {
        bool isGold = currency == ShopType.Gold;
        Registry.Toast(isGold ? "COMMON_40" : "COMMON_48", IsOpen ? Registry.CurrencyUISprites[(int)currency] : null);
        Open(isGold ? ShopTabType.GOLD : ShopTabType.GEM, IsOpen);
    }

    private static void Grant(string key, int quantity, string boxTitleKey)
    {
        if (key == RewardItem.RewardBoxKey)
            GrantBoxes(quantity, boxTitleKey);
        else if (key.StartsWith(RewardItem.BoosterPrefix, StringComparison.Ordinal))
            User.Inventory.Boosters[key].Quantity += quantity;
        else
            UIShopCommonItemPanel.AbsorbReward(key, quantity);
    }

    private static void GrantBoxes(int count, string titleKey)
    {
        for (int i = 0; i < count; i++)
        {
            User.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue.Enqueue(
                new GIFTITEM
                {
                    name = "",
                    rewardKey = Constant.RewardBoxGroupKeyGem,
                    rewardDataID = "",
                    rewardBoxMethod = titleKey,
                }
            );
        }
        User.DirtyLocalOnlyData();
        SceneStateManager.Instance.SetRewardBoxOnEnterMainState(true);
        SceneStateManager.Instance.CheckNDoRewardBox();
    }
}
