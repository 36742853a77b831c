/*
 * Plays a stage by moving waveDataIdx through TheWaveDatas, where rests are entries of their own.
 * actWaveState spawns groups as they fall due, then moves on when few enemies are left or the wait
 * runs out. actEnterWaveRestState looks at the new entry and either starts a rest or goes straight
 * into the wave. The last entry has to be cleared completely, which wins the battle.
 */
namespace Vexalon;

public sealed partial class VXWorld
{
    private const float TimeRestSeconds = 1;
    private const float BossRestSeconds = 4;

    // Adding up steps in floats falls just short of a whole second.
    private const float RestTolerance = Time.FixedDelta / 10;

    private BTWaveParam TheBTWaveParam;
    private BTWaveRestParam TheBTWaveRestParam;

    /// <summary>The stage's waves in play order, with the rests between them.</summary>
    public List<WaveData> TheWaveDatas { get; private set; } = [];

    private WaveData CurrentWave => TheWaveDatas[TheBTWaveParam.waveDataIdx];

    private void actEnterWaveState()
    {
        // Books the time of the wave just left. For the first wave this adds 0, because
        // ResetBattle cleared the struct.
        TotalElapsed += TheBTWaveParam.elapsed;
        // Starting one step below 0 makes the first fixed step land on 0, so a group due at 0
        // spawns in it.
        TheBTWaveParam = new BTWaveParam { waveDataIdx = TheBTWaveParam.waveDataIdx, elapsed = -Time.FixedDelta };
        // Added, not set, because survivors of the previous wave still count.
        WaveLeftEnemyCount += CalcEnemyCount(CurrentWave);
        Hud.OnWaveRest(WaveRestType.None);
        TheState = State.Wave;
    }

    private void actWaveState(float deltaTime)
    {
        TheBTWaveParam.elapsed += deltaTime;
        if (TheBTWaveParam.waveTTDataIdx < CurrentWave.WaveArrangedDataArray.Length)
            SpawnNextGroupWhenDue();
        else if (TheBTWaveParam.waveDataIdx + 1 == TheWaveDatas.Count)
        {
            // A win is held back while the ship is destroyed.
            if (WaveLeftEnemyCount <= 0 && !Ship.IsFighterDestroyed)
                actEnterGameOverState(isSuccess: true);
        }
        else if (
            WaveLeftEnemyCount <= Constant.EnemyCountWaveReached
            || Time.Now - TheBTWaveParam.lastTTWaveTStamp >= TheStageData!.WaveLastTimer
        )
        {
            TheBTWaveParam.waveDataIdx++;
            actEnterWaveRestState();
        }
    }

    private void SpawnNextGroupWhenDue()
    {
        ArrangedWaveData group = CurrentWave.WaveArrangedDataArray[TheBTWaveParam.waveTTDataIdx];
        // At most one group spawns in a step, and a group waits for those before it in the array.
        if (CurrentWave.GetTimeWith(group.TimeIndexKey) > TheBTWaveParam.elapsed)
            return;
        SpawnGroup(CurrentWave, group, Constant.EnemyWaveAppearanceOffsetY, TheStageData!.SpeedRatio);
        TheBTWaveParam.waveTTDataIdx++;
        // Each group restarts the wait, so WaveLastTimer runs from the last one.
        TheBTWaveParam.lastTTWaveTStamp = Time.Now;
    }

    private void actEnterWaveRestState()
    {
        WaveRestType type = CurrentWave.TheWaveRestType;
        if (type == WaveRestType.None)
        {
            actEnterWaveState();
            return;
        }
        TheBTWaveRestParam.elapsed = -Time.FixedDelta;
        TheBTWaveRestParam.period = type == WaveRestType.Boss ? BossRestSeconds : TimeRestSeconds;
        Hud.OnWaveRest(type);
        TheState = State.WaveRest;
    }

    private void actWaveRestState(float deltaTime)
    {
        TheBTWaveRestParam.elapsed += deltaTime;
        if (TheBTWaveRestParam.elapsed < TheBTWaveRestParam.period - RestTolerance)
            return;
        // Steps past the rest's own entry. A rest therefore needs an entry after it, which
        // actEnterWaveState reads without a check.
        TheBTWaveParam.waveDataIdx++;
        actEnterWaveState();
    }

    private struct BTWaveParam
    {
        public float elapsed;
        public int waveDataIdx;

        /// <summary>The next group to spawn.</summary>
        public int waveTTDataIdx;

        /// <summary>The game time at which the latest group spawned.</summary>
        public float lastTTWaveTStamp;
    }

    private struct BTWaveRestParam
    {
        public float elapsed;
        public float period;
    }
}
