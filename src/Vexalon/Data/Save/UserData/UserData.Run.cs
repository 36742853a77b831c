namespace Vexalon;

// What lasts only as long as the program runs. None of it is saved.
public sealed partial class UserData
{
    /// <summary>The boosters chosen for the next stage, by their position in the booster table.</summary>
    public bool[] BoosterUsing { get; }

    /// <summary>A rewarded ad has granted every booster for the next stage.</summary>
    public bool ADAllBoosterUsing { get; private set; }

    /// <summary>Revive offers left in this stage.</summary>
    public int GameItemCountResurrection { get; set; }

    /// <summary>Stages started since launch; it paces the interstitial ads.</summary>
    public int GamePlayCount { get; set; }

    public bool IsABTestingA { get; private set; }

    /// <summary>The new-marks that the lobby shows, by position in the drone table.</summary>
    public bool[] MainNewMarkDrone { get; private set; } = [];

    /// <summary>The drones that were unlocked and not yet looked at, by position in the drone table.</summary>
    public bool[] MainUnlockUpgradeDrone { get; private set; } = [];

    public BattleStatistics TheBattleStatistics { get; } = new();

    public void ResetBoosterUsing() => Array.Clear(BoosterUsing);

    public void SetADAllBoosterUsing(bool isUsing) => ADAllBoosterUsing = isUsing;

    public void ResetADAllBoosterUsing() => ADAllBoosterUsing = false;

    public void ResetGameItemCountResurrection() => GameItemCountResurrection = Constant.GameItemCountResurrection;

    public void DecGameItemCountResurrection() => GameItemCountResurrection--;

    public void ResetBattleStatistics()
    {
        int items = DataManager.Instance.TheItemDataCollection.DataArray.Length;
        BattleStatistics.Reset(TheBattleStatistics.UsingBooster, BoosterUsing.Length);
        BattleStatistics.Reset(TheBattleStatistics.CreatedItem, items);
        BattleStatistics.Reset(TheBattleStatistics.GetItem, items);
    }

    public void ResetBattleStatisticsADUsing() =>
        BattleStatistics.Reset(TheBattleStatistics.UsingADs, Enum.GetValues<BattleStatistics.UsingADType>().Length);
}
