namespace Vexalon;

/// <summary>Adds up the contents of shop products and hands them out by kind.</summary>
public sealed class RewardItem(OrderedDictionary<string, int>? hashtable)
{
    public const string GoldKey = "gold";
    public const string GemKey = "gem";
    public const string RewardBoxKey = "rewardbox_pack";
    public const string BoosterPrefix = "BST";

    public RewardItem(string json)
        : this(DataManager.DecodeContents(json)) { }

    /// <summary>Null when the text was not a JSON object.</summary>
    public OrderedDictionary<string, int>? TheHashtable { get; } = hashtable;

    public Dictionary<string, int> RewardQuantityDict { get; } = [];

    public static void AccumateWith(
        IReadOnlyDictionary<string, int> aHashtable,
        Dictionary<string, int> accQuantityDict
    )
    {
        foreach ((string key, int quantity) in aHashtable)
            accQuantityDict[key] = accQuantityDict.GetValueOrDefault(key) + quantity;
    }

    /// <summary>Calls back for gold, gems, each booster and boxes, in that order. Other keys are skipped.</summary>
    public static void DispatchWith(
        IReadOnlyDictionary<string, int> accQuantityDict,
        Action<int>? onGold,
        Action<int>? onGem,
        Action<int>? onRewardBox,
        Action<string, int>? onBoosterItem
    )
    {
        Dispatch(GoldKey, onGold);
        Dispatch(GemKey, onGem);
        foreach ((string key, int quantity) in accQuantityDict)
        {
            if (key.StartsWith(BoosterPrefix, StringComparison.Ordinal))
                onBoosterItem?.Invoke(key, quantity);
        }
        Dispatch(RewardBoxKey, onRewardBox);

        void Dispatch(string key, Action<int>? callback)
        {
            if (accQuantityDict.TryGetValue(key, out int quantity))
                callback?.Invoke(quantity);
        }
    }
}
