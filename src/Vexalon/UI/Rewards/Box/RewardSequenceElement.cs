namespace Vexalon;

/// <summary>One pick of a reward box that has been granted, as its card and the totals show it.</summary>
/// <param name="RewardType">Gold, gems, a booster or drone experience.</param>
/// <param name="DataKey">The booster's or drone's ID.</param>
/// <param name="ElementQuantity">The amount granted.</param>
/// <param name="InvenQuantity">What the player had before.</param>
public sealed record RewardSequenceElement(ShopType RewardType, string DataKey, int ElementQuantity, long InvenQuantity)
{
    private const int StagesPerBonusGold = 10;

    public DroneData Drone => DataManager.Instance.TheDroneDataCollection.DataDict[DataKey];

    public Sprite Picture =>
        RewardType switch
        {
            ShopType.Gem => Sprites.GemPile,
            ShopType.Booster => Booster.IconSprite,
            ShopType.DroneExp => Drone.IconSprite,
            _ => Sprites.GoldPile,
        };

    public string NameKey =>
        RewardType switch
        {
            ShopType.Gem => "REWARD_GEMS",
            ShopType.Booster => Booster.NameLoc,
            ShopType.DroneExp => Drone.NameLoc,
            _ => "REWARD_GOLD",
        };

    public string QuantityFormat => RewardType == ShopType.DroneExp ? "+{0:#,##0}" : "{0:#,##0}";

    private BoosterData Booster => DataManager.Instance.TheBoosterDataCollection.DataDict[DataKey];

    public static bool CanGrant(RewardBoxData pick) =>
        pick.RewardType is ShopType.Gold or ShopType.Gem or ShopType.Booster or ShopType.DroneExp;

    public static Color AccentOf(ShopType type) =>
        type switch
        {
            ShopType.Gem => Palette.Pink,
            ShopType.Booster => Palette.Cyan,
            ShopType.DroneExp => Palette.Mint,
            _ => Palette.Gold,
        };

    /// <summary>Adds the pick to the save.</summary>
    public static RewardSequenceElement Grant(RewardBoxData pick)
    {
        UserData user = UserData.Instance;
        int amount = pick.Quantity + StageBonus(pick);
        long after = pick.RewardType switch
        {
            ShopType.DroneExp => user.ThePackedUserData.ThePackedDroneInventoryMap[pick.DataKey].Experience += amount,
            ShopType.Booster => user.Inventory.Boosters[pick.DataKey].Quantity += amount,
            _ => user.Inventory.Currency(pick.RewardType).Quantity += amount,
        };
        return new RewardSequenceElement(pick.RewardType, pick.DataKey, amount, after - amount);
    }

    // A gift can name the box before any stage was played in this run.
    private static int StageBonus(RewardBoxData pick) =>
        pick is { RewardType: ShopType.Gold, TypeGroupKey: Constant.RewardBoxGroupKeyClear }
            ? (GameManager.Instance.LastStageData?.DataIndex ?? 0) / StagesPerBonusGold
            : 0;
}
