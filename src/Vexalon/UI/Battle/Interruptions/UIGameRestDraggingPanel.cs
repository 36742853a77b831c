/*
 * Drives the slow-motion overlay by its being switched on and off: OnEnabled slows the game and
 * stops the guns, OnDisabled undoes both, so whoever hides the object also restores the battle.
 * The reinforcement button plays a rewarded video, whose callback grants the reward and hides the
 * overlay. IsRewarded outlives each showing and blocks a second reward until ResetIsRewarded is
 * called.
 */
using static Vexalon.UserData.BattleStatistics;

namespace Vexalon;

/// <summary>The overlay of the slow motion. While it is active the game crawls and the guns hold fire.</summary>
public sealed partial class UIGameRestDraggingPanel : UIPanel
{
    public Button ReinforcementADBtn = null!;
    public Button PauseBtn = null!;

    /// <summary>The reinforcement has been had in this stage.</summary>
    public bool IsRewarded { get; private set; }

    private static GameManager Hub => GameManager.Instance;

    public void ResetIsRewarded() => IsRewarded = false;

    public void Show()
    {
        Object.SetActive(true);
        Open();
    }

    public override void OnCreate()
    {
        ReinforcementADBtn.OnClick = OnClickReinforcementADBtn;
        PauseBtn.OnClick = OnClickPauseBtn;
        base.OnCreate();
    }

    public void OnClickPauseBtn() => SceneInstanceManager.Instance.TheUIGamePausePanel.Pause();

    public void OnClickReinforcementADBtn()
    {
        if (!IsRewarded && ADManager.Instance.Rewarded is { IsShowable: true } video)
            video.Show(OnReinforcementVideoClosed);
    }

    public void OnClickADBtn() { }

    protected override void OnEnabled()
    {
        PauseBtn.Object.SetActive(!Hub.TheWorld.IsFirstStage);
        HoldFire(true);
        // Read once per showing: a ship that passes its launch later gets a usable button at the
        // next showing.
        ReinforcementADBtn.Interactable = Hub.TheFighterActor.IsPastLaunch;
        ReinforcementADBtn.Object.SetActive(!IsRewarded);
        Hub.ActionRestDragging(Constant.RestDraggingTimeScale);
    }

    protected override void OnDisabled()
    {
        // The overlay can also be disabled when the manager is already gone, and then Hub has
        // nothing to act on.
        if (GameManager.IsInstanceNull)
            return;
        HoldFire(false);
        Hub.ActionRestDragging(1);
    }

    private static void HoldFire(bool isHeld)
    {
        // Outside play the guns are left as they are, on release as well as on hold.
        if (Hub.TheWorld.IsInPlay)
            Hub.TheFighterActor.StopGuns(isHeld);
    }

    private void OnReinforcementVideoClosed(bool isPaid)
    {
        if (isPaid)
        {
            UserData.Instance.TheBattleStatistics.CountAD(UsingADType.RestDragShield);
            Hub.TheFighterActor.OnBeginPauseReinforcement();
            IsRewarded = true;
        }
        // Hides the overlay after a paid and an unpaid video alike; OnDisabled then brings back
        // time scale 1 and the guns.
        Object.SetActive(false);
    }
}
