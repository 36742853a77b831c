/*
 * Fills a mission row from an AchievementQueueElement and, if the battle touched the mission,
 * animates its count. Show sets the starting values, CountUp hands the director a parameter whose
 * OnUpdate calls ShowCount, and EndCount settles the final state. ShowCount divides by _objective,
 * so Show has to set that first.
 */
using static Vexalon.SceneInstanceManager;

namespace Vexalon;

/// <summary>One daily mission on a result, counting up what the battle added.</summary>
public sealed partial class UIMissionElementAsset : Component
{
    public const float kCountingPeriod = 0.6667f;

    private const float CountDelay = 0.1f;

    public Animator TheAnimator = null!;
    public LocalizeTMText DescTextLoc = null!;
    public Image RewardIcon = null!;
    public LocalizeTMText QuantityTextLoc = null!;
    public LocalizeTMText GaugeTextLoc = null!;
    public Animator GaugeAnim = null!;
    public Slider Gauge = null!;
    public ImageGradient GaugeGradient = null!;

    /// <summary>Shades a mission whose reward was claimed.</summary>
    public Image Filter = null!;
    public Image CheckImg = null!;

    private int _objective;

    /// <summary>
    /// Replaced on each Show, so a reference taken earlier describes an old count. A row without a
    /// count-up starts out Finished, since no routine will run for it.
    /// </summary>
    public CountingTextParam QuantityCountingParam { get; private set; } = new();

    public void Show(AchievementQueueElement progress)
    {
        PackedMissionInventory slot = UserData.Instance.ThePackedUserData.ThePackedMissionInventoryList[progress.Index];
        MissionData mission = DataManager.Instance.TheMissionDataCollection.DataDict[slot.PickedDataID];
        _objective = mission.ObjectiveCount;
        // Chosen once from the stored CollectCount, not from the number on show, so the colour
        // stays the same during the count.
        GaugeGradient.Color1 = slot.CollectCount < _objective ? Palette.Cyan : Palette.Mint;
        ShowCount(progress.InvenQuantity);
        DescTextLoc.ShowMission(mission, slot.ConditionID);
        RewardIcon.Sprite = mission.RewardType == ShopType.Gem ? Sprites.Gem : Sprites.Gold;
        QuantityTextLoc.SetText($"x {mission.RewardQuantity}");
        Filter.Enabled = CheckImg.Enabled = progress.IsRewardCompleted;

        TheAnimator.SetTrigger(progress is { IsTouch: true, IsRewardCompleted: false } ? "ShowUp" : "Show");
        QuantityCountingParam = new()
        {
            Begin = (int)progress.InvenQuantity,
            End = (int)(progress.InvenQuantity + progress.ElementQuantity),
            Finished = !progress.IsTouch,
            OnUpdate = share => ShowCount(progress.InvenQuantity + progress.ElementQuantity * share),
        };
        if (progress.IsTouch)
            StartRoutine(CountUp(progress));
    }

    private IEnumerator<Wait> CountUp(AchievementQueueElement progress)
    {
        yield return Wait.Seconds(CountDelay);
        SceneInstanceManager.Instance.CountingTextDirector(
            this,
            QuantityCountingParam,
            kCountingPeriod,
            GaugeTextLoc.TextInst,
            () => EndCount(progress)
        );
    }

    private void EndCount(AchievementQueueElement progress)
    {
        if (progress is { IsRewardReached: true, IsRewardCompleted: false })
        {
            GaugeAnim.SetTrigger("Flash");
            SoundManager.Instance.PlaySFX(Sfx.Success);
        }
        // Must come before the key change, because both write to GaugeTextLoc. Using End shows the
        // exact total, whatever the last update was.
        ShowCount(QuantityCountingParam.End);
        if (QuantityCountingParam.End >= _objective)
            GaugeTextLoc.ForceKeyChange("MISSION_03");
    }

    /// <summary>
    /// With 3 before the battle, 4 added and an objective of 5, a share of 0.5 gives 5, shown as
    /// 5/5. At the end the text still reads 5/5 while the gauge is given 7 / 5 = 1.4, as the clamp
    /// covers just the text.
    /// </summary>
    private void ShowCount(float count)
    {
        GaugeTextLoc.SetText($"{Math.Clamp((int)count, 0, _objective)}/{_objective}");
        Gauge.Value = count / _objective;
    }
}
