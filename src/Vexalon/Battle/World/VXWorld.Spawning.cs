/*
 * Counts the enemies that a wave will create, then puts them into the battle group by group.
 * Counting also draws the children of dividing enemies at random and stores them on the spawn, so
 * a wave has to be counted before its groups spawn. SpawnGroup turns the place of each spawn into
 * a position, and SpawnEnemy creates the enemy and lists it.
 */
namespace Vexalon;

public sealed partial class VXWorld
{
    /// <summary>The enemies that a wave will create. It also draws the children of its dividing enemies afresh.</summary>
    public static int CalcEnemyCount(WaveData waveData)
    {
        if (waveData.TheWaveRestType != WaveRestType.None)
            return 0;
        return waveData
            .WaveArrangedDataArray.SelectMany(group => group.Datas)
            .SelectMany(row =>
                row.WaveTTUpPositionDatas.Concat(row.WaveTTLeftPositionDatas).Concat(row.WaveTTRightPositionDatas)
            )
            .Sum(CalcEnemyCount);
    }

    /// <summary>The enemies that one spawn will create, after drawing the children of its divisions.</summary>
    public static int CalcEnemyCount(WaveTTPositionData spawn)
    {
        EnemyUnitData unit = Data.TheEnemyUnitDataCollection.DataArray[spawn.UnitDataIndex];
        if (unit.DivideCount <= 0 || unit.DivideDepth <= 0)
            return 1;
        // Fresh lists replace any earlier draw, so counting a wave again, as entering it does
        // after Init, does not pile up children.
        spawn.DivideRandomEnemyDataIndices = [.. Enumerable.Range(0, unit.DivideDepth).Select(_ => new List<int>())];
        return DrawDivisionTree(unit, unit.DivideDepth, spawn.DivideRandomEnemyDataIndices);
    }

    /// <summary>Puts one enemy of a wave into the battle.</summary>
    public EnemyActor SpawnEnemy(WaveTTPositionData spawn, Vector2 position, float speedRatio)
    {
        EnemyUnitData unit = Data.TheEnemyUnitDataCollection.DataDict[spawn.UnitID];
        EnemyActor enemy = EnemyActor.Spawn(unit, position, unit.DivideDepth, spawn, speedRatio);
        AllEnemies.Add(enemy);
        // A reported death leaves this second list at once, while AllEnemies keeps the enemy until
        // RetireEnemies runs.
        if (TheGameModeType == GameModeType.Infinity)
            InfinityOriginEnemies.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Counts the unit and its descendants. With DivideCount 2 throughout and a depth of 2, two
    /// children go into list 1 and four into list 0, and the result is 1 + 2 * 3 = 7. A child
    /// divides by its own table row, but the remaining depth comes down from the root.
    /// </summary>
    private static int DrawDivisionTree(EnemyUnitData unit, int depth, List<int>[] childrenByDepth)
    {
        int count = 1;
        for (int i = 0; depth > 0 && i < unit.DivideCount; i++)
        {
            EnemyDivideData division = Data.TheEnemyDivideDataCollection.DataArray[unit.DivideGroupDataIndex];
            int child = Selector.SelectOne(division.EnemyDataIndices);
            childrenByDepth[depth - 1].Add(child);
            count += DrawDivisionTree(Data.TheEnemyUnitDataCollection.DataArray[child], depth - 1, childrenByDepth);
        }
        return count;
    }

    /// <summary>Where a position lies on a line of <paramref name="count"/> positions that is centred on 0.</summary>
    private static float PlaceOnLine(WaveTTPositionData spawn, int count, float spacing) =>
        spacing * spawn.PosIndex - spacing * (count - 1) / 2;

    private void SpawnGroup(WaveData waveData, ArrangedWaveData group, float upLineY, float speedRatio)
    {
        foreach (WaveTimeTableData row in group.Datas)
        {
            // Three places at a spacing of 2 give x = -2, 0 and 2.
            foreach (WaveTTPositionData spawn in row.WaveTTUpPositionDatas)
                SpawnEnemy(spawn, new(PlaceOnLine(spawn, waveData.UpCount, waveData.PosXDist), upLineY), speedRatio);
            SpawnSide(row.WaveTTLeftPositionDatas, Constant.EnemyWaveAppearanceOffsetSideLeft);
            SpawnSide(row.WaveTTRightPositionDatas, Constant.EnemyWaveAppearanceOffsetSideRight);
        }

        void SpawnSide(WaveTTPositionData[] spawns, float x)
        {
            foreach (WaveTTPositionData spawn in spawns)
                SpawnEnemy(spawn, new(x, PlaceOnLine(spawn, waveData.SideCount, waveData.PosYDist)), speedRatio);
        }
    }
}
