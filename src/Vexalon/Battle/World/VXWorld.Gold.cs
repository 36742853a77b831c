namespace Vexalon;

public sealed partial class VXWorld
{
    private const int GoldLotteryRounds = 4;

    public InfinityWaveInfoComparer TheInfinityWaveInfoComparer { get; } = new();

    /// <summary>The gold earned in this battle. The result screens pay it out.</summary>
    public int EarnGold { get; private set; }

    /// <summary>The gold that each enemy of the stage carries, by UID.</summary>
    public List<int> EnemyDestroyCoin { get; } = [];

    /// <summary>The gold that was split to give an enemy its share: the stage's, or one endless wave's.</summary>
    public int OriginGold => TheStageData?.Gold ?? InfinityOriginGold;

    /// <summary>
    /// Splits gold by a knock-out lottery, so that a few enemies carry much of it and most carry none. In each round
    /// half of those still in drop out and lose a point of weight, and the others gain one.
    /// </summary>
    public static void CalcEnemyDestroyCoinArray(int enemyCount, int gold, List<int> coins)
    {
        int[] weights = new int[enemyCount];
        List<int> stillIn = [.. Enumerable.Range(0, enemyCount)];
        for (int round = 0; round < GoldLotteryRounds; round++)
        {
            stillIn.ShuffleList();
            for (int place = 0; place < stillIn.Count; place++)
                weights[stillIn[place]] = Math.Max(0, weights[stillIn[place]] + (place % 2 == 0 ? -1 : 1));
            stillIn = [.. stillIn.Where((_, place) => place % 2 == 1)];
        }

        float total = weights.Sum();
        coins.Clear();
        coins.AddRange(weights.Select(weight => weight == 0 ? 0 : Maths.RoundToInt(weight / total * gold)));
    }

    /// <summary>The gold that an enemy carries, before any multiplier.</summary>
    public int GetDestroyCoin(long uid)
    {
        if (TheGameModeType == GameModeType.Normal)
            return uid < EnemyDestroyCoin.Count ? EnemyDestroyCoin[(int)uid] : 0;

        int found = InfinityWaveInfos.BinarySearch(
            new InfinityWaveInfo { BeginIndex = (int)uid },
            TheInfinityWaveInfoComparer
        );
        int at = found < 0 ? ~found - 1 : found;
        while (at >= 0 && InfinityWaveInfos[at].IsRest)
            at--;
        if (at >= 0 && InfinityWaveInfos[at] is var info && uid - info.BeginIndex < info.TotalEnemy)
            return info.EnemyDestroyCoin![(int)uid - info.BeginIndex];
        Log.Warning($"Enemy {uid} belongs to no prepared wave.");
        return 0;
    }

    private void CreditKill(EnemyActor enemy)
    {
        float multiplier = 1 + ItemStrength(ItemType.Gold);
        if (_hub.HasPerk(DronePersistType.GoldPlus))
            multiplier += Constant.DronePersistGoldPercentage;
        EarnGold += Maths.RoundToInt(multiplier * GetDestroyCoin(enemy.UID));
        Hud.OnChangedEarnGold(EarnGold);
    }
}
