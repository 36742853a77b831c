/*
 * Builds the shop's page from a title, a close button, a row of tabs and the scroll list under
 * them. Layout creates the widgets and binds them to the fields, which hold null until it has run.
 * The tabs share one toggle group, and the page and its scrim are bound from the same node.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIShopPopupPanel : ILayout
{
    /// <summary>
    /// The list is inset by this much at the top, which leaves room for the tabs.
    /// </summary>
    private const float TabsHeight = 72;

    /// <summary>
    /// A key's position is also its toggle's index in TabToggles, and the number of keys sets the
    /// length of that array.
    /// </summary>
    private static readonly string[] TabKeys =
    [
        "SHOP_TAB_DAILY",
        "SHOP_TAB_DRONE",
        "SHOP_TAB_PACKS",
        "SHOP_TAB_GOLD",
        "SHOP_TAB_GEMS",
        "SHOP_TAB_SHIPS",
    ];

    public Button CloseBtn = null!;
    public Scroller TheScroller = null!;

    private readonly Template UIShopCellViewTitlePref = TemplateOf<UIShopCellViewTitlePanel>();
    private readonly Template UIShopCellViewItemCommonPref = TemplateOf<UIShopCellViewItemCommonPanel>();
    private readonly Template UIShopCellViewItemPackagePref = TemplateOf<UIShopCellViewItemPackagePanel>();
    private readonly Template UIShopCellViewItemDronePref = TemplateOf<UIShopCellViewItemDronePanel>();
    private readonly Template UIShopCellViewItemDroneRefreshPref = TemplateOf<UIShopCellViewDroneRefreshPanel>();

    private SceneObject _page = null!;
    private Image _scrim = null!;
    private Color _lobbyScrimColor;

    public Toggle[] TabToggles { get; } = new Toggle[TabKeys.Length];

    // Only the page comes and goes: the shop itself must always be there to grant a purchase.
    public Node Layout()
    {
        var tabs = new ToggleGroup();
        return Group(
            Page(
                    "SHOP_TITLE",
                    out CloseBtn,
                    Row(TabKeys.Select((key, i) => Toggle.Tab(key, tabs).Bind(out TabToggles[i])))
                        .Spacing(4)
                        .FillX(Margin)
                        .Top(),
                    ScrollList().FillY(TabsHeight, 0).Bind(out TheScroller)
                )
                .Bind(out _page)
                .Bind(out _scrim, "Scrim")
        );
    }
}
