using MessagePack;

namespace Vexalon;

/// <summary>Shop and mission stamps (ticks of the local clock), lifetime statistics and tutorial flags.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed partial class PackedServiceData
{
    public long ShopDroneFreeRefreshTimeStamp { get; set; }

    public long ShopDailyTimeStamp { get; set; }

    public long ShopHourlyTimeStamp { get; set; }

    /// <summary>The ship for which the shop last showed its hot-sale mark.</summary>
    public int ShopFighterHotMarkIndex { get; set; }

    public long MissionDailyTimeStamp { get; set; }

    public Dictionary<string, long> StatisticsDict { get; set; } = null!;

    /// <summary>True for a tutorial that is done, false for one that was only asked about.</summary>
    public Dictionary<string, bool> TutorialCondition { get; set; } = null!;

    /// <summary>Adds to a lifetime statistic. The caller marks the save as changed.</summary>
    public void AccmulateStatistics(string key, long amount) => StatisticsDict[key] = GetStatisticsCount(key) + amount;

    public long GetStatisticsCount(string key) => StatisticsDict.GetValueOrDefault(key);
}
