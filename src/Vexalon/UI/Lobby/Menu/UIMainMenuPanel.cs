namespace Vexalon;

/// <summary>The lobby: three tabs under the player's ship, and the buttons that lead to every other screen.</summary>
public sealed partial class UIMainMenuPanel : UIPanel
{
    private static List<string> kShareLocKeys => Boot.State<ReleaseKeys<UIMainMenuPanel>>().Keys;

    public UICurrencyPanel TheUICurrencyPanel = null!;

    /// <summary>The stage that the ready panel starts.</summary>
    public int SelectedStageIndex { get; set; }

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;

    public override void OnCreate()
    {
        MainMenuToggle.OnValueChanged = isOn => OnValueChangedTabMenu((int)TabType.Main, isOn);
        MainUpgradeToggle.OnValueChanged = isOn => OnValueChangedTabMenu((int)TabType.Upgrade, isOn);
        MainDroneToggle.OnValueChanged = isOn => OnValueChangedTabMenu((int)TabType.Drone, isOn);
        ReadyBtn.OnClick = OnClickReadyBtn;
        SettingBtn.OnClick = OnClickSettingBtn;
        MissionBtn.OnClick = OnClickMissionBtn;
        CollectionBookBtn.OnClick = OnClickCollectionBookBtn;
        ShareBtn.OnClick = OnClickShareBtn;
        ShopBtn.OnClick = OnClickShopBtn;
        StartKitBtn.OnClick = OnClickStartKitBtn;
        StoreManager.Instance.StarterKitBought += RefreshShowHideStarterKit;
        base.OnCreate();
    }

    /// <summary>Resets the lobby to its main tab, which comes up in the next frame.</summary>
    public override void Open()
    {
        base.Open();
        // Once the last stage is cleared, the stored index lies past the table.
        int lastStage = DataManager.Instance.TheStageDataCollection.DataArray.Length - 1;
        SelectedStageIndex = Math.Min(UserData.Instance.Personal.LastPlayedStageIndex, lastStage);
        Registry.BottomTabPanelRTTrans.Object.SetActive(true);
        RefreshShowHideStarterKit();
        Registry.ShowHouseBanner(BannerManager.Instance.PickHouseBanner());

        TheTabType = TabType.None;
        MainMenuToggle.IsOn = false;
        Tween.NextFrame(ShowMainTab);
    }

    public void UpdateStageInfo() => StageLevelText.SetNumber(SelectedStageIndex + 1);

    public void RefreshShowHideStarterKit() =>
        StartKitBtn.Object.SetActive(
            UserData.Instance.Inventory.Logs[Constant.InventoryItemLogID_HaveStarterKit].Quantity == 0
        );

    public void OnClickReadyBtn()
    {
        Tutorials.Advance(TutorialID.FirstBattle, phase: 0);
        if (TheTabType is TabType.Upgrade or TabType.Drone)
            OnClickChangeMenu(TabType.Main);
        Registry.TheUIMainReadyPanel.ActivateAndOpen();
        Registry.BottomTabPanelRTTrans.Object.SetActive(false);
    }

    public void OnClickMissionBtn() => Registry.TheUIMissionPopupPanel.ActivateAndOpen();

    public void OnClickCollectionBookBtn() => Registry.TheUIDictionaryPopup.Open(DictionaryType.Enemy, false);

    public void OnClickShopBtn() => Registry.TheUIShopPopupPanel.Open(ShopTabType.DAILY, false);

    public void OnClickFreeBtn() => OnClickShopBtn();

    public void OnClickDailyRewardBtn() => OnClickShopBtn();

    public void OnClickStartKitBtn() => Registry.TheUIStarterPackagePopup.ActivateAndOpen();

    public void OnClickSettingBtn() => Registry.TheUISettingPopup.ActivateAndOpen();

    public void OnClickShareBtn()
    {
        kShareLocKeys.ShuffleList();
        Links.Share(LocalizeTMText.Localize(kShareLocKeys[0]), GameSettings.Current.ShareUrl);
    }

    private void ShowMainTab()
    {
        // A battle may have begun since the lobby opened.
        if (!IsRunning)
            return;
        UpdateStageInfo();
        Ship.actEnterReadyState();
        // The lobby may have been entered with a page over it.
        Ship.SetVisibleFighter(Registry.MainCanvas.Enabled);
        MainMenuToggle.IsOn = true;
    }
}
