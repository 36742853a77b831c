namespace Vexalon;

public sealed partial class VXWorld
{
    private const float TimeRestSeconds = 1;
    private const float BossRestSeconds = 4;

    // Adding up steps in floats falls just short of a whole second.
    private const float RestTolerance = Time.FixedDelta / 10;

    private BTWaveParam wave;
    private BTWaveRestParam rest;

    /// <summary>The stage's waves in play order, with the rests between them.</summary>
    public List<WaveData> TheWaveDatas { get; private set; } = [];

    private WaveData CurrentWave => TheWaveDatas[wave.WaveDataIdx];

    private void actEnterWaveState()
    {
        TotalElapsed += wave.Elapsed;
        wave = new BTWaveParam { WaveDataIdx = wave.WaveDataIdx, Elapsed = -Time.FixedDelta };
        WaveLeftEnemyCount += CalcEnemyCount(CurrentWave);
        Hud.OnWaveRest(WaveRestType.None);
        TheState = State.Wave;
    }

    private void actWaveState(float deltaTime)
    {
        wave.Elapsed += deltaTime;
        if (wave.NextGroup < CurrentWave.WaveArrangedDataArray.Length)
            SpawnNextGroupWhenDue();
        else if (wave.WaveDataIdx + 1 == TheWaveDatas.Count)
        {
            if (WaveLeftEnemyCount <= 0 && !Ship.IsFighterDestroyed)
                actEnterGameOverState(isSuccess: true);
        }
        else if (
            WaveLeftEnemyCount <= Constant.EnemyCountWaveReached
            || Time.Now - wave.LastSpawnTime >= TheStageData!.WaveLastTimer
        )
        {
            wave.WaveDataIdx++;
            actEnterWaveRestState();
        }
    }

    private void SpawnNextGroupWhenDue()
    {
        ArrangedWaveData group = CurrentWave.WaveArrangedDataArray[wave.NextGroup];
        if (CurrentWave.GetTimeWith(group.TimeIndexKey) > wave.Elapsed)
            return;
        SpawnGroup(CurrentWave, group, Constant.EnemyWaveAppearanceOffsetY, TheStageData!.SpeedRatio);
        wave.NextGroup++;
        wave.LastSpawnTime = Time.Now;
    }

    private void actEnterWaveRestState()
    {
        WaveRestType type = CurrentWave.TheWaveRestType;
        if (type == WaveRestType.None)
        {
            actEnterWaveState();
            return;
        }
        rest.Elapsed = -Time.FixedDelta;
        rest.Period = type == WaveRestType.Boss ? BossRestSeconds : TimeRestSeconds;
        Hud.OnWaveRest(type);
        TheState = State.WaveRest;
    }

    private void actWaveRestState(float deltaTime)
    {
        rest.Elapsed += deltaTime;
        if (rest.Elapsed < rest.Period - RestTolerance)
            return;
        wave.WaveDataIdx++;
        actEnterWaveState();
    }

    private struct BTWaveParam
    {
        public float Elapsed;
        public int WaveDataIdx;
        public int NextGroup;
        public float LastSpawnTime;
    }

    private struct BTWaveRestParam
    {
        public float Elapsed;
        public float Period;
    }
}
