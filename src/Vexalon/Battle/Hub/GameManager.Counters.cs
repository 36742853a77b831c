namespace Vexalon;

public sealed partial class GameManager
{
    /// <summary>This battle's kills, by <see cref="EnemyType"/>.</summary>
    public int[] StatEnemyDestroyCount { get; } = SlotsFor<EnemyType, int>();

    /// <summary>This battle's pickups, by <see cref="ItemType"/>.</summary>
    public int[] StatItemGetCount { get; } = SlotsFor<ItemType, int>();

    /// <summary>The lifetime statistics as they stood when the battle began.</summary>
    public Dictionary<string, long> OldStatisticsDict { get; private set; } = [];

    /// <summary>Losses in a row on one stage. Each makes items drop more often.</summary>
    public int StageFailContinuallyStep { get; private set; }

    public int EnemyCreatedCount { get; private set; }

    public void ResetStatEnemyDestroyCount() => Array.Clear(StatEnemyDestroyCount);

    public void AccStatEnemyDestroyCount(int enemyType) => StatEnemyDestroyCount[enemyType]++;

    public void ResetStatItemGetCount() => Array.Clear(StatItemGetCount);

    public void AccStatItemGetCount(int itemType) => StatItemGetCount[itemType]++;

    public void ResetStageFailContinuallyStep() => StageFailContinuallyStep = 0;

    public void AccStageFailContinuallyStep(int value) => StageFailContinuallyStep += value;

    public void NotifyEnemyCreated() => EnemyCreatedCount++;

    public long GetOldStatisticsCount(string id) => OldStatisticsDict.GetValueOrDefault(id);

    private static TValue[] SlotsFor<TEnum, TValue>()
        where TEnum : struct, Enum => new TValue[Enum.GetValues<TEnum>().Length];
}
