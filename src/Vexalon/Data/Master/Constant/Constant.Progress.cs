/*
 * Supplies the fixed numbers and text keys behind a player's progress: the save, the shop, reward
 * boxes, lifetime statistics and the collection book. They are compile-time constants, so their
 * values are copied into the code that uses them, and a change reaches that code only when it is
 * rebuilt. Many of the strings are lookup keys, and a changed key no longer matches entries stored
 * under the old text.
 */
namespace Vexalon;

public static partial class Constant
{
    public const long SaveDataVersion = 1;
    public const string Service_DefaultCountryCode = "AA";

    // Keys in the Log section of the inventory
    public const string InventoryItemLogID_ABTestingIndex = "ABTestingIndex";
    public const string InventoryItemLogID_StageLastTouchIndex = "StageLastTouchIndex";
    public const string InventoryItemLogID_SendFirstUserStage0 = "SendFirstUserStage0";
    /// <summary>
    /// A format string: the argument 7 gives "FirstTochtStage_7". The spelling is part of the key,
    /// so altering it would cut off entries already stored.
    /// </summary>
    public const string InventoryItemLogID_FirstTochtStageFormat = "FirstTochtStage_{0}";
    public const string InventoryItemLogID_HaveStarterKit = "HaveStarterKit";

    // Economy and shop
    public const int AppStartQuantity_Gold = 200;
    public const int BoosterADUsingMax = 3;
    public const int RatingOpenStageIndex = 9;
    public const int ShopItemGridHorizontalCount = 3;
    public const int ShopSaleHour = 6;
    public const float ShopSaleRate = 0.2f;
    public const string ShopSpecialKeyDrone = "drone";
    public const int ShopDroneListCount = 3;
    public const int ShopDroneListUnlockStageLevel = 20;
    public const int ShopDroneListRefreshGemCost = 20;
    public const int ShopDroneListGoldCostEachEXP = 100;
    public const int ShopDroneListGemCost = 15;

    // Reward boxes
    public const string RewardBoxGroupKeyClear = "Clear";
    public const string RewardBoxGroupKeyGem = "Gem";
    public const string RewardBoxGroupKeyCommon = "Common";
    public const int ProbabilityUniform = 100;

    // Lifetime statistics. The last three are joined by "|" to a drone, item or booster ID.
    public const string StatisticsKeyPlayGame = "PlayGame";
    public const string StatisticsKeyDestroyEnemyTotal = "DestroyEnemyTotal";
    /// <summary>
    /// The total's key also starts with this text, so compare whole keys and not prefixes.
    /// </summary>
    public const string StatisticsKeyDestroyEnemyByDrone = "DestroyEnemy";
    public const string StatisticsKeyUseItem = "UseItem";
    /// <summary>
    /// The text is "Booster", without the "Use" that the item key has.
    /// </summary>
    public const string StatisticsKeyUseBooster = "Booster";

    // Collection book
    public const int DictionaryElementCount = 9;
    public const int DictionaryItemGridHorizontalCount = 3;
    public const int DictionaryDenominatorEnemyBase = 300;
    public const int DictionaryDenominatorItemBase = 10;
    public const int DictionaryGetGemEachCount = 10;
    public const int DictionaryRewardGold = 5;
    public const int DictionaryRewardGem = 1;
}
