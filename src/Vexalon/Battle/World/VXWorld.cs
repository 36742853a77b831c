namespace Vexalon;

/// <summary>The rules of a battle: its waves, its enemies, its gold and its end. One world serves every battle.</summary>
public sealed partial class VXWorld : IMessageService
{
    private const int ExpectedEnemies = 256;

    private GameManager _hub = null!;
    private int _enemyCreateID;

    public enum State
    {
        None = 0,
        Ready = 1,
        Wave = 2,
        WaveRest = 3,
        InfinityWave = 4,
        GameOver = 5,
    }

    public State TheState { get; private set; }
    public BehaviourNode[] BTreeRoots { get; private set; } = [];
    public GameModeType TheGameModeType { get; private set; }

    /// <summary>The stage being played, from its intro on. Null in the endless mode and before the first battle.</summary>
    public StageData? TheStageData { get; private set; }

    /// <summary>Every enemy spawned and not retired yet, in spawn order.</summary>
    public List<EnemyActor> AllEnemies { get; } = new(ExpectedEnemies);

    public AuraSenses Auras { get; } = new();

    /// <summary>Deaths reported since the last step. They wait here so that no list changes during a walk.</summary>
    public List<DestroyEnemyMessage> WillRemoveEnemies { get; } = [];

    /// <summary>This fixed step's enemies, nearest to the ship first.</summary>
    public List<ToEnemyDistanceStruct> EnemiesByDist { get; } = new(ExpectedEnemies);

    /// <summary>Seconds spent in waves, without the rests.</summary>
    public float TotalElapsed { get; private set; }

    /// <summary>The enemies of the whole stage, children of divisions included; 0 in the endless mode.</summary>
    public int EnemyTotalCount { get; private set; }
    public int EnemyRemovedCount { get; private set; }

    /// <summary>From 0 to 1; 0 when there is no total.</summary>
    public float DestroyedShare => EnemyTotalCount > 0 ? (float)EnemyRemovedCount / EnemyTotalCount : 0;

    /// <summary>The enemies of the waves entered so far that are not retired yet.</summary>
    public int WaveLeftEnemyCount { get; private set; }

    /// <summary>The battle has begun and is not over.</summary>
    public bool IsInPlay => TheState is not (State.None or State.GameOver);

    /// <summary>The first stage teaches the game, so several rules make exceptions for it.</summary>
    public bool IsFirstStage => TheStageData is { DataIndex: 0 };

    private static DataManager Data => DataManager.Instance;
    private static SceneInstanceManager Scene => SceneInstanceManager.Instance;
    private static UIGameMainPanel Hud => Scene.TheUIGameMainPanel;
    private FighterActor Ship => _hub.TheFighterActor;

    public void Create(GameManager gameManager)
    {
        _hub = gameManager;
        GameItemFlags = new bool[Data.TheItemDataCollection.DataArray.Length];
        BTreeRoots =
        [
            BehaviourNode.States(() => TheState, (State.Wave, actWaveState), (State.WaveRest, actWaveRestState)),
        ];
    }

    /// <summary>Announces the coming battle, for whoever asks during its intro.</summary>
    public void PreSetGameModeType(GameModeType mode, StageData? stage = null) =>
        (TheGameModeType, TheStageData) = (mode, stage);

    public void Init(StageData stage, List<WaveData> waves, GameManager gameManager)
    {
        _hub = gameManager;
        PreSetGameModeType(GameModeType.Normal, stage);
        TheWaveDatas = waves;
        ResetBattle(Data.TheItemProbabilityDataCollection.DataArray[stage.ItemProbDataIndex]);
        EnemyTotalCount = waves.Sum(CalcEnemyCount);
        CalcEnemyDestroyCoinArray(EnemyTotalCount, stage.Gold, EnemyDestroyCoin);
        actEnterReadyState();
    }

    public void ChangeState(State state) => TheState = state;

    public void TickFixed(float deltaTime)
    {
        BTreeRoots.Tick(deltaTime);
        if (WillRemoveEnemies.Count > 0)
            RetireEnemies();
    }

    public void TickFrame() => UpdateItem();

    /// <summary>Hands out the enemies' UIDs: 0, 1, 2 and so on in each battle.</summary>
    public int GetEnemyCreateID() => _enemyCreateID++;

    public float GetStageEnemyHPRatio() => TheStageData?.HPRatio ?? 1;

    public float GetWaveEnemyHPRatio() =>
        TheGameModeType == GameModeType.Infinity ? CurrentInfinityRow.HPRatio : CurrentWave.HPRatio;

    public void SendMessage(IMessage message)
    {
        if (message is not DestroyEnemyMessage death)
        {
            Log.Error(message.GetType().Name);
            return;
        }
        _hub.AccStatEnemyDestroyCount((int)death.TheEnemyActor.TheEnemyUnitData.TheType);
        WillRemoveEnemies.Add(death);
        InfinityOriginEnemies.Remove(death.TheEnemyActor);
        if (!death.PreventCounting)
            CreditKill(death.TheEnemyActor);
    }

    private void ResetBattle(ItemProbabilityData drops)
    {
        Data.TheItemDataCollection.TheSelector = CreateItemPicker(drops);
        ForgetEnemies();
        ClearItems();
        TotalElapsed = 0;
        EnemyTotalCount = EnemyRemovedCount = WaveLeftEnemyCount = EarnGold = _enemyCreateID = 0;
        TheBTWaveParam = default;
    }

    private void ForgetEnemies()
    {
        AllEnemies.Clear();
        WillRemoveEnemies.Clear();
        InfinityOriginEnemies.Clear();
        EnemiesByDist.Clear();
    }

    private void actEnterReadyState()
    {
        Ship.actEnterActivateState();
        Ship.TheEmitterObject.SetStop(false);
        foreach (DroneActor? drone in Ship.DroneLeftRightActors)
        {
            // A lead-target drone starts its own gun once it has reached a target.
            if (drone != null && drone.TheData.TheDroneMovement != DroneMovement.LeadTarget)
                drone.TheEmitterObject.SetStop(false);
        }
        if (TheGameModeType == GameModeType.Infinity)
            actEnterInfinityWaveState();
        else
            actEnterWaveState();
    }

    private void RetireEnemies()
    {
        foreach (DestroyEnemyMessage death in WillRemoveEnemies)
        {
            AllEnemies.Remove(death.TheEnemyActor);
            if (!death.PreventCounting)
            {
                EnemyRemovedCount++;
                WaveLeftEnemyCount--;
            }
            if (!death.TheEnemyActor.IsDestroyed)
                death.TheEnemyActor.Destroy();
        }
        WillRemoveEnemies.Clear();
        Hud.UpdateEnemyCount();
    }
}
