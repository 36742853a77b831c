/*
 * Draws one button with its gem price and passes the price to the shop panel when it is clicked.
 * The new offers come from Refresh, which counts the refresh in the battle statistics and then has
 * UserData renew the list.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Sells a new set of drone offers.</summary>
public sealed class UIShopCellViewDroneRefreshPanel : SectionRow, ILayout
{
    public Button RefreshButton = null!;
    public LocalizeTMText RefreshTextLoc = null!;
    public LocalizeTMText QuantityText = null!;

    private static UIShopPopupPanel Shop => SceneInstanceManager.Instance.TheUIShopPopupPanel;

    public Node Layout() =>
        Group(
            Button
                .Around(
                    Picture(Sprites.ButtonQuiet)
                        .Size(442, 64)
                        .Add(
                            Icon(Sprites.IconRefresh, 36).Tint(Palette.Cyan).Left(24),
                            Text("SHOP_06", Styles.Price.Start).FillX(74, 120).Bind(out RefreshTextLoc),
                            Row(Icon(Sprites.Gem, 32), Text(Styles.Price).Bind(out QuantityText))
                                .Spacing(8)
                                .Width(96)
                                .Right(20)
                        )
                )
                .OnClick(OnClickRefreshButton)
                .Bind(out RefreshButton)
        );

    /// <summary>
    /// The click charges the same constant, so the price shown and the price asked for can't drift
    /// apart.
    /// </summary>
    public override void UpdateContents() => QuantityText.SetNumber(Constant.ShopDroneListRefreshGemCost);

    /// <summary>
    /// Refresh is handed over as a callback and not called here, so Charge decides whether and when
    /// it runs.
    /// </summary>
    public void OnClickRefreshButton() => Shop.Charge(ShopType.Gem, Constant.ShopDroneListRefreshGemCost, Refresh);

    private static void Refresh()
    {
        UserData.Instance.TheBattleStatistics.CountAD(UserData.BattleStatistics.UsingADType.DroneRefresh);
        UserData.Instance.ExecRefreshShopDroneList();
    }
}
