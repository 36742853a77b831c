/*
 * Runs the endless mode with two routines that share InfinityWaveInfos and InfinityWaveIndex. One
 * draws and loads waves and appends them to the list; the other spawns the next one as soon as few
 * enemies of the earlier waves are left. InitInfinity clears the shared state, starts the
 * preparation and enters the ready state, and actEnterInfinityWaveState starts the spawner later.
 * TerminateWorld stops both.
 */
namespace Vexalon;

public sealed partial class VXWorld
{
    private const string InfinityItemProbabilityID = "ITP008";
    private const float InfinityGoldShare = 0.1f;
    private const int InfinityWavesAhead = 4;
    private const float InfinityPrepareInterval = 0.5f;

    /// <summary>The next wave comes once no more than these are left of the earlier ones.</summary>
    private const int InfinityStragglers = 5;

    private Routine? _infinityPreparation;
    private Routine? _infinitySpawner;
    /// <summary>
    /// The enemies in all prepared waves so far, which is also the first UID of the next wave.
    /// </summary>
    private int _infinityPreparedEnemies;

    /// <summary>The waves and rests drawn so far.</summary>
    public List<string> InfinityWaveIDs { get; } = [];

    /// <summary>The prepared waves in play order, and so by ascending first UID.</summary>
    public List<InfinityWaveInfo> InfinityWaveInfos { get; } = [];

    /// <summary>The next prepared wave to spawn.</summary>
    public int InfinityWaveIndex { get; private set; }

    /// <summary>The gold that each wave carries.</summary>
    public int InfinityOriginGold { get; private set; }

    /// <summary>The living enemies that came with a wave and not from a division.</summary>
    public HashSet<EnemyActor> InfinityOriginEnemies { get; } = [];

    /// <summary>The furthest stage that is open. Once the last is cleared, the saved index lies past the table.</summary>
    internal static StageData FrontierStage =>
        Data.TheStageDataCollection.DataArray.Take(UserData.Instance.Personal.OpenedStageIndex + 1).Last();

    private static InfinityStageData[] InfinityRows => Data.TheInfinityStageDataCollection.DataArray;

    /// <summary>
    /// After a spawn the index may lie one past the last prepared wave, hence the clamp. At least
    /// one wave must be prepared, or the index would be -1.
    /// </summary>
    private InfinityStageData CurrentInfinityRow =>
        InfinityRows[InfinityWaveInfos[Math.Min(InfinityWaveIndex, InfinityWaveInfos.Count - 1)].StageDataIndex];

    public void InitInfinity(GameManager gameManager)
    {
        _hub = gameManager;
        PreSetGameModeType(GameModeType.Infinity);
        ResetBattle(Data.TheItemProbabilityDataCollection.DataDict[InfinityItemProbabilityID]);
        // Stopped before the lists are cleared, so that a routine of an earlier battle can't
        // append to the new lists.
        StopInfinityRoutines();
        InfinityWaveIndex = _infinityPreparedEnemies = 0;
        InfinityWaveIDs.Clear();
        InfinityWaveInfos.Clear();
        _infinityPreparation = _hub.StartRoutine(etorCalcInfinityInfos());
        actEnterReadyState();
    }

    private void actEnterInfinityWaveState()
    {
        _infinitySpawner = _hub.StartRoutine(etorBT_InfinityWaveState());
        TheState = State.InfinityWave;
    }

    private void StopInfinityRoutines()
    {
        // Either handle is null until its routine has first been started.
        _infinityPreparation?.Stop();
        _infinitySpawner?.Stop();
    }

