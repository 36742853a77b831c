using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Asks the player to confirm a purchase, and says that it costs nothing.</summary>
public sealed class StoreSheet : DeviceWindow
{
    public Button ConfirmBtn = null!;
    public Button CancelBtn = null!;

    private Image _icon = null!;
    private LocalizeTMText _name = null!;
    private bool _isConfirmed;

    public static void Show(MarketData product, Action onConfirmed)
    {
        StoreSheet? sheet = null;
        sheet = Open<StoreSheet>(() =>
        {
            if (sheet!._isConfirmed)
                onConfirmed();
        });
        sheet?.Offer(product);
    }

    public override Node Layout() =>
        Popup(
            600,
            Title("STORE_TITLE"),
            Panel(
                    Sprites.PanelWell,
                    Glow(Palette.Gold.WithAlpha(0.3f), 320).Y(24),
                    Icon(null, 160).Y(24).Bind(out _icon),
                    Text(Styles.Name.In(Palette.Gold)).FillX(20).Bottom(16).Bind(out _name)
                )
                .Height(260),
            Text("STORE_NO_CHARGE", Styles.Name.In(Palette.Mint)),
            Text("STORE_NOTE", Styles.Note).Height(64),
            Row(
                Button.Quiet("STORE_CANCEL").OnClick(Close).Bind(out CancelBtn),
                Button.Primary("STORE_CONFIRM").OnClick(Confirm).Bind(out ConfirmBtn)
            )
        );

    private void Offer(MarketData product)
    {
        _isConfirmed = false;
        _icon.Sprite = product.IconSprite ?? Sprites.IconGift;
        _name.ForceKeyChange(string.IsNullOrEmpty(product.NameLoc) ? "STORE_UNNAMED" : product.NameLoc);
    }

    private void Confirm()
    {
        _isConfirmed = true;
        Close();
    }
}
