/*
 * Puts a purchase to the player before its callback may run. Show opens the sheet and Offer fills
 * in the product and keeps the callback; if no sheet opens, nothing is offered and the callback is
 * not called. Confirm closes the sheet and posts the callback, while the cancel button only closes
 * it, so a refusal is not reported.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Asks the player to confirm a purchase, and says that it costs nothing.</summary>
public sealed class StoreSheet : DeviceWindow
{
    public Button ConfirmBtn = null!;
    public Button CancelBtn = null!;

    private readonly PackageContents _contents = new(capacity: 4);
    private Image _icon = null!;
    private LocalizeTMText _name = null!;
    private Action _onConfirmed = null!;

    public static void Show(MarketData product, Action onConfirmed) => Open<StoreSheet>()?.Offer(product, onConfirmed);

    public override Node Layout() =>
        Popup(
            600,
            Title("STORE_TITLE"),
            Panel(
                    Sprites.PanelWell,
                    Glow(Palette.Violet.WithAlpha(0.55f), 300).Y(104),
                    Icon(null, 160).Y(104).Bind(out _icon),
                    Text(Styles.Name.In(Palette.Gold)).FillX(20).Y(0).Bind(out _name),
                    Rule().FillX(24).Y(-36),
                    _contents.Layout(spacing: 124).Y(-118)
                )
                .Height(400),
            Text("STORE_NO_CHARGE", Styles.Name.In(Palette.Mint)),
            Text("STORE_NOTE", Styles.Note).Height(64),
            Row(
                Button.Quiet("STORE_CANCEL").OnClick(Close).Bind(out CancelBtn),
                Button.Primary("STORE_CONFIRM").OnClick(Confirm).Bind(out ConfirmBtn)
            )
        );

    private void Offer(MarketData product, Action onConfirmed)
    {
        _onConfirmed = onConfirmed;
        // Icon and name both have a fallback, so a product that lacks either can still be offered.
        _icon.Sprite = product.IconSprite ?? Sprites.IconGift;
        _name.ForceKeyChange(string.IsNullOrEmpty(product.NameLoc) ? "STORE_UNNAMED" : product.NameLoc);
        _contents.Show(product);
    }

    private void Confirm()
    {
        Close();
        // Posted and not called here, so that the purchase goes on after the click has been dealt
        // with and the sheet told to close.
        Boot.Current.Post(_onConfirmed);
    }
}
