namespace Vexalon.Playtest;

public static class ShopSteps
{
    extension(GameDriver game)
    {
        /// <summary>From the lobby's main tab, or within the shop, to the section at rest at the top of the list.</summary>
        public UIShopPopupPanel OpenShop(ShopTabType tab = ShopTabType.DAILY)
        {
            UIShopPopupPanel shop = game.Registry.TheUIShopPopupPanel;
            if (!shop.IsOpen)
                game.Click(game.Registry.TheUIMainMenuPanel.ShopBtn);
            game.Click(shop.TabToggles[(int)tab]);
            game.RunUntil(() => !shop.IsScrollingToSection);
            return shop;
        }

        /// <summary>The slot in view at that position of a section.</summary>
        public ShopSlot SlotAt(ShopTabType tab, int position) =>
            game.FindAll<ShopSlot>()
                .Single(slot => slot.Product != null && slot.TheShopTabType == tab && slot.DataIndex == position);

        public void ConfirmGems() => game.Click(game.WaitFor<UIBuyCheckPopup>().YesBtn);
    }
}
