namespace Vexalon;

internal static class UpgradePrice
{
    /// <summary>Takes the gold for a level of the ship or a drone, or sends the player to the shop for more.</summary>
    public static bool TryPay(int cost)
    {
        (UserData user, SceneInstanceManager registry) = (UserData.Instance, SceneInstanceManager.Instance);
        if (user.Inventory.Gold.Quantity < cost)
        {
            registry.TheUIShopPopupPanel.OfferMore(ShopType.Gold);
            SoundManager.Instance.PlaySFX(Sfx.Button);
            return false;
        }
        user.Inventory.Gold.Quantity -= cost;
        user.PropertyChanged();
        registry.CurrencyBar.OnForceCurrency(ShopType.Gold);
        SoundManager.Instance.PlaySFX(Sfx.Upgrade);
        return true;
    }
}
