namespace Vexalon;

/// <summary>One kind of enemy or item in the collection book. It reads the tables and the save as they are now.</summary>
/// <param name="Section">Enemies or items.</param>
/// <param name="Index">Its <see cref="EnemyType"/> or <see cref="ItemType"/>.</param>
public readonly record struct CollectionEntry(DictionaryType Section, int Index)
{
    private const int ClaimsPerGem = 10;
    private const int FirstGold = 5;

    public static IEnumerable<CollectionEntry> All => Enum.GetValues<DictionaryType>().SelectMany(In);

    public string ID => IsEnemy ? $"{(EnemyType)Index}" : $"{(ItemType)Index}";
    public bool IsEnemy => Section == DictionaryType.Enemy;
    public string NameLoc => IsEnemy ? Enemy.NameLoc : Item.NameLoc;
    public string DescLoc => IsEnemy ? Enemy.DescLoc : Item.DescLoc;
    public Sprite Icon => IsEnemy ? Enemy.IconSprite : Item.TheSprite;
    public Color Accent => IsEnemy ? Enemy.PoolAssociatedColor[0] : Palette.Mint;

    public PackedDictionaryInventory Record =>
        UserData.Instance.ThePackedUserData.ThePackedDictionaryInventoryMapList[(int)Section][ID];

    /// <summary>The kills or pick-ups that earn one reward.</summary>
    public int Step => IsEnemy ? Constant.DictionaryDenominatorEnemyBase : Constant.DictionaryDenominatorItemBase;

    /// <summary>Since the last claim; it can run past the step.</summary>
    public long Progress => Record.TotalQuantity - (long)Step * Record.CollectCount;
    public string ProgressText => $"{Progress}/{Step}";
    public bool IsClaimable => Progress >= Step;

    /// <summary>What the next claim pays: a little more gold each time, and a gem after every ten.</summary>
    public (ShopType Currency, int Quantity) Reward =>
        Record.CollectCount is var claims && claims > 0 && claims % ClaimsPerGem == 0
            ? (ShopType.Gem, 1)
            : (ShopType.Gold, FirstGold + claims);

    private static EnemyUnitDataCollection Enemies => DataManager.Instance.TheEnemyUnitDataCollection;
    private static ItemData[] Items => DataManager.Instance.TheItemDataCollection.DataArray;
    private EnemyUnitData Enemy => Enemies.DataArray[Enemies.DefaultDataByType[ID]];
    private ItemData Item => Items[Index];

    public static int CountIn(DictionaryType section) =>
        section == DictionaryType.Enemy ? Enemies.DefaultDataByType.Count : Items.Length;

    public static IEnumerable<CollectionEntry> In(DictionaryType section) =>
        Enumerable.Range(0, CountIn(section)).Select(index => new CollectionEntry(section, index));
}
