namespace Vexalon;

/// <summary>Owns the master tables. All but the stages are decoded and bound when it is first used.</summary>
public sealed partial class DataManager : Component
{
    private int[] _itemIndexByType = [];
    private int[] _boosterIndexByType = [];

    public static DataManager Instance => Boot.Singleton<DataManager>();
    public static bool IsInstanceNull => Boot.Slot<DataManager>() is null;

    /// <summary>The tables are ready. The fonts may still be on their way.</summary>
    public static bool IsAsyncLoadCompleted => !IsInstanceNull;

    public LocalizationDataCollection TheLocalizationDataCollection { get; set; } = null!;
    public BulletDataCollection TheBulletDataCollection { get; set; } = null!;
    public EmitterDataCollection TheEmitterDataCollection { get; set; } = null!;
    public FighterDataCollection TheFighterDataCollection { get; set; } = null!;
    public DroneDataCollection TheDroneDataCollection { get; set; } = null!;
    public EnemyUnitDataCollection TheEnemyUnitDataCollection { get; set; } = null!;
    public EnemyDivideDataCollection TheEnemyDivideDataCollection { get; set; } = null!;
    public InfinityStageDataCollection TheInfinityStageDataCollection { get; set; } = null!;
    public ItemDataCollection TheItemDataCollection { get; set; } = null!;
    public ItemProbabilityDataCollection TheItemProbabilityDataCollection { get; set; } = null!;
    public RewardBoxDataCollection TheRewardBoxDataCollection { get; set; } = null!;
    public MarketDataCollection TheMarketDataCollection { get; set; } = null!;
    public MarketListDataCollection TheMarketListDataCollection { get; set; } = null!;
    public BoosterDataCollection TheBoosterDataCollection { get; set; } = null!;
    public MissionDataCollection TheMissionDataCollection { get; set; } = null!;

    /// <summary>Null until the save has loaded, because the save picks the variant.</summary>
    public StageDataCollection TheStageDataCollection { get; set; } = null!;

    /// <summary>Never loaded.</summary>
    public SoundDataCollection? TheSoundDataCollection { get; set; }

    /// <summary>Indexed by <see cref="EnemyUnitData.PoolAssociatedSpriteIndex"/>.</summary>
    public Sprite[] AllEnemySprites { get; private set; } = [];

    /// <summary>The parent of the pools that the tables name.</summary>
    public Transform PoolCollectionTrans { get; private set; } = null!;

    /// <summary>The ship's own gun, described as a drone's would be.</summary>
    public DroneData FighterDroneData { get; } =
        new()
        {
            IsFighterData = true,
            EmitterID = Constant.FighterEmitterID,
            EmitterDataIndex = Constant.FighterEmitterIndex,
            BulletID = Constant.FighterBulletID,
            BulletDataIndex = Constant.FighterBulletIndex,
            BulletPeriod = Constant.FighterBulletPeriodMin,
            BulletFireCount = Constant.FighterBulletFireCount,
            BulletFireDelay = Constant.FighterBulletFireDelay,
        };

    public static void Initialize() => _ = Instance;

    public int GetItemIndexWithType(ItemType type) => _itemIndexByType[(int)type];

    public int GetBoosterIndexWithType(BoosterType type) => _boosterIndexByType[(int)type];

    /// <summary>Puts one of the A/B variants of the stage table in force.</summary>
    public void OnChangeABTestingStageInfo(int index)
    {
        var stages = Read<StageDataCollection>(DataAssets.Stages(index));
        stages.IndexById();
        foreach (StageData stage in stages.DataArray)
            stage.BGPrefabs = Array.ConvertAll(stage.BGPrefabNames, OptionalTemplate);
        TheStageDataCollection = stages;
    }

    protected override void OnCreated()
    {
        UserData.DataLoadedEvent += OnUserDataLoaded;
        try
        {
            PoolCollectionTrans = Object.AddChild("PoolCollection").Transform;
            TableAssets.Register(PoolCollectionTrans.Object);
            LoadTables();
            LoadFonts();
        }
        catch (Exception error)
        {
            // A save must never be measured against half the tables.
            throw Boot.Current.Halt($"The game's data could not be loaded. {error.Message}");
        }
    }
}
