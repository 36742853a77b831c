/*
 * Builds the lobby menu's node tree: the battle tab with its logo, side buttons and ready button,
 * and the tab bar below it. Layout binds the widgets to fields here or, for the logo, the banner
 * and the bar, to Registry. It also enters the battle tab in Tabs, where BringShipToTab looks up
 * the height at which the ship hovers. MainTab has to run before that entry is made, because it
 * binds the glow that marks the ship's spot. The tab and the menu as a whole start hidden.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIMainMenuPanel : ILayout
{
    /// <summary>What the tabs must keep clear at the bottom of the screen.</summary>
    public const float TabBarHeight = 146;

    /// <summary>
    /// In world units, unlike the layout numbers around it; it is added to the height of the ready
    /// glow's centre.
    /// </summary>
    private const float ShipLift = 2.3f;
    private const float LogoY = 420;
    /// <summary>
    /// Where the logo's first appearance starts, 260 below its resting place at LogoY.
    /// </summary>
    private const float TitleLogoY = 160;

    // The drones of the widest formations hover between the upper side buttons and the lower ones.
    private const float UpperSideTop = 330;
    /// <summary>
    /// The upper columns start at 330 with two buttons each; a third one there would eat into the
    /// gap kept for the drones.
    /// </summary>
    private const float LowerSideTop = 844;
    private const float SideMargin = 36;

    public RectTransform MainTabRTTrans = null!;
    public Animator MainPanelAnimator = null!;
    public Label StageLevelText = null!;
    public Button ReadyBtn = null!;
    /// <summary>
    /// Also the ship's spot on this tab, so moving this glow moves the ship with it.
    /// </summary>
    public Image ReadyBGImage = null!;

    public Button MissionBtn = null!;
    public Button CollectionBookBtn = null!;
    public Button StartKitBtn = null!;
    public Button ShopBtn = null!;
    public Button SettingBtn = null!;
    public Button ShareBtn = null!;

    public Toggle MainMenuToggle = null!;
    public Toggle MainUpgradeToggle = null!;
    public Toggle MainDroneToggle = null!;
    public Image MainMenuToggleIcon = null!;
    public Image MainUpgradeToggleIcon = null!;
    public Image MainDroneToggleIcon = null!;

    public Image MainDroneNewMark = null!;
    public Image MainUpgradeNewMark = null!;
    public Image MainMissionNewMark = null!;
    public Image MainDictionaryNewMark = null!;
    public Image MainDailyNewMark = null!;

    public Node Layout()
    {
        // SlidesAsTab gives the node its animator, so it has to come before the binding of
        // MainPanelAnimator below.
        Node mainTab = MainTab().Named("MainTab").SlidesAsTab().Fades().Hidden();
        mainTab.Bind(out MainTabRTTrans).Bind(out MainPanelAnimator);
        // No panel is passed, so Show and Hide only switch the object on and off. ShipHeight is
        // worked out at each read and so follows the glow if the layout shifts.
        Tabs[TabType.Main] = new LobbyTab(MainPanelAnimator, ReadyBGImage, ShipLift: ShipLift);
        return Group(mainTab, TabBar().Bind(out Registry.BottomTabPanelRTTrans)).Hidden();
    }

    /// <summary>
    /// The share button is built and bound even when its link cannot be opened, and is then only
    /// hidden, so ShareBtn is set in either case.
    /// </summary>
    private Node MainTab() =>
        Group(
            Logo().Bind(out Registry.TitleAnim),
            Button
                .Around(
                    Panel(
                        new Node("Banner", new RawImage { PreservesAspect = true })
                            .Fill(8)
                            .Bind(out Registry.InternalCross)
                    )
                )
                .Size(380, 150)
                .Top(350)
                .Bind(out Registry.InternalCrossBtn),
            SideButtons(
                    Button
                        .Hex(Sprites.IconMissions, "LOBBY_MISSIONS")
                        .Bind(out MissionBtn)
                        .Add(NewMark().Bind(out MainMissionNewMark)),
                    Button
                        .Hex(Sprites.IconBook, "LOBBY_COLLECTION")
                        .Bind(out CollectionBookBtn)
                        .Add(NewMark().Bind(out MainDictionaryNewMark))
                )
                .Left(SideMargin),
            SideButtons(
                    Button
                        .Hex(Sprites.IconShop, "LOBBY_SHOP")
                        .Bind(out ShopBtn)
                        .Add(NewMark().Bind(out MainDailyNewMark)),
                    Button.Hex(Sprites.IconSettings, "LOBBY_SETTINGS").Bind(out SettingBtn)
                )
                .Right(SideMargin),
            Button.Hex(Sprites.IconGift, "LOBBY_STARTER").Top(LowerSideTop).Left(SideMargin).Bind(out StartKitBtn),
            Button
                .Hex(Sprites.IconShare, "LOBBY_SHARE")
                .Top(LowerSideTop)
                .Right(SideMargin)
                .Bind(out ShareBtn)
                .Hidden(!Links.CanOpen(GameSettings.Current.ShareUrl)),
            Glow(Palette.Cyan.Faded(0.1f), 620).Y(-270).Bind(out ReadyBGImage),
            Text("LOBBY_STAGE", Styles.Heading with { LetterSpacing = 6 }).Y(-240),
            Text(Styles.BigNumber).Y(-296).Bind(out StageLevelText),
            Button
                .Primary("LOBBY_READY", style: Styles.BigButton)
                .Size(380, 104)
                .Y(-405)
                .With(new Shine())
                .Bind(out ReadyBtn)
        );

    /// <summary>
    /// Both columns take their top and spacing from here, which keeps the left and right buttons
    /// level.
    /// </summary>
    private static Node SideButtons(params Node[] buttons) => Column(buttons).Spacing(46).Width(84).Top(UpperSideTop);

    // The first time, it rises from where the title had it.
    private static Node Logo()
    {
        // LogoY is the resting place. "First" plays the rise, which runs from 0.15 s to 0.7 s,
        // while "FirstEnd" puts the logo there at once.
        Node logo = Picture(Sprites.Logo).Y(LogoY).With(new Shine { Period = 6, SweepSeconds = 1.2f });
        return logo.Animated(animator =>
            animator
                .Base.State("FirstEnd", new Clip().AnchoredY(logo.Rect, (0, LogoY)), on: "FirstEnd")
                .State(
                    "First",
                    new Clip().AnchoredY(logo.Rect, (0.15f, TitleLogoY), (0.7f, LogoY, Ease.InOutQuad)),
                    on: "First"
                )
        );
    }

    private Node TabBar()
    {
        // 16 less than TabBarHeight: the lit tab's panel is raised by that difference, and the
        // tabs' content keeps clear of it.
        const float Height = 130;
        // One group for the three toggles, so that lighting one puts out the others. The local
        // function below captures it, so it must be assigned before Tab is called.
        var tabs = new ToggleGroup();
        // From left to right the tabs are upgrade, battle and drones, which is not the order of
        // TabType's values. The bar comes in from 130 below, its full height, and so starts off
        // the screen.
        return Group(
                Box(Palette.Panel).Blocks(),
                Rule().Top(),
                Row(
                        Tab(Sprites.IconUpgrade, "LOBBY_TAB_UPGRADE", out MainUpgradeToggle, out MainUpgradeToggleIcon)
                            .Add(NewMark().At(44, 34).Bind(out MainUpgradeNewMark)),
                        Tab(Sprites.IconHome, "LOBBY_TAB_BATTLE", out MainMenuToggle, out MainMenuToggleIcon),
                        Tab(Sprites.IconDrone, "LOBBY_TAB_DRONES", out MainDroneToggle, out MainDroneToggleIcon)
                            .Add(NewMark().At(44, 34).Bind(out MainDroneNewMark))
                    )
                    .Spacing(0)
                    .Fill()
                    .FillX(8)
            )
            .Named("TabBar")
            .Height(Height)
            .Bottom()
            .Fades(fromY: -Height);

        // Holds the label twice in the same place, plain and cyan, of which the toggle shows one
        // at a time. The icon exists once and is handed out with the toggle.
        Node Tab(Sprite icon, string key, out Toggle toggle, out Image image) =>
            Toggle
                .Around(
                    Group(
                        Panel(Sprites.PanelCyan)
                            .FillY(0, -40)
                            .With(new ToggleLook { OffAlpha = 0, OnOffset = new(0, TabBarHeight - Height) }),
                        Icon(icon, 60).Tint(Palette.Muted).Y(18).Bind(out image),
                        Text(key, Styles.Tab).FillX(12).Y(-34).WhenOff(),
                        Text(key, Styles.Tab.In(Palette.Cyan)).FillX(12).Y(-34).WhenOn()
                    ),
                    tabs
                )
                .Bind(out toggle);
    }
}
