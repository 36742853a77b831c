namespace Vexalon;

/// <summary>The platform's store for products that cost money.</summary>
public interface IStore
{
    /// <summary>Calls back on the main thread, in a later frame, when the purchase was completed; else not at all.</summary>
    void Purchase(MarketData product, Action<PaymentData> onPurchased);
}

/// <summary>Starts purchases and sees to it that each completed one is granted, now or on a later visit to the lobby.</summary>
public sealed class StoreManager
{
    public const string StarterKitID = "SHOP99992";

    /// <summary>Raised when the save first records the starter package, before it is granted.</summary>
    public event Action? StarterKitBought;

    public static StoreManager Instance => Boot.State<StoreManager>();

    /// <summary>The screen that grants purchases. It answers false when it cannot, and the purchase is kept.</summary>
    public Func<PaymentData, bool>? Receiver { get; set; }

    public void Purchase(string marketDataID) =>
        DeviceServices.Current.Store.Purchase(
            DataManager.Instance.TheMarketDataCollection.DataDict[marketDataID],
            Deliver
        );

    private void Deliver(PaymentData payment)
    {
        if (payment.product_dataid == StarterKitID)
            RecordStarterKit();
        if (Receiver?.Invoke(payment) == true)
            return;

        UserData.Instance.ThePackedLocalOnlyData.ThePackedMarketProductResultQueue.TheQueue.Enqueue(payment);
        UserData.Instance.DirtyLocalOnlyData();
    }

    private void RecordStarterKit()
    {
        var flag = UserData.Instance.Inventory.Logs[Constant.InventoryItemLogID_HaveStarterKit];
        bool isFirst = flag.Quantity == 0;
        flag.Quantity = 1;
        UserData.Instance.PropertyChanged();
        if (isFirst)
            Log.Guard(StarterKitBought);
    }
}
