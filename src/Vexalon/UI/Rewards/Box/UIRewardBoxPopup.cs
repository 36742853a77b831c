namespace Vexalon;

/// <summary>
/// Opens a reward box. Everything is granted as the screen opens; the box, the cards and the totals only present it.
/// </summary>
public sealed partial class UIRewardBoxPopup : UIPopupPanel, ILateStep
{
    private const int ClosedBox = -1;
    private const float SkipSpeed = 5;

    private List<RewardBoxData> _pickedData = [];
    private List<RewardSequenceElement> _rewardSequenceList = [];

    /// <summary>The page: the closed box, each card's index, their count once the last is done, then the totals.</summary>
    private int _sequence;

    private bool _pressedNext;

    private static UICurrencyPanel Bar => SceneInstanceManager.Instance.CurrencyBar;

    public override void OnCreate()
    {
        NextBtn.OnClick = OnClickNextBtn;
        base.OnCreate();
    }

    /// <summary>Activates the screen and grants the picks. Without any, nothing opens.</summary>
    /// <param name="aPickedData">What is in the box.</param>
    /// <param name="rewardBoxMethod">The title's text key, if it is not the usual one.</param>
    public void Open(IEnumerable<RewardBoxData> aPickedData, string? rewardBoxMethod = null)
    {
        List<RewardBoxData> picks = [.. aPickedData.Where(RewardSequenceElement.CanGrant)];
        if (picks.Count == 0)
        {
            Object.SetActive(IsOpen);
            return;
        }

        ActivateAndOpen();
        HoldBar(true);
        TitleTextLoc.ForceKeyChange(string.IsNullOrEmpty(rewardBoxMethod) ? "REWARD_02" : rewardBoxMethod);
        (_pickedData, _sequence) = (picks, ClosedBox);
        ObtainReward();
        TheUITotalElementAsset.Object.SetActive(false);
        foreach (RewardCard card in Cards)
            card.Object.SetActive(false);
        DoReward();
    }

    public void OnClickNextBtn() => Close();

    /// <summary>Hurries the reveal on by one step. True only when that closed the screen.</summary>
    public override bool Close()
    {
        _pressedNext = true;
        UserRewardItem.SetTimeScale(SkipSpeed);
        foreach (RewardCard card in Cards)
            card.SetSpeed(SkipSpeed);

        if (_sequence > _rewardSequenceList.Count)
            return Leave();
        if (_sequence == _rewardSequenceList.Count)
            ShowTotals();
        return false;
    }

    public void OnLateFrame() => _pressedNext = false;

    /// <summary>Takes back every flying icon, and those that wait for their launch.</summary>
    public void CancelAllActiveUserReward()
    {
        TheUIDroneEXPElementAsset.CancelLaunches();
        SceneInstanceManager.Instance.UserRewardPool.DespawnAll();
    }

    // Here and not in Close, so that the bar also comes back when all popups are thrown out at once.
    protected override void OnDisabled()
    {
        if (!SceneInstanceManager.IsInstanceValid)
            return;
        HoldBar(false);
        UserRewardItem.SetTimeScale(1);
    }

    private static void HoldBar(bool isHeld)
    {
        Bar.SetInteractable(!isHeld);
        Bar.SetLifted(isHeld);
    }

    private void ObtainReward()
    {
        _rewardSequenceList = _pickedData.ConvertAll(RewardSequenceElement.Grant);
        UserData.Instance.PropertyChanged();
    }

    private void ShowTotals()
    {
        OnEndReward(_rewardSequenceList[^1].RewardType);
        TheCrate.Object.SetActive(false);
        TheUITotalElementAsset.Show(_rewardSequenceList);
        Wash(Palette.Violet);
        _sequence++;
    }

    private bool Leave()
    {
        base.Close();
        Bar.OnForceCurrency(ShopType.Gold);
        Bar.OnForceCurrency(ShopType.Gem);
        SceneStateManager state = SceneStateManager.Instance;
        state.CheckMainNewMark();
        if (state.IsRewardBoxOnEnterMainState)
            state.CheckNDoRewardBox();
        return true;
    }
}
