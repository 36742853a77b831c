using System.Globalization;

namespace Vexalon;

/// <summary>Reads the two shop tables.</summary>
public static class ShopCatalog
{
    public static MarketDataCollection Products => DataManager.Instance.TheMarketDataCollection;
    public static MarketListDataCollection Rows => DataManager.Instance.TheMarketListDataCollection;

    extension(ShopTabType tab)
    {
        public int[] RowIndices =>
            tab switch
            {
                ShopTabType.DAILY => Rows.TabDailyIndicesArray,
                ShopTabType.DRONE => Rows.TabDroneIndicesArray,
                ShopTabType.PACKAGE => Rows.TabPackageIndicesArray,
                ShopTabType.GOLD => Rows.TabGoldIndicesArray,
                ShopTabType.GEM => Rows.TabGemIndicesArray,
                _ => Rows.TabShipIndicesArray,
            };

        public MarketListData RowAt(int position) => Rows.DataArray[tab.RowIndices[position]];
    }

    extension(MarketListData row)
    {
        public MarketData Product => Products.DataArray[row.ShopDataIndex];

        /// <summary>The member of the row's rotation whose turn it is on that day.</summary>
        public MarketData ProductOn(int day) =>
            Products.DataIndicesByGroupIDs.ElementAtOrDefault(Products.GroupIDs.IndexOf(row.GroupID))
                is { Count: > 0 } group
                ? Products.DataArray[group[day % group.Count]]
                : row.Product;
    }

    extension(MarketData product)
    {
        public OrderedDictionary<string, int> Contents => product.CustomDataHashtable ?? [];

        /// <summary>What a slot shows and grants of the contents: the first entry.</summary>
        public KeyValuePair<string, int> Content =>
            product.Contents.FirstOrDefault(new KeyValuePair<string, int>("", 0));

        /// <summary>The save's record of the ship that it sells.</summary>
        public PackedFighterInventory Ship =>
            UserData.Instance.ThePackedUserData.ThePackedFighterInventoryMap[product.Content.Key];

        /// <summary>Null when it is paid with neither gold nor gems.</summary>
        public ShopType? Currency =>
            product.CostType switch
            {
                ShopCostType.Gold => ShopType.Gold,
                ShopCostType.Gem => ShopType.Gem,
                _ => null,
            };

        public int Price => (int)MathF.Round(product.CostQuantity);
        public int SalePrice => product.Price - (int)MathF.Round(product.Price * Constant.ShopSaleRate);
        public string CashPrice => "$" + product.CostQuantity.ToString(CultureInfo.InvariantCulture);
    }
}
