namespace Vexalon;

public sealed partial class GameManager
{
    private Routine? _startRoutine;

    /// <summary>The normal stage started last; the endless mode leaves it alone.</summary>
    public StageData? LastStageData { get; private set; }

    /// <summary>The chance that a dying enemy drops an item in this battle.</summary>
    public float ItemCreateProb { get; private set; }

    public void StartStage(int stageIndex) => Start(etorStartStage(stageIndex));

    public void StartInfinityStage() => Start(etorStartInfinityStage());

    public void ResetStage()
    {
        IsInitBasePoint = false;
        TheBaseTouchPoint = default;
        EnemyCreatedCount = 0;
    }

    /// <summary>Leaves the battle for the lobby.</summary>
    public void OnGameOver()
    {
        _startRoutine?.Stop();
        TheFighterActor.Reset();
        TheFighterActor.RestoreSpriteRendererPosRot();
        TheFighterActor.SetDronePositionSet(User.Personal.DronePositionSetIndex);
        TheFighterActor.TheAnimator.Enabled = true;
        TheWorld.TerminateWorld();
        OnChangeDrone();
        ResetStage();
    }

    /// <summary>Leaves the battle and offers the next stage, or the same one again.</summary>
    public void OnGameOverNextStage()
    {
        OnGameOver();
        // A tutorial that has just opened points at a tab, which the ready panel would hide.
        if (Tutorials.Current == null)
            Tween.NextFrame(Scene.TheUIMainMenuPanel.OnClickReadyBtn);
    }

    private void Start(IEnumerator<Wait> routine)
    {
        _startRoutine?.Stop();
        _startRoutine = StartRoutine(routine);
    }

    private IEnumerator<Wait> etorStartStage(int stageIndex)
    {
        StageData stage = Data.TheStageDataCollection.DataArray[stageIndex];
        LastStageData = stage;
        TheWorld.PreSetGameModeType(GameModeType.Normal, stage);
        if (User.Personal.LastPlayedStageIndex != stageIndex)
            ResetStageFailContinuallyStep();
        PrepareRun();

        List<WaveData> waves = [];
        foreach (string id in stage.WaveSequenceIDs)
        {
            WaveRestType rest = Constant.ParseWaveRestTypeType(id);
            if (rest == WaveRestType.None)
                yield return Wait.For(WaveLoader.Load(id, waves.Add));
            else
                waves.Add(WaveLoader.Rest(rest));
        }
        if (waves.Count < stage.WaveSequenceIDs.Length)
        {
            CallOffStage();
            yield break;
        }

        yield return Wait.For(PlayIntro(stage));
        ShowSteeringHint();
        TheWorld.Init(stage, waves, this);
    }

    private IEnumerator<Wait> etorStartInfinityStage()
    {
        TheWorld.PreSetGameModeType(GameModeType.Infinity);
        PrepareRun();
        yield return Wait.For(PlayIntro(Data.TheStageDataCollection.DataArray[0]));
        TheWorld.InitInfinity(this);
    }

    /// <summary>Fixes all that stays the same throughout a battle.</summary>
    private void PrepareRun()
    {
        FixedFrameCount = LastVibrateFrameCount = 0;
        User.GamePlayCount++;
        Scene.TheUIGameRestDraggingPanel.ResetIsRewarded();
        OldStatisticsDict = new(User.Service.StatisticsDict);
        // Shots still in flight when the last battle was lost must not count for this one.
        ResetStatEnemyDestroyCount();
        ResetStatItemGetCount();

        GrantLeftDronePerk();
        ItemCreateProb = Math.Clamp(
            Constant.ItemCreateBaseProb + Constant.ItemCreateStepProb * StageFailContinuallyStep,
            Constant.ItemCreateBaseProb,
            Constant.ItemCreateMaxProb
        );
        if (HasPerk(DronePersistType.ItemProb))
            ItemCreateProb += Constant.DronePersistItemProbPlus;

        ResetStage();
        int powerLevel = User.ThePackedUserData.ThePackedFighterInfo.PowerLevel;
        FighterPowerDamage = Data.TheFighterDataCollection.LevelDataArray[powerLevel].Power;
        ResetDroneLevel();
    }

    /// <summary>The stage cannot be played: back to the lobby, with the boosters that were spent on it.</summary>
    private void CallOffStage()
    {
        bool wereGranted = User.ADAllBoosterUsing;
        foreach (BoosterData booster in Data.TheBoosterDataCollection.DataArray)
        {
            if (!wereGranted && User.BoosterUsing[booster.DataIndex])
                User.Inventory.Boosters[booster.ID].Quantity++;
        }
        User.PropertyChanged();
        OnGameOver();
        User.SetADAllBoosterUsing(wereGranted);
    }
}
