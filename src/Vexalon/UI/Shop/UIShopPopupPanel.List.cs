/*
 * Maps the shop's sections onto one flat list of rows. Each section takes a title row plus the
 * rows that RowsUnderTitle gives it, and every other calculation here builds on that number. The
 * scroller asks for a row's height and view by its flat index; both requests turn the index into a
 * section and a grid place, and KindOf then picks the template and height.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIShopPopupPanel
{
    public const float kCellViewItemCommonHeight = 270;
    public const float kCellViewItemPackageHeight = 300;
    public const float kCellViewItemDroneRefreshHeight = 84;

    private const int RefreshGrid = -2;

    private readonly Template UIShopCellViewTitlePref = TemplateOf<UIShopCellViewTitlePanel>();
    private readonly Template UIShopCellViewItemCommonPref = TemplateOf<UIShopCellViewItemCommonPanel>();
    private readonly Template UIShopCellViewItemPackagePref = TemplateOf<UIShopCellViewItemPackagePanel>();
    private readonly Template UIShopCellViewItemDronePref = TemplateOf<UIShopCellViewItemDronePanel>();
    private readonly Template UIShopCellViewItemDroneRefreshPref = TemplateOf<UIShopCellViewDroneRefreshPanel>();

    protected override int CellCount => CalculateItemCount();

    /// <summary>
    /// Adds up the sections before the tab, titles included. If two come before it with 1 and 2
    /// rows under their titles, its own title is at row 2 + 3 = 5.
    /// </summary>
    public static void GetMarketTitleGridIndex(ShopTabType tab, out int row)
    {
        row = 0;
        for (ShopTabType before = 0; before < tab && tab <= ShopTabType.SHIP; before++)
            row += 1 + RowsUnderTitle(before);
    }

    /// <summary>The section of a row, and its place there: -1 for the title, -2 for the drones' refresh button.</summary>
    public static void GetMarketDataGridIndex(int row, out ShopTabType tab, out int grid)
    {
        // Takes whole sections off the row until it falls inside one. If the first section has 1
        // row under its title, row 3 becomes 3 - 2 = 1 in the second, which is grid 0, the first
        // row under that title.
        for (tab = 0; tab <= ShopTabType.SHIP; tab++)
        {
            if (row <= RowsUnderTitle(tab))
            {
                grid = tab == ShopTabType.DRONE && row == RowsUnderTitle(tab) ? RefreshGrid : row - 1;
                return;
            }
            row -= 1 + RowsUnderTitle(tab);
        }
        (tab, grid) = (ShopTabType.SHIP, 0);
    }

    /// <summary>
    /// Counts each value of the enum, while the lookups walk from 0 to SHIP. The two agree only
    /// while the values have no gaps and SHIP is the last.
    /// </summary>
    public static int CalculateItemCount() => Enum.GetValues<ShopTabType>().Sum(tab => 1 + RowsUnderTitle(tab));

    public override float GetCellViewSize(Scroller scroller, int dataIndex)
    {
        GetMarketDataGridIndex(dataIndex, out ShopTabType tab, out int grid);
        return KindOf(tab, grid).Height;
    }

    public override CellView GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        GetMarketDataGridIndex(dataIndex, out ShopTabType tab, out int grid);
        return OpenRow(KindOf(tab, grid).Template, (int)tab, grid);
    }

    protected override int TitleRowOf(int section)
    {
        GetMarketTitleGridIndex((ShopTabType)section, out int row);
        return row;
    }

    /// <summary>
    /// Drones have one row of offers and one for the refresh button, and each package has a row to
    /// itself.
    /// </summary>
    private static int RowsUnderTitle(ShopTabType tab) =>
        tab switch
        {
            ShopTabType.DRONE => 2,
            ShopTabType.PACKAGE => tab.RowIndices.Length,
            _ => SectionRow.RowsFor(tab.RowIndices.Length),
        };

    /// <summary>
    /// The title and refresh cases must stay first, or a package's title would get the package
    /// template and height.
    /// </summary>
    private (Template Template, float Height) KindOf(ShopTabType tab, int grid) =>
        (tab, grid) switch
        {
            (_, TitleGrid) => (UIShopCellViewTitlePref, kCellViewItemTitleHeight),
            (_, RefreshGrid) => (UIShopCellViewItemDroneRefreshPref, kCellViewItemDroneRefreshHeight),
            (ShopTabType.PACKAGE, _) => (UIShopCellViewItemPackagePref, kCellViewItemPackageHeight),
            (ShopTabType.DRONE, _) => (UIShopCellViewItemDronePref, kCellViewItemCommonHeight),
            _ => (UIShopCellViewItemCommonPref, kCellViewItemCommonHeight),
        };
}
