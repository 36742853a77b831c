/*
 * Lists shots of what appears over or after a battle: hints, banners, pause, revive, results and
 * unlocks. Most go through Of, which starts from the Veteran save, plays the steps and lets the
 * game run on for a moment before the picture. The steps are built from Rest, Fight and Win, which
 * bring a battle to a known point. The two crowded results use BattleShots.InStage instead, which
 * brings a setup of its own with a ship levelled to the stage.
 */
namespace Vexalon.Playtest;

internal sealed class BattleScreenShots : IShotList
{
    private const int Stage = 26;

    private static readonly GameSetup Veteran = new()
    {
        Save = save =>
        {
            save.SkipToStage(Stage);
            save.Inventory.Gold.Quantity = 12_480;
            save.Inventory.Gem.Quantity = 86;
        },
    };

    public IEnumerable<Shot> Shots =>
        [
            Of("steering-hint", game => game.StartBattle(0), settle: 1.2f),
            Of("banner-wave", game => Rest(game, WaveRestType.Time)),
            Of("banner-boss", game => Rest(game, WaveRestType.Boss)),
            Of("slow-motion", game => Fight(game, then: () => game.Click(ResultSteps.Nowhere))),
            Of("pause", game => Fight(game, then: game.Back)),
            Of("revive", game => Fight(game, then: () => Crash(game)), settle: 1.5f),
            Of("result-missions", Missions, settle: 1.8f),
            Of("result-clear", game => Win(game, Stage).FinishResult(), settle: 3),
            Of("result-fail", game => Fight(game, then: game.GiveUp).FinishResult(), settle: 3),
            BattleShots.InStage("result-fail-crowded", 57, LoseInCrowd),
            BattleShots.InStage("result-clear-crowded", 58, ClearInCrowd),
            Of("result-milestone", Milestone, settle: 1.7f),
            Of("drone-unlock", UnlockDrone, settle: 1.5f),
        ];

    /// <summary>
    /// The settle time is in game seconds and lets the screen that the steps opened play its
    /// entrance. A slower screen needs a longer one, such as 3 for the result cards against the
    /// usual 0.7.
    /// </summary>
    private static Shot Of(string name, Action<GameDriver> play, float settle = 0.7f) =>
        new(
            name,
            game =>
            {
                play(game);
                game.Run(settle);
            }
        )
        {
            Setup = Veteran,
        };

    /// <summary>
    /// Puts an empty wave of the wanted rest type between two normal ones, then stops as soon as
    /// the world enters its rest, when the banner is due.
    /// </summary>
    private static void Rest(GameDriver game, WaveRestType rest)
    {
        WaveData wave = BattleSteps.Wave(0, "Normal_M");
        game.StartBattleOf(Stage, wave, new WaveData { TheWaveRestType = rest, WaveArrangedDataArray = [] }, wave);
        game.RunUntil(() => game.World.TheState == VXWorld.State.WaveRest);
    }

    /// <summary>
    /// Brings a battle past a third of its enemies with two items active, then runs the given
    /// ending. It returns the game so that a caller can chain FinishResult.
    /// </summary>
    private static GameDriver Fight(GameDriver game, Action then)
    {
        Array.Fill(game.User.BoosterUsing, true);
        game.StartBattle(Stage);
        game.MakeShipInvincible();
        // The condition also acts: each check kills the enemies present, so the battle moves on by
        // itself until over 35% are destroyed.
        game.RunUntil(
            () =>
            {
                game.KillEnemies();
                return game.World.DestroyedShare > 0.35f;
            },
            seconds: 120
        );
        // The items are added 3 seconds apart, so when the ending runs Range is 4 seconds old and
        // Attack 1, and their remaining times differ.
        game.World.AddItem(ItemType.Range);
        game.Run(3);
        game.World.AddItem(ItemType.Attack);
        game.Run(1);
        then();
        return game;
    }

    /// <summary>Crashes amid a late stage's crowd, with no revive left to offer.</summary>
    private static void LoseInCrowd(GameDriver game)
    {
        BattleShots.FightUntilCrowded(game);
        BattleShots.Fight(game, 4);
        game.User.DecGameItemCountResurrection();
        // BattleShots.Fight switched these off to keep the ship from being hit. They go back on
        // before the crash.
        foreach (Collider collider in game.Ship.ThisCollider2DList)
            collider.Enabled = true;
        game.Crash();
        ShowCard(game, game.WaitFor<UIGameResultFailurePanel>(seconds: 15));
    }

    /// <summary>Clears a late stage amid its crowd, so that the last of it bursts into coins at once.</summary>
    private static void ClearInCrowd(GameDriver game)
    {
        BattleShots.FightUntilCrowded(game);
        BattleShots.Fight(game, 4);
        // Enemies keep arriving, so one kill is not enough. It is repeated every 0.1 s until the
        // battle is no longer in play.
        while (game.World.IsInPlay)
        {
            game.KillEnemies();
            BattleShots.Fight(game, 0.1f);
        }
        ShowCard(game, game.WaitFor<UIGameResultSuccessPanel>(seconds: 15));
    }

    /// <summary>Clicks past the missions, if they show, to a second after the card has come.</summary>
    private static void ShowCard(GameDriver game, UIGameResultPanel result)
    {
        game.Run(0.5f);
        game.ClickUntil(() => !result.Missions.IsRunning);
        game.Run(1);
    }

    private static void Crash(GameDriver game)
    {
        // Fight made the ship invincible, which has to be undone before it can crash.
        game.Ship.InvincibleFighter(false, 0);
        game.Crash();
        game.WaitFor<UIGameResurrectionPanel>();
    }

    private static GameDriver Win(GameDriver game, int stage)
    {
        game.StartBattle(stage);
        game.WinBattle();
        game.WaitFor<UIGameResultPanel>();
        return game;
    }

    private static void Missions(GameDriver game)
    {
        List<PackedMissionInventory> missions = game.User.ThePackedUserData.ThePackedMissionInventoryList;
        // The counts are set before the battle, so that the result shows missions at different
        // stages of progress.
        missions[0].CollectCount = 60;
        (missions[1].CollectCount, missions[1].GetCount) = (5, 1);
        missions[2].CollectCount = 210;
        Win(game, Stage);
    }

    private static void Milestone(GameDriver game)
    {
        var enemies = game.User.ThePackedUserData.ThePackedDictionaryInventoryMapList[(int)DictionaryType.Enemy];
        // One short of the base amount, so the first Normal enemy destroyed reaches it. The wave
        // holds four.
        enemies[nameof(EnemyType.Normal)].TotalQuantity = Constant.DictionaryDenominatorEnemyBase - 1;
        game.StartBattleOf(Stage, BattleSteps.Wave(0, "Normal_M", "Normal_M", "Normal_M", "Normal_M"));
        game.WinBattle();
        game.FinishResult();
    }

    private static void UnlockDrone(GameDriver game)
    {
        StageData[] stages = DataManager.Instance.TheStageDataCollection!.DataArray;
        // Takes the first stage past index 10 that unlocks a drone and has no reward box, so no
        // box comes with the unlock. First throws if the data has no such stage.
        Win(game, stages.First(stage => stage is { DataIndex: > 10, DroneUnlock: not "", RewardBox: "" }).DataIndex);
        game.ClickUntil(() => game.Find<DroneUnlockCard>() != null);
    }
}
