/*
 * Builds the shop on a canvas of its own, which starts disabled.
 */
namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    /// <summary>Enabled while the shop is on screen.</summary>
    public Canvas ShopCanvas = null!;
    public UIShopPopupPanel TheUIShopPopupPanel = null!;
    public UIBuyCheckPopup TheUIBuyCheckPopup = null!;
    public UIStarterPackagePopup TheUIStarterPackagePopup = null!;

    public void BuildShop(SceneObject root)
    {
        ShopCanvas = root.AddCanvas(CanvasOrder.Shop);
        ShopCanvas.Enabled = false;
        TheUIShopPopupPanel = ShopCanvas.Mount(new UIShopPopupPanel());
        // Both purchase dialogs go on the dialog canvas, so they do not depend on ShopCanvas being
        // enabled.
        TheUIBuyCheckPopup = PopupRootRTTrans.Mount(new UIBuyCheckPopup());
        TheUIStarterPackagePopup = PopupRootRTTrans.Mount(new UIStarterPackagePopup());
    }
}
