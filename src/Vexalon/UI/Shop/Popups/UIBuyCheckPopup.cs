/*
 * Shows a cost and runs a stored action if the player agrees. Open takes both, and the popup
 * spends nothing itself: the charge is up to the action that the caller passes.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Asks before gems are spent.</summary>
public sealed class UIBuyCheckPopup : UIPopupPanel, ILayout
{
    public Button YesBtn = null!;
    public Button NoBtn = null!;
    public Image CostIconImg = null!;
    public LocalizeTMText CostQuantityTextLoc = null!;

    private Action? _buyAction;

    public Node Layout() =>
        Popup(
            600,
            Title("SHOP_CONFIRM"),
            Panel(
                    Sprites.PanelWell,
                    Glow(Palette.Pink.Faded(0.25f), 260),
                    Row(
                        Icon(Sprites.Gem, 80).Bind(out CostIconImg),
                        Text(Styles.BigNumber.Sized(60)).Bind(out CostQuantityTextLoc)
                    )
                )
                .Height(160),
            Row(
                Button.Quiet("SHOP_NO").OnClick(OnClickNoBtn).Bind(out NoBtn),
                Button.Primary("SHOP_YES").OnClick(OnClickYesBtn).Bind(out YesBtn)
            )
        );

    public void Open(long costQuantity, Action aAction)
    {
        ActivateAndOpen();
        CostQuantityTextLoc.SetNumber(costQuantity);
        // Replaced at each opening, so Yes runs the action of the latest Open.
        _buyAction = aAction;
    }

    public void OnClickYesBtn()
    {
        // Runs before Close, so the action is called while this popup is still open.
        _buyAction?.Invoke();
        Close();
    }

    public void OnClickNoBtn() => Close();
}
