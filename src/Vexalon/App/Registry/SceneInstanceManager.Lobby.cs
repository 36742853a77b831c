namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    public UIMainMenuPanel TheUIMainMenuPanel = null!;
    public UIMainReadyPanel TheUIMainReadyPanel = null!;
    public RectTransform BottomTabPanelRTTrans = null!;

    /// <summary>The lobby's logo: "First" brings it in from the title, "FirstEnd" leaves it at rest.</summary>
    public Animator TitleAnim = null!;

    /// <summary>The lobby's house banner.</summary>
    public RawImage InternalCross = null!;
    public Button InternalCrossBtn = null!;

    /// <summary>The banner that the lobby or the exit popup picked last.</summary>
    public ZephrinBannerData? LastSelectedBanner;

    public void BuildLobby()
    {
        TheUIMainMenuPanel = MainCanvas.Mount(new UIMainMenuPanel());
        TheUIMainReadyPanel = MainCanvas.Mount(new UIMainReadyPanel());
    }
}
