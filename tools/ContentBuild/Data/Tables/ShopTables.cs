/*
 * Reads the products and the shop rows that offer them, links the two by index and exports both.
 * The order in the constructor matters: products are checked against the boosters and fighters,
 * the groups are gathered from the products, and the shop rows look up both. Only when both tables
 * are complete can the second pass fill in the indices that point from one to the other. Export
 * then writes the records beside index lists built from the same tables.
 */
using System.Text.Json;
using Vexalon;

namespace ContentBuild.Data;

/// <summary>The products, and the rows that place them in the shop's sections.</summary>
public sealed class ShopTables
{
    private const string Purses = "purses";

    /// <summary>
    /// The keys that Contents may hold besides the IDs of boosters and fighters. Purses exists only
    /// in the sheet, since Quantities turns it into gold before the export.
    /// </summary>
    private static readonly string[] Goods = ["gold", Purses, "gem", "rewardbox_pack"];

    private readonly Sources _sources;
    private readonly Table<BoosterData> _boosters;
    private readonly Table<FighterData> _fighters;
    private readonly Table<MarketData> _products;
    private readonly Table<MarketListData> _rows;
    private readonly List<string> _groups;

    public ShopTables(Sources sources, Table<BoosterData> boosters, Table<FighterData> fighters)
    {
        (_sources, _boosters, _fighters) = (sources, boosters, fighters);
        _products = new(
            sources.Sheet("products", "ID Name Group CostType Cost Belt BeltText Contents Icon SpecialKey"),
            ReadProduct
        );
        // Groups keep the order in which the products first name them, and a product's
        // GroupDataIndex is a position in this list. Products without a group add no entry.
        _groups = [.. _products.Records.Select(product => product.GroupID).Where(group => group != "").Distinct()];
        _rows = new(sources.Sheet("shop", "ID Tab Buy Product Group"), ReadRow);

        foreach (MarketData product in _products.Records)
        {
            // A product without a group gets -1 here, and one that no shop row offers gets -1
            // below. A product offered by several rows is linked to the first of them.
            product.GroupDataIndex = _groups.IndexOf(product.GroupID);
            product.MarketListDataIndex = Array.FindIndex(_rows.Records, row => row.RefMarketID == product.ID);
        }
        foreach (MarketListData row in _rows.Records)
        {
            // Gives the row's position among the rows of one tab, or -1 if it belongs to another.
            // If the DAILY rows are 0, 3 and 5, row 3 gets DailyDataIndex 1 and -1 for the other
            // tabs.
            int PlaceIn(ShopTabType tab) => Array.IndexOf(RowsOf(tab), row.DataIndex);
            row.DailyDataIndex = PlaceIn(ShopTabType.DAILY);
            row.DroneDataIndex = PlaceIn(ShopTabType.DRONE);
            row.PackageDataIndex = PlaceIn(ShopTabType.PACKAGE);
            row.GoldDataIndex = PlaceIn(ShopTabType.GOLD);
            row.GemDataIndex = PlaceIn(ShopTabType.GEM);
            row.ShipDataIndex = PlaceIn(ShopTabType.SHIP);
        }
    }

    public void Export(Assets assets)
    {
        // DataIndicesByGroupIDs runs parallel to GroupIDs: the list at position i holds the
        // products of group i.
        assets.Add(
            DataAssets.Products,
            new MarketDataCollection
            {
                DataArray = _products.Records,
                GroupIDs = _groups,
                DataIndicesByGroupIDs =
                [
                    .. _groups.Select(group => _products.IndicesWhere(product => product.GroupID == group).ToList()),
                ],
            }
        );
        assets.Add(
            DataAssets.Shop,
            new MarketListDataCollection
            {
                DataArray = _rows.Records,
                RefMarketDataIndicesArray = [.. _rows.Records.Select(row => row.ShopDataIndex)],
                TabDailyIndicesArray = RowsOf(ShopTabType.DAILY),
                TabDroneIndicesArray = RowsOf(ShopTabType.DRONE),
                TabPackageIndicesArray = RowsOf(ShopTabType.PACKAGE),
                TabGoldIndicesArray = RowsOf(ShopTabType.GOLD),
                TabGemIndicesArray = RowsOf(ShopTabType.GEM),
                TabShipIndicesArray = RowsOf(ShopTabType.SHIP),
            }
        );
    }

