namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    public UIMainMenuPanel TheUIMainMenuPanel = null!;
    public UIMainUpgradePanel TheUIMainUpgradePanel = null!;
    public UIMainDronePanel TheUIMainDronePanel = null!;
    public UIMainReadyPanel TheUIMainReadyPanel = null!;
    public RectTransform BottomTabPanelRTTrans = null!;

    /// <summary>The lobby's logo: "First" brings it in from the title, "FirstEnd" leaves it at rest.</summary>
    public Animator TitleAnim = null!;

    /// <summary>The lobby's house banner.</summary>
    public RawImage InternalCross = null!;
    public Button InternalCrossBtn = null!;

    /// <summary>The banner that the lobby or the exit popup picked last.</summary>
    public ZephrinBannerData? LastSelectedBanner;

    // Apart from the last selected one, which the exit popup may replace while this one stays on show.
    private ZephrinBannerData? _lobbyBanner;

    public void ShowHouseBanner(ZephrinBannerData? banner)
    {
        LastSelectedBanner = _lobbyBanner = banner;
        InternalCross.Texture = banner?.Texture;
        InternalCrossBtn.Object.SetActive(InternalCross.Texture != null);
    }

    public void OnClickInternalCrossBtn() => Links.Open(_lobbyBanner?.adlink);

    public void BuildLobby()
    {
        TheUIMainMenuPanel = MainCanvas.Mount(new UIMainMenuPanel());
        TheUIMainReadyPanel = MainCanvas.Mount(new UIMainReadyPanel());
        InternalCrossBtn.OnClick = OnClickInternalCrossBtn;
        BuildHangarTabs(TheUIMainMenuPanel);
    }

    private void BuildHangarTabs(UIMainMenuPanel menu)
    {
        UIMainUpgradePanel upgrades = TheUIMainUpgradePanel = menu.Mount(new UIMainUpgradePanel());
        UIMainDronePanel drones = TheUIMainDronePanel = menu.Mount(new UIMainDronePanel());
        menu.Tabs[TabType.Upgrade] = new LobbyTab(upgrades.UpgradePanelAnimator, upgrades.IndicatorImage, upgrades);
        menu.Tabs[TabType.Drone] = new LobbyTab(drones.DronePanelAnimator, drones.FighterPositionSetRTTrans, drones);
    }
}
