/*
 * Records a stage clear in the user's progress, then supplies the steps of the result that follow
 * from it: the reward box, the rating prompt, the drone reveal and the tutorial offers.
 * RecordStage must run before BeforeCard, because it sets _isFirstClear and the reward key that
 * BeforeCard reads. The overrides are hooks for the base panel, while the two queues are filled
 * and emptied through the public Add and Reset methods.
 */
namespace Vexalon;

/// <summary>The result of a cleared stage. It also keeps the progress that both results show.</summary>
public sealed class UIGameResultSuccessPanel : UIGameResultPanel
{
    private bool _isFirstClear;

    public DroneUnlockCard DroneCard { get; } = new();
    public Button NextStageBtn => PlayOnBtn;

    /// <summary>One row for each daily mission.</summary>
    internal List<AchievementQueueElement> MissionAchievementQueue { get; } = [];

    /// <summary>The entries of the collection book that have a reward waiting.</summary>
    internal List<AchievementQueueElement> AchievementQueue { get; } = [];

    protected override bool IsSuccess => true;
    protected override Verdict Look { get; } = Verdict.Clear;

    /// <summary>
    /// Null when the stage names no drone or its ID is unknown. The fallback is needed because a
    /// dictionary lookup throws on a null key. It reads Stage, so Stage must be set before
    /// RecordStage runs.
    /// </summary>
    private static DroneData? UnlockedDrone =>
        DataManager.Instance.TheDroneDataCollection.DataDict.GetValueOrDefault(Stage!.DroneUnlock ?? "");

    public void ResetMissionAchievementQueue() => MissionAchievementQueue.Clear();

    public void AddMissionAchievementQueue(AchievementQueueElement aElement) => MissionAchievementQueue.Add(aElement);

    public void ResetAchievementQueue() => AchievementQueue.Clear();

    public void AddAchievementQueue(AchievementQueueElement aElement) => AchievementQueue.Add(aElement);

    public override void OnCreate()
    {
        NextStageBtn.OnClick = OnClickNextStageBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        // A reveal that was cut short has not reached the end of Dismiss, which hides the card, so
        // it is hidden here before the panel shows.
        DroneCard.Object.SetActive(false);
        base.Open();
    }

    public void OnClickNextStageBtn() => PlayOn();

    protected override IEnumerable<Node> Overlays() => [Kit.Embed(DroneCard)];

    protected override void RecordStage(StageData stage)
    {
        PackedUserStageInfo record = User.ThePackedUserData.ThePackedUserStageInfo[stage.DataIndex];
        // Must be read before the increment below, or a first clear would look like a repeat.
        _isFirstClear = record.ClearCount < 1;
        record.ClearCount++;
        record.SuccessTime = World.TotalElapsed;
        // Replaying an early stage must not lower the furthest one reached, hence Math.Max. With
        // OpenedStageIndex at 5, clearing index 2 leaves it at 5, while LastPlayedStageIndex
        // becomes 3.
        User.Personal.OpenedStageIndex = Math.Max(User.Personal.OpenedStageIndex, stage.DataIndex + 1);
        User.Personal.LastPlayedStageIndex = stage.DataIndex + 1;
        if (!_isFirstClear)
            return;

        if (UnlockedDrone is { } drone)
            User.ThePackedUserData.ThePackedDroneInventoryMap[drone.ID].Owned = true;
        if (!string.IsNullOrEmpty(stage.RewardBox))
            Hub.SetLastStageRewardKey(stage.RewardBox);
    }

    protected override IEnumerator<Wait> BeforeCard()
    {
        if (!_isFirstClear || Hub.LastStageRewardKey == "")
            yield break;
        Registry.CurrencyBar.Show();
        SceneStateManager.Instance.SetRewardBoxOnEnterMainState(false);
        Registry.TheUIRewardBoxPopup.Open(Hub.PickRewardBox(Hub.LastStageRewardKey));
        yield return Wait.Until(() => !Registry.TheUIRewardBoxPopup.IsOpen);
    }

    protected override IEnumerator<Wait> AfterCard()
    {
        if (Stage!.DataIndex == Constant.RatingOpenStageIndex && !User.IsRating)
        {
            // Set before the popup opens, so the condition above fails on the next clear, whatever
            // the player answers.
            User.IsRating = true;
            Registry.TheUIRatingPopup.ActivateAndOpen();
            yield return Wait.Until(() => !Registry.TheUIRatingPopup.IsOpen);
        }

        if (UnlockedDrone is not { } drone)
            yield break;
        User.MainUnlockUpgradeDrone[drone.DataIndex] = true;
        SceneStateManager.Instance.CheckMainNewMark();
        yield return Wait.For(DroneCard.Reveal(drone));
        yield return Wait.For(WaitForNext());
        yield return Wait.For(DroneCard.Dismiss());
    }

    protected override void OnPresented()
    {
        if (Stage!.DataIndex == 0)
        {
            Tutorials.MarkDone(TutorialID.FirstBattle);
            Tutorials.MarkDone(TutorialID.FreeRevive);
            Tutorials.Offer(TutorialID.HomeToDrones);
        }
        else if (Stage.DataIndex == 1)
            Tutorials.Offer(TutorialID.HomeToUpgrades);
    }

    protected override void OnGoingHome()
    {
        Tutorials.Advance(TutorialID.HomeToDrones, phase: 0);
        Tutorials.Advance(TutorialID.HomeToUpgrades, phase: 0);
    }
}