    private int[] RowsOf(ShopTabType tab) => _rows.IndicesWhere(row => row.TabType == tab);

    private MarketData ReadProduct(Row row)
    {
        var contents = row["Contents"].Pairs();
        foreach (var (key, quantity) in contents)
        {
            quantity.Require(
                Goods.Contains(key) || _boosters.Contains(key) || _fighters.Contains(key),
                $"is not a booster, a fighter or one of {string.Join(", ", Goods)}"
            );
        }

        return new MarketData
        {
            NameLoc = _sources.TextKey(row["Name"]),
            GroupID = row["Group"].Text,
            CostType = row["CostType"].Enum<ShopCostType>(),
            CostQuantity = row["Cost"].IsEmpty ? ShipPrice(contents.Keys.FirstOrDefault()) : row["Cost"].Float(),
            BeltTextLoc = _sources.TextKey(row["Belt"]),
            BeltText = row["BeltText"].Text,
            MarkID = "",
            CustomDataJson = JsonSerializer.Serialize(Quantities(contents)),
            IconPath = _sources.Sprite(row["Icon"]),
            GoogleKey = "",
            IosKey = "",
            SpecialKey = row["SpecialKey"].Text,
        };
    }

    /// <summary>
    /// Used when the Cost cell is empty: the product then costs what the first entry of its
    /// contents costs as a ship. The result is 0 if the contents are empty or do not start with a
    /// fighter. A 0 written in the sheet stays 0 and never reaches this method.
    /// </summary>
    private int ShipPrice(string? id) => Array.Find(_fighters.Records, fighter => fighter.ID == id)?.CostGem ?? 0;

    /// <summary>
    /// Turns the cells into the whole numbers that are serialised to JSON, in the order of the
    /// sheet. A purse amount may be a fraction, as the ShopPurse curve converts it into whole gold;
    /// other goods need a whole number of at least 1.
    /// </summary>
    private OrderedDictionary<string, int> Quantities(OrderedDictionary<string, Cell> contents)
    {
        OrderedDictionary<string, int> quantities = [];
        foreach (var (key, cell) in contents)
        {
            var (good, quantity) =
                key == Purses
                    ? ("gold", _sources.Curves["ShopPurse"].WholeAt(1, cell.PositiveFloat()))
                    : (key, cell.Int(min: 1));
            // Purses are stored under the key gold, so contents with both would add that key
            // twice, and TryAdd returns false for the second.
            cell.Require(quantities.TryAdd(good, quantity), "give gold or purses, not both");
        }
        return quantities;
    }

    private MarketListData ReadRow(Row row)
    {
        MarketData product = _products[row["Product"]];
        var listed = new MarketListData
        {
            ShopDataIndex = product.DataIndex,
            TabType = row["Tab"].Required().Enum<ShopTabType>(),
            BuyType = row["Buy"].Enum<ShopBuyType>(),
            GroupID = row["Group"].Text,
            RefMarketID = product.ID,
        };
        // A rotating row draws on a group, so a group that no product carries would leave it with
        // nothing to show.
        if (listed.BuyType == ShopBuyType.ROTATE)
            row["Group"].Require(_groups.Contains(listed.GroupID), $"no product is in the group '{listed.GroupID}'");
        if (listed.TabType == ShopTabType.SHIP)
        {
            // Only the first key is examined, the same one that ShipPrice uses, so a ship's extras
            // must come after the fighter. The default keeps empty contents from handing a null to
            // Contains.
            string first = _products.RowOf(product)["Contents"].Pairs().Keys.FirstOrDefault("");
            row["Product"].Require(_fighters.Contains(first), "a ship's contents must begin with a fighter's ID");
        }
        return listed;
    }
}
