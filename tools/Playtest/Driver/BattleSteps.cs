namespace Vexalon.Playtest;

/// <summary>Ways to set a battle up. None of them is open to a player.</summary>
public static class BattleSteps
{
    private const float Forever = 1e6f;

    extension(GameDriver game)
    {
        public GameManager Hub => GameManager.Instance;
        public VXWorld World => game.Hub.TheWorld;
        public FighterActor Ship => game.Hub.TheFighterActor;

        /// <summary>Enters a stage and runs through its intro.</summary>
        public void StartBattle(int stageIndex = 0, GameModeType mode = GameModeType.Normal)
        {
            game.EnterStage(stageIndex, mode);
            game.RunUntil(() => game.World.IsInPlay);
        }

        /// <summary>A stage that plays these waves in place of its own.</summary>
        public void StartBattleOf(int stageIndex, params WaveData[] waves)
        {
            game.StartBattle(stageIndex);
            game.Registry.EnemyActorPooler.DespawnAll();
            game.World.Init(game.World.TheStageData!, [.. waves], game.Hub);
        }

        /// <summary>A stage that brings no enemies and does not end.</summary>
        public void StartEmptyBattle(int stageIndex = 1) =>
            game.StartBattleOf(stageIndex, Wave((int)Forever, "Normal_M"));

        public EnemyActor SpawnEnemy(string unitID, Vector2 position, float speedRatio = 1)
        {
            WaveTTPositionData spawn = Spawn(unitID);
            VXWorld.CalcEnemyCount(spawn);
            return game.World.SpawnEnemy(spawn, position, speedRatio);
        }

        public ItemActor DropItem(ItemType type, Vector2 position, Vector2 direction = default)
        {
            var item = game.Registry.ItemActorPool.Spawn<ItemActor>(game.Registry.ItemTransRoot);
            item.Init(DataManager.Instance.GetItemIndexWithType(type), position, direction);
            return item;
        }

        public void MakeShipInvincible()
        {
            // A battle's first frame switches the ship's colliders on.
            game.RunFrames();
            game.Ship.InvincibleFighter(true, Forever);
        }

        public void KillEnemies()
        {
            foreach (EnemyActor enemy in game.World.AllEnemies.ToArray())
                enemy.TheUnitStat.HP = 0;
        }

        /// <summary>Destroys each enemy as it comes, until the stage is cleared.</summary>
        public void WinBattle() =>
            game.RunUntil(
                () =>
                {
                    game.KillEnemies();
                    return !game.World.IsInPlay;
                },
                seconds: 300,
                "the end of the stage"
            );
    }

    /// <summary>A wave of one row, two units apart, that comes after so many seconds.</summary>
    public static WaveData Wave(int second, params string[] unitIDs)
    {
        var row = new WaveTimeTableData
        {
            WaveTTUpPositionDatas = [.. unitIDs.Select(Spawn)],
            WaveTTLeftPositionDatas = [],
            WaveTTRightPositionDatas = [],
        };
        return new WaveData
        {
            HPRatio = 1,
            TimeDist = 1,
            UpCount = unitIDs.Length,
            PosXDist = 2,
            WaveArrangedDataArray = [new() { TimeIndexKey = second, Datas = [row] }],
        };
    }

    public static WaveTTPositionData Spawn(string unitID, int place = 0) =>
        new()
        {
            UnitID = unitID,
            UnitDataIndex = DataManager.Instance.TheEnemyUnitDataCollection.DataDict[unitID].DataIndex,
            PosIndex = place,
        };
}
