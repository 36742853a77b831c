/*
 * Presents one fixed product and sends its purchase to the store. Open makes OnPurchaseSuccess the
 * Receiver of StoreManager and Close takes it away again, so the two have to stay paired. A click
 * on the buy button only starts the purchase; the popup closes itself once OnPurchaseSuccess has
 * had the payment accepted.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Offers the starter package, which a save can buy once.</summary>
public sealed class UIStarterPackagePopup : UIPopupPanel, ILayout
{
    public const string kShopID = StoreManager.StarterKitID;

    private const string TitleKey = "ETC_05";

    public Button CloseBtn = null!;
    public Button BuyBtn = null!;
    public LocalizeTMText PriceTextLoc = null!;

    private readonly PackageContents _contents = new(capacity: 3, quantityPrefix: "x ");

    public Node Layout() =>
        Popup(
            600,
            Text(TitleKey, Styles.Title.In(Palette.Gold)),
            Group(
                    Icon(Sprites.Rays, 400).Tint(Palette.Gold.WithAlpha(0.3f)).With(new Sway { DegreesPerSecond = 12 }),
                    Glow(Palette.Gold.Faded(0.35f), 380),
                    Icon(Sprites.ShopPackStarter, 300).With(new Sway { Offset = new(0, 10), Period = 2.4f })
                )
                .Height(270),
            Text("STARTER_ONCE", Styles.Note).Height(56),
            Panel(Sprites.PanelWell, _contents.Layout(spacing: 164)).Height(166),
            Button
                .Gold("", style: Styles.BigButton.Sized(38))
                .Size(320, 92)
                .With(new Shine())
                .OnClick(OnClickBuyBtn)
                .Bind(out BuyBtn)
                .Bind(out PriceTextLoc),
            Button.Close().OnClick(OnClickCloseBtn).Bind(out CloseBtn)
        );

    public override void Open()
    {
        base.Open();
        StoreManager.Instance.Receiver = OnPurchaseSuccess;
        UpdateTextInfos();
    }

    public override bool Close()
    {
        StoreManager.Instance.Receiver = null;
        return base.Close();
    }

    public void UpdateTextInfos()
    {
        MarketData product = ShopCatalog.Products.DataDict[kShopID];
        PriceTextLoc.SetText(product.CashPrice);
        // Without a gem callback, gems in the contents are skipped and use up none of the three
        // cells.
        _contents.Show(product, showsGems: false);
    }

    public void OnClickCloseBtn() => Close();

    public void OnClickBuyBtn()
    {
        // The save's log decides: at zero the purchase starts, and at any other count the main
        // menu's starter kit display is refreshed instead.
        if (UserData.Instance.Inventory.Logs[Constant.InventoryItemLogID_HaveStarterKit].Quantity == 0)
            StoreManager.Instance.Purchase(kShopID);
        else
            SceneInstanceManager.Instance.TheUIMainMenuPanel.RefreshShowHideStarterKit();
    }

    /// <summary>
    /// Each step depends on the one before: an inactive popup returns false without calling
    /// DoPayment, and Close runs only when DoPayment returned true.
    /// </summary>
    public bool OnPurchaseSuccess(PaymentData payment) =>
        Object.IsActiveInHierarchy && UIShopPopupPanel.DoPayment(payment.product_dataid, 0, TitleKey) && Close();
}
