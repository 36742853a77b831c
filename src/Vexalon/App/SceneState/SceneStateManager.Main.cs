namespace Vexalon;

public sealed partial class SceneStateManager
{
    /// <summary>The open method that shows the collection book on entering the lobby.</summary>
    public const string OpenDictionary = "Dictionary";

    private const float LobbyMusicVolume = 1;
    private const float BackgroundSettleSeconds = 0.3f;

    private bool _isFirstMainState = true;

    private static void RenewDailies()
    {
        UserData user = UserData.Instance;
        long today = Time.LocalNow.Date.Ticks;
        if (UserData.IsDailyDue(user.BoosterADUsingResetTStamp, today))
            (user.BoosterADUsingResetTStamp, user.BoosterADUsingCount) = (today, Constant.BoosterADUsingMax);
        user.ThePackedUserData.RenewMissionsIfDue();
    }

    private static void BeginRun()
    {
        UserData.Instance.ResetBattleStatistics();
        Registry.CurrencyBar.Open();
        Tarnel.AccountManager.Instance.UserSet();
    }

    private static void ShowCollectionBook()
    {
        Registry.TheUIMainMenuPanel.OnClickCollectionBookBtn();
        // A gift that has just opened lies over the book, so the back key is for the gift.
        if (Registry.TheUIRewardBoxPopup.IsOpen)
            Registry.TheUIRewardBoxPopup.MoveToTop();
    }

    private void LeaveBattleView()
    {
        Registry.TheTouchDragController.Object.SetActive(false);
        Registry.TheUIGameMainPanel.Object.SetActive(false);
        GameCamera camera = Registry.TheGameCamera;
        camera.ThisCamera.OrthographicSize = Constant.MainMenuCameraSize / ApplicationManager.Instance.PreferWidthScale;
        // The ship takes its height from the main tab.
        Registry.MainCanvas.FollowCamera();
        StartRoutine(
            FrameTween.To(
                BackgroundSettleSeconds,
                _ =>
                {
                    camera.ResetVScroll();
                    camera.UpdateImmediate();
                }
            )
        );
    }

    private void actEnterMainState(string? openMethod)
    {
        PlayMusic(Bgm.Lobby, LobbyMusicVolume);
        ChangeState(SceneState.Main);
        RenewDailies();
        UserData.Instance.ResetBattleStatisticsADUsing();
        Registry.TitleAnim.SetTrigger(_isFirstMainState ? "First" : "FirstEnd");
        if (_isFirstMainState)
            BeginRun();
        // A cloud load enters the lobby under the settings, which would hide what a tutorial points at.
        bool isTutoring = UIPopup.Top == null && Tutorials.OfferInLobby(_isFirstMainState);

        BannerManager.Instance.RequestBannerInternal();
        BannerManager.Instance.GetNextBanner();
        DeliverWaitingRewards();

        _isFirstMainState = false;
        UserData.Instance.CheckShopDroneList();
        LeaveBattleView();
        ShowLobby();
        CheckMainNewMark();
        if (openMethod == OpenDictionary && !isTutoring)
            ShowCollectionBook();
        GameManager.Instance.SetChangeSceneMainMethod("");
    }
}
