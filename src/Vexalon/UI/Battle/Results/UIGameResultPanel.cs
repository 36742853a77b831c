/*
 * Books a finished battle and controls how the player leaves it. Open resets the state and starts
 * the presentation, which calls DoResultFlow to credit the gold, record the stage and send the
 * report. _closeState decides what Close does: note a press while presenting, go home once shown,
 * and really close only when leaving. The exits therefore call Leave first and then tell the
 * GameManager where to go. If the program quits before the booking, BookBeforeQuitting does it and
 * saves.
 */
namespace Vexalon;

/// <summary>What the two result popups share: the bookkeeping, the buttons and the way out of a battle.</summary>
public abstract partial class UIGameResultPanel : UIPopupPanel, ILateStep
{
    /// <summary>Leads to the ready panel: of the next stage, or of the same one again.</summary>
    public Button PlayOnBtn = null!;
    public Button HomeBtn = null!;
    public Button DictionaryBtn = null!;
    public Button DoubleRewardBtn = null!;

    /// <summary>Covers the screen while the presentation runs.</summary>
    public Button DirectorNextBtn = null!;

    private CloseState _closeState;
    private bool _pressedNext;
    private bool _adRewarded;
    private bool _isBooked;

    private enum CloseState
    {
        Presenting = 0,
        Shown = 2,
        Leaving = 3,
    }

    protected static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    protected static GameManager Hub => GameManager.Instance;
    protected static UserData User => UserData.Instance;
    protected static VXWorld World => Hub.TheWorld;

    /// <summary>Null after an endless battle.</summary>
    protected static StageData? Stage => World.TheStageData;

    protected abstract bool IsSuccess { get; }

    public override void OnCreate()
    {
        DictionaryBtn.OnClick = OnClickDictionaryBtn;
        HomeBtn.OnClick = OnClickHomeBtn;
        DoubleRewardBtn.OnClick = OnClickDoubleRewardBtn;
        DirectorNextBtn.OnClick = OnClickDirectorNextBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        Registry.MainCanvas.Object.SetActive(true);
        Registry.OverlayCanvas.Object.SetActive(true);
        Registry.TheUIGameMainPanel.Object.SetActive(false);
        Milestones.Object.SetActive(false);
        DoubleRewardBtn.Object.SetActive(false);
        DirectorNextBtn.Object.SetActive(true);
        _prompt.SetActive(false);
        // Read now, before the banners empty the queue, so the mark stays on after they have
        // played.
        _bookMark.SetActive(Registry.TheUIGameResultSuccessPanel.AchievementQueue.Count > 0);
        (_adRewarded, _isBooked, _closeState) = (false, false, CloseState.Presenting);
        StartRoutine(etorResultDirector());
    }

    /// <summary>Advances the presentation while that runs, and goes home after it.</summary>
    public override bool Close()
    {
        if (_closeState == CloseState.Leaving)
        {
            ZephrinManager.Instance.ShowInterstitialIfDue();
            return base.Close();
        }
        // OnClickHomeBtn sets Leaving and calls Close again; that inner call does the closing, and
        // this outer one still returns false.
        if (_closeState == CloseState.Shown)
            OnClickHomeBtn();
        else
            _pressedNext = true;
        return false;
    }

    /// <summary>Books the battle into the save, reports it and starts the presentation.</summary>
    public void DoResultFlow()
    {
        // Set first, so that quitting later on does not credit the battle a second time.
        _isBooked = true;
        Missions.Object.SetActive(false);
        // Must come before the report, which reads the player's gold for nowGold.
        CreditGold();
        if (Stage is { } stage)
        {
            string marker = string.Format(Constant.InventoryItemLogID_FirstTochtStageFormat, stage.DataIndex);
            // TryAdd succeeds only while the marker is missing, so one call both asks whether this
            // is the stage's first result and records it, for a win or a loss.
            bool isFirstPlay = User.Inventory.Logs.TryAdd(marker, new PackedUnifiedInventoryItem());
            RecordStage(stage);
            new BattleReport(stage, IsSuccess).Send(isFirstPlay, GetType().Name);
        }
        StartRoutine(etorDirector(User.Inventory.Gold));
    }

    public void OnClickHomeBtn()
    {
        Leave();
        OnGoingHome();
        Hub.OnGameOver();
    }

    public void OnClickDictionaryBtn()
    {
        Leave();
        Hub.SetChangeSceneMainMethod(SceneStateManager.OpenDictionary);
        Hub.OnGameOver();
    }

    public void OnClickDirectorNextBtn() => Close();

    public void OnClickDoubleRewardBtn()
    {
        // A paid video uses up the offer for this opening; an unpaid one leaves it to be tried
        // again.
        if (!_adRewarded && ADManager.Instance.Rewarded is { IsShowable: true } video)
            video.Show(OnDoubleRewardVideoClosed);
    }

    /// <summary>
    /// A press lasts one frame at most, so one made during an animation does not skip a later
    /// WaitForNext.
    /// </summary>
    public void OnLateFrame() => _pressedNext = false;

    /// <summary>Moves the player's progress on.</summary>
    protected abstract void RecordStage(StageData stage);

    protected virtual void OnGoingHome() { }

    protected void PlayOn()
    {
        Leave();
        Hub.OnGameOverNextStage();
    }

    /// <summary>
    /// Subscribed only while the panel is enabled. The two must stay paired, or the event would go
    /// on calling a panel that is no longer in use.
    /// </summary>
    protected override void OnEnabled() => Boot.Current.Quitting += BookBeforeQuitting;

    protected override void OnDisabled() => Boot.Current.Quitting -= BookBeforeQuitting;

    private static void CreditGold()
    {
        // Adds the battle's whole gold at each call: 300 earned are credited by DoResultFlow and
        // again after a paid video, 600 in all.
        User.Inventory.Gold.Quantity += World.EarnGold;
        User.PropertyChanged();
    }

    // The missions wait for a click, and closing the window there must not cost the stage.
    private void BookBeforeQuitting()
    {
        if (_isBooked)
            return;
        // Books before saving, so that both saves contain the gold and the stage.
        DoResultFlow();
        User.SaveRawData();
        User.SaveLocalOnlyRawData();
    }

    private void Leave()
    {
        // Must change before Close is called, which in the Shown state would come back here
        // through OnClickHomeBtn without end.
        _closeState = CloseState.Leaving;
        Close();
    }

    private void OnDoubleRewardVideoClosed(bool isPaid)
    {
        if (!isPaid)
            return;
        DoubleRewardBtn.Object.SetActive(false);
        _adRewarded = true;
        CreditGold();
        FlyGold(User.Inventory.Gold);
        if (IsSuccess)
            new BattleReport(Stage!, IsSuccess).LogDoubleReward();
    }
}
