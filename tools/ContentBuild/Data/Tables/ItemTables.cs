/*
 * Reads the items, item_drops and boosters sheets into records and exports each as an asset. The
 * constructor does the reading and checking, and Export only wraps the finished arrays. The order
 * of the rows carries meaning: items and boosters must follow the order of their enums, and the
 * drop sheet has one column for each ItemType. A new enum member therefore needs a matching row,
 * and for an item a drop column too.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>Battle items, their drop weights, and boosters.</summary>
public sealed class ItemTables
{
    private const string EndlessDrops = "ITP008";

    public ItemTables(Sources sources)
    {
        Items = new(
            sources.Sheet("items", "ID Name Desc Type Percentage Time Quantity Sprite Sfx"),
            row => new ItemData
            {
                NameLoc = sources.TextKey(row["Name"].Required()),
                DescLoc = sources.TextKey(row["Desc"].Required()),
                TheType = row["Type"].Enum<ItemType>(),
                Percentage = row["Percentage"].Float(),
                Time = row["Time"].Float(),
                Quantity = row["Quantity"].Int(),
                SpritePath = sources.Sprite(row["Sprite"].Required()),
                GetSFXIndex = row["Sfx"].Sound(),
            }
        );
        RequireOneRowEach(Items, item => item.TheType);

        // The same array names the sheet's columns and fills Probabilities, so the weight at
        // position i belongs to the i-th ItemType in ascending order of value.
        string[] kinds = Enum.GetNames<ItemType>();
        Drops = new(
            sources.Sheet("item_drops", $"ID {string.Join(' ', kinds)}"),
            row => new ItemProbabilityData { Probabilities = [.. kinds.Select(kind => row[kind].Int())] }
        );
        // A row of weights 0 0 5 passes, while 0 0 0 is rejected because a weighted draw from it
        // could pick nothing.
        foreach (var (row, drops) in Drops.Entries)
            row.Place.Require(drops.Probabilities.Sum() > 0, "the weights are all 0");
        Drops.RequireId(EndlessDrops, "the endless mode draws its items from it");

        Boosters = new(
            sources.Sheet("boosters", "ID Name Desc Type Price Percentage Icon"),
            row => new BoosterData
            {
                NameLoc = sources.TextKey(row["Name"].Required()),
                DescLoc = sources.TextKey(row["Desc"].Required()),
                TheType = row["Type"].Enum<BoosterType>(),
                Price = row["Price"].Int(),
                Percentage = row["Percentage"].Float(),
                IconPath = sources.Sprite(row["Icon"].Required()),
            }
        );
        RequireOneRowEach(Boosters, booster => booster.TheType);
        foreach (var (row, booster) in Boosters.Entries)
            row["ID"].Require(booster.ID.StartsWith("BST"), "the shop knows a booster by the prefix BST");
    }

    public Table<ItemData> Items { get; }
    public Table<ItemProbabilityData> Drops { get; }
    public Table<BoosterData> Boosters { get; }

    public void Export(Assets assets)
    {
        // The filter accepts each row, so the index list runs 0, 1, 2 and so on. It can serve as a
        // lookup by type only because the constructor has checked the order of the rows.
        assets.Add(
            DataAssets.Items,
            new ItemDataCollection { DataArray = Items.Records, DataIndicesByType = Items.IndicesWhere(_ => true) }
        );
        assets.Add(DataAssets.ItemDrops, new ItemProbabilityDataCollection { DataArray = Drops.Records });
        assets.Add(DataAssets.Boosters, new BoosterDataCollection { DataArray = Boosters.Records });
    }

    // The collection book and the ready panel take a row's position for its type.
    private static void RequireOneRowEach<T, TType>(Table<T> table, Func<T, TType> typeOf)
        where T : IMasterRecord
        where TType : struct, Enum
    {
        // GetValues sorts by value, and SequenceEqual compares both length and order. For the
        // types A, B, C, the rows A, C, B fail just as A, B or A, B, B, C do.
        TType[] types = Enum.GetValues<TType>();
        table.Header.Require(
            table.Records.Select(typeOf).SequenceEqual(types),
            $"needs one row for each type, in the order {string.Join(", ", types)}"
        );
    }
}
