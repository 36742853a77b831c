/*
 * Reveals the day's missions row by row and pays out their rewards. Open starts the countdown and
 * calls ShowToday, which renews the save, updates the lobby's mark and restarts the reveal; the
 * countdown gets the same method as its callback. Card, slot and click handler share one index.
 */
namespace Vexalon;

/// <summary>The day's missions, and the place to claim their rewards.</summary>
public sealed partial class UIMissionPopupPanel : CoveringPage
{
    private const float RowInterval = 0.1f;

    private Routine? _crtDailyTimeStamp;
    private Routine? _crtShowRows;

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static PackedUserData Save => UserData.Instance.ThePackedUserData;
    /// <summary>
    /// Without a saved list this is a new empty one on each read, so nothing should be added
    /// through it.
    /// </summary>
    private static List<PackedMissionInventory> Slots => Save.ThePackedMissionInventoryList ?? [];

    public static bool IsAnyReachObjective() => Slots.Exists(PackedUserData.AwaitsClaim);

    public override void OnCreate()
    {
        CloseBtn.OnClick = OnClickCloseBtn;
        foreach ((int index, MissionCard row) in UIMissionElementAssetArr.Index())
            row.GetBtn.OnClick = () => OnClickGetBtn(index);
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        _crtDailyTimeStamp?.Stop();
        _crtDailyTimeStamp = StartRoutine(etorDailyTimeStamp());
        ShowToday();
    }

    public void OnClickCloseBtn() => Close();

    public void UpdateNewMark() =>
        Registry.TheUIMainMenuPanel.MainMissionNewMark.Object.SetActive(IsAnyReachObjective());

    public void UpdateInfo(int index) => UIMissionElementAssetArr[index].Show(Slots[index], MissionOf(Slots[index]));

    public void OnClickGetBtn(int index)
    {
        PackedMissionInventory slot = Slots[index];
        if (!PackedUserData.AwaitsClaim(slot))
        {
            Registry.Toast("MISSION_07");
            return;
        }

        MissionData mission = MissionOf(slot);
        // Raised before UpdateInfo, which reads it to hide the button and show the tick. A card
        // that is out already gets its stamp there.
        slot.GetCount++;
        Vector2 icon = UIMissionElementAssetArr[index].RewardIcon.Transform.Position;
        Registry.CurrencyBar.Grant(mission.RewardType, mission.RewardQuantity, icon, flownQuantity: 1);
        UpdateInfo(index);
        UpdateNewMark();
    }

    private static MissionData MissionOf(PackedMissionInventory slot) =>
        DataManager.Instance.TheMissionDataCollection.DataDict[slot.PickedDataID];

    private IEnumerator<Wait> etorDailyTimeStamp() => DailyClock.Countdown(TimeLeftTextLoc.SetText, ShowToday);

    // Midnight may pass in the lobby, and the countdown has promised new missions by then.
    private void ShowToday()
    {
        // Has to come first: the mark and the rows both read the slots it renews.
        Save.RenewMissionsIfDue();
        UpdateNewMark();
        // Two reveals at once would call Show twice on a card, and the second call would stamp it.
        _crtShowRows?.Stop();
        _crtShowRows = StartRoutine(ShowRows());
    }

    private IEnumerator<Wait> ShowRows()
    {
        // Hide also clears the card's shown state, so that UpdateInfo below slides it in. Cards
        // without a slot are switched off.
        foreach ((int index, MissionCard row) in UIMissionElementAssetArr.Index())
        {
            row.Object.SetActive(index < Slots.Count);
            row.Hide();
        }
        // With 3 slots the cards come at about 0, 0.1 and 0.2 seconds. The smaller count keeps the
        // index inside both lists.
        for (int index = 0; index < Math.Min(Slots.Count, UIMissionElementAssetArr.Length); index++)
        {
            UpdateInfo(index);
            yield return Wait.Seconds(RowInterval);
        }
    }
}