    private IEnumerator<Wait> etorCalcInfinityInfos()
    {
        InfinityOriginGold = Maths.RoundToInt(FrontierStage.Gold * InfinityGoldShare);

        int lastRow = InfinityRows.Length - 1;
        // Every row but the last is prepared once, without waiting for the player. The last row is
        // left for the endless loop below.
        for (int row = 0; row < lastRow; row++)
        {
            WaveRestType restType = Constant.ParseWaveRestTypeType(InfinityRows[row].WaveSequenceIDs[0]);
            if (restType != WaveRestType.None)
                PrepareInfinityRest(row, restType);
            else
            {
                for (int left = CountInfinityWaves(row); left > 0; left--)
                    yield return Wait.For(PrepareInfinityWave(row));
            }
            yield return Wait.Frame;
        }
        while (true)
        {
            // Keeps at least four unspawned waves in stock: with 10 prepared and index 7, only 3
            // are left, so one more is drawn from the last row.
            if (InfinityWaveInfos.Count - InfinityWaveIndex < InfinityWavesAhead)
                yield return Wait.For(PrepareInfinityWave(lastRow));
            yield return Wait.RealSeconds(InfinityPrepareInterval);
        }
    }

    private static int CountInfinityWaves(int row)
    {
        // A rest row has a negative BeginWave, so the count looks past it to the row after. A row
        // that begins at 10, followed by a rest and then by a row at 16, gets 6 waves. This needs
        // a normal row after each rest.
        bool isRestNext = InfinityRows[row + 1].BeginWave < 0;
        return InfinityRows[row + (isRestNext ? 2 : 1)].BeginWave - InfinityRows[row].BeginWave;
    }

    private void PrepareInfinityRest(int row, WaveRestType type)
    {
        InfinityWaveIDs.Add(type.ToString());
        // A rest has no enemies and takes the UID just before the next wave's. After 12 prepared
        // enemies it gets 11 and the next wave 12, which keeps the list in order.
        InfinityWaveInfos.Add(new(row, WaveLoader.Rest(type), 0, null, _infinityPreparedEnemies - 1));
    }

    private IEnumerator<Wait> PrepareInfinityWave(int row)
    {
        List<string> candidates = [.. InfinityRows[row].WaveSequenceIDs];
        // Avoids drawing the same wave twice in a row, unless it is the only candidate. After a
        // rest the last ID is the rest's, so the wave before it may come again.
        if (candidates.Count > 1 && InfinityWaveIDs.Count > 0)
            candidates.Remove(InfinityWaveIDs[^1]);
        candidates.ShuffleList();
        // The draw is noted at once, but the wave joins InfinityWaveInfos only when its data has
        // loaded, so the two lists can differ in length for a while.
        InfinityWaveIDs.Add(candidates[0]);
        return WaveLoader.Load(candidates[0], Append);

        void Append(WaveData waveData)
        {
            waveData.TheWaveRestType = WaveRestType.None;
            int enemies = CalcEnemyCount(waveData);
            List<int> coins = [];
            CalcEnemyDestroyCoinArray(enemies, InfinityOriginGold, coins);
            InfinityWaveInfos.Add(new(row, waveData, enemies, coins, _infinityPreparedEnemies));
            // Raised after the wave is added, since the wave's own first UID is the count before
            // it.
            _infinityPreparedEnemies += enemies;
        }
    }

    private IEnumerator<Wait> etorBT_InfinityWaveState()
    {
        while (true)
        {
            // Until the first wave has loaded the list is empty, and the spawner simply tries
            // again in the next fixed step.
            if (InfinityOriginEnemies.Count <= InfinityStragglers && InfinityWaveInfos.Count > 0)
                SpawnInfinityWave();
            yield return Wait.FixedStep;
        }
    }

    private void SpawnInfinityWave()
    {
        // If the spawner has overtaken the preparation, the last prepared wave comes again: with 4
        // prepared, index 4 falls back to 3.
        InfinityWaveIndex = Math.Min(InfinityWaveIndex, InfinityWaveInfos.Count - 1);
        WaveData waveData = InfinityWaveInfos[InfinityWaveIndex].TheWaveData;
        foreach (ArrangedWaveData group in waveData.WaveArrangedDataArray)
        {
            // The whole wave comes at once, so a later group stands higher instead of waiting.
            float height =
                waveData.GetTimeWith(group.TimeIndexKey) * Constant.EnemyInfinityOriginAppearanceSpeed
                + Constant.EnemyInfinityAppearanceOffsetY;
            SpawnGroup(waveData, group, height, CurrentInfinityRow.SpeedRatio);
        }
        // Moves on only after the loop, because CurrentInfinityRow reads the index for the speed
        // of each group.
        InfinityWaveIndex++;
    }
}
