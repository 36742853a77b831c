/*
 * Turns the end of one stage into analytics entries and one call to the game server. Send is the
 * main path: it logs the end, sends the level record, stores the outcome in the battle statistics
 * and then logs the videos used. The figures are read from the world, the save and the statistics
 * at the moment of the call, so these must be up to date by then. LogDeaths and LogDoubleReward
 * stand apart from Send and are called by the result panels.
 */
using static Vexalon.UserData.BattleStatistics;

namespace Vexalon;

/// <summary>Tells the analytics services and the game server how a stage ended.</summary>
internal sealed class BattleReport(StageData stage, bool isSuccess)
{
    /// <summary>
    /// Stages are reported counting from 1: DataIndex 4 gives "5".
    /// </summary>
    private readonly string _number = $"{stage.DataIndex + 1}";

    private static UserData User => UserData.Instance;
    private static UserData.BattleStatistics Statistics => User.TheBattleStatistics;

    public void LogDeaths(FighterActor ship)
    {
        foreach (var death in ship.TriggerFromEnemyEvents)
        {
            // Each pair becomes _key[value], so keys A and B with the values 2 and 1 give
            // _A[2]_B[1]. For stage 5 the second entry then reads 5_A[2]_B[1].
            string how = string.Concat(death.Select(pair => $"_{pair.Key}[{pair.Value}]"));
            Analytics.LogPair("GameFail", ("FighterDeadAll", how), ("FighterDeadStage", _number + how));
        }
    }

    /// <param name="isFirstPlay">The stage had never been played to a result.</param>
    /// <param name="sender">Names the report in the log.</param>
    public void Send(bool isFirstPlay, string sender)
    {
        LogGameEnd(isFirstPlay);
        SendLevel(sender);
        Statistics.IsLastResultSuccess = isSuccess;
        LogAdUse();
    }

    public void LogDoubleReward()
    {
        Analytics.LogUsage("ADS", ("Result2XCount", "1"), ("Result2XStage", _number));
        Analytics.LogEvent("ADS", ("Result2X", "1"), ("Result2XStage", _number));
    }

    /// <summary>
    /// A slot that is null or of length 0 gives an empty ID and level 0. A filled slot gives the
    /// stored level plus 1, so a drone stored at level 0 is sent as 1 and does not look like an
    /// empty slot.
    /// </summary>
    private static (string ID, int Level) DroneIn(DronePosition position) =>
        User.Personal.SelectedDroneID[(int)position] is { Length: > 0 } id
            ? (id, User.ThePackedUserData.ThePackedDroneInventoryMap[id].Level + 1)
            : ("", 0);

    private void LogGameEnd(bool isFirstPlay)
    {
        string[] counters = ["StageTotal", isSuccess ? "StageWin" : "StageLose"];
        // A first play adds to the plain counters and does not replace them: a first win logs
        // StageTotal_First, StageWin_First, StageTotal and StageWin, a later win just the last
        // two.
        string[] firsts = isFirstPlay ? counters : [];
        Analytics.LogUsage(
            "GameEnd",
            [.. firsts.Select(name => $"{name}_First").Concat(counters).Select(name => (name, _number))]
        );
        // Event names take First without an underscore, as in GameEnd_StageWinFirst, unlike the
        // usage keys above.
        foreach (string name in firsts.Select(name => $"{name}First").Concat(counters))
            Analytics.LogEvent($"GameEnd_{name}", ("Stage", _number));
    }

    private void LogAdUse()
    {
        foreach (BattleStatisticsItem use in Statistics.UsingADs.Where(use => use.Quantity > 0))
        {
            var kind = (UsingADType)use.DataIndex;
            (string, string) count = ($"{kind}Count", $"{use.Quantity}");
            // Drone refreshes are logged under Shop and without the stage. The other kinds go
            // under ADS, and carry the stage only after a win.
            if (kind == UsingADType.DroneRefresh)
                Analytics.LogPair("Shop", count);
            else
                Analytics.LogPair("ADS", isSuccess ? [count, ($"{kind}Stage", _number)] : [count]);
        }
    }

    private void SendLevel(string sender)
    {
        VXWorld world = GameManager.Instance.TheWorld;
        ItemData[] items = DataManager.Instance.TheItemDataCollection.DataArray;
        BoosterData[] boosters = DataManager.Instance.TheBoosterDataCollection.DataArray;
        PackedFighterInfo ship = User.ThePackedUserData.ThePackedFighterInfo;
        var (left, right) = (DroneIn(DronePosition.Left), DroneIn(DronePosition.Right));
        // Progress is 100 after a win, whatever the destroyed share; after a loss a share of 0.4
        // is sent as 40. Stage and ship levels go out counting from 1. The answer is only logged,
        // so a failed call changes nothing here.
        AccountManager.Instance.LevelSet(
            GameSettings.BundleID,
            User.Personal.MUID,
            User.GetAppFullVersion(),
            ApplicationManager.Instance.GetCountryCode(),
            level: stage.DataIndex + 1,
            isSuccess,
            boosterJson: GetJSON(Statistics.UsingBooster, row => boosters[row].ID),
            gameTime: world.TotalElapsed,
            levelProgress: isSuccess ? 100 : world.DestroyedShare * 100,
            itemGetJson: GetJSON(Statistics.GetItem, row => items[row].ID),
            itemMakeJson: GetJSON(Statistics.CreatedItem, row => items[row].ID),
            levelGold: world.EarnGold,
            nowGold: User.Inventory.Gold.Quantity,
            totalAccGold: User.Service.GetStatisticsCount(nameof(ShopType.Gold)),
            shipPowerLevel: ship.PowerLevel + 1,
            shipRangeLevel: ship.CapacityLevel + 1,
            left.ID,
            left.Level,
            right.ID,
            right.Level,
            usedADsJSON: GetJSON(Statistics.UsingADs, kind => $"{(UsingADType)kind}"),
            onComplete: isSent => Log.Info($"AccountManager.LevelSet[{sender}] result: {isSent}")
        );
    }
}
