/*
 * Shows the daily section's gifts and hands them out: the row's BuyType picks the hourly or the
 * daily one, and a gift that is not free yet runs a time routine in place of the green button.
 */
namespace Vexalon;

public sealed partial class UIShopCommonItemPanel
{
    private bool IsGiftFree =>
        ListRow.BuyType switch
        {
            ShopBuyType.TIME => ShopGifts.IsHourlyFree,
            ShopBuyType.ROTATE => ShopGifts.IsDailyFree,
            _ => false,
        };

    private void DrawGift()
    {
        if (IsGiftFree)
            ShowPlate(Sprites.ButtonGreen).ForceKeyChange("COMMON_14");
        else if (ListRow.BuyType == ShopBuyType.TIME)
            StartRoutine(etorHourlyTimeStamp());
        else if (ListRow.BuyType == ShopBuyType.ROTATE)
            StartRoutine(etorDailyTimeStamp());
    }

    private void PressGift(MarketData product)
    {
        if (!IsGiftFree)
            return;
        // The gift is taken before the refresh because UpdateNewMark reads the same free flags
        // again.
        if (ListRow.BuyType == ShopBuyType.TIME)
            ShopGifts.TakeHourly();
        else
            ShopGifts.TakeDaily();
        Deliver(product);
        UpdateContents();
        Shop.UpdateNewMark();
    }
}
