using System.Globalization;

namespace Vexalon;

/// <summary>A store that charges nothing: a purchase is complete once the player confirms it on the <see cref="StoreSheet"/>.</summary>
public sealed class ConfirmationStore : IStore
{
    public void Purchase(MarketData product, Action<PaymentData> onPurchased) =>
        StoreSheet.Show(product, () => onPurchased(CreateRecord(product)));

    private static PaymentData CreateRecord(MarketData product) =>
        new()
        {
            user_uid = UserData.Instance.Personal.MUID,
            market_time = Time.UtcNow.ToString("u", CultureInfo.InvariantCulture),
            version = UserData.Instance.GetAppFullVersion(),
            product_dataid = product.ID,
            os = Boot.Current.Host.Device.OperatingSystem,
            price = "0",
        };
}
