using static Vexalon.UITutorialPopup.PhaseElementAsset;

namespace Vexalon;

/// <summary>
/// What each tutorial says and points at. Only a step that is free may be asked for: anything that costs gold is just
/// explained, so that a player without any gets through.
/// </summary>
internal static class TutorialScript
{
    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static UIMainMenuPanel Menu => Registry.TheUIMainMenuPanel;
    private static UIMainReadyPanel Ready => Registry.TheUIMainReadyPanel;
    private static UIMainUpgradePanel Upgrades => Registry.TheUIMainUpgradePanel;
    private static UIMainDronePanel Drones => Registry.TheUIMainDronePanel;
    private static UIDictionaryPopup Book => Registry.TheUIDictionaryPopup;
    private static UIGameResultSuccessPanel Result => Registry.TheUIGameResultSuccessPanel;

    /// <summary>The screens advance a tutorial by the position of its phase: keep those of the asked steps.</summary>
    public static UITutorialPopup[] Write() =>
        [
            new(
                TutorialID.FirstBattle,
                Ask("TUTO_WELCOME", () => Menu.ReadyBtn),
                Ask("TUTO_FIRST_START", () => Ready.StartBtn)
            ),
            new(TutorialID.HomeToDrones, Ask("TUTO_HOME_DRONE", () => Result.HomeBtn)),
            new(TutorialID.ToDroneTab, Ask("TUTO_DRONE_TAB", () => Menu.MainDroneToggle)),
            new(
                TutorialID.Drones,
                Explain("TUTO_DRONE_LIST", () => Drones.TheScroller),
                Explain("TUTO_DRONE_LEVEL", () => Drones.InfoFrame),
                Explain("TUTO_DRONE_FORMATION", () => Drones.PositionSetBtn)
            ),
            new(TutorialID.HomeToUpgrades, Ask("TUTO_HOME_UPGRADE", () => Result.HomeBtn)),
            new(TutorialID.ToUpgradeTab, Ask("TUTO_UPGRADE_TAB", () => Menu.MainUpgradeToggle)),
            new(
                TutorialID.Upgrades,
                Explain("TUTO_POWER", () => Upgrades.Power),
                Explain("TUTO_CAPACITY", () => Upgrades.Capacity)
            ),
            new(
                TutorialID.Collection,
                Explain("TUTO_BOOK", () => Book.TabToggles[0]),
                Explain("TUTO_BOOK_REWARD", () => Book.Cards.First().SelectBtn)
            ),
            new(
                TutorialID.Boosters,
                Explain("TUTO_BOOSTER_GIFT", () => Ready.BoosterRow),
                Explain("TUTO_BOOSTER_RULE", () => Ready.BoosterRow),
                Ask("TUTO_BOOSTER_PICK", () => Ready.UIBoosterElementAssetArr[0].TheToggle),
                Ask("TUTO_BOOSTER_START", () => Ready.StartBtn)
            ),
            new(TutorialID.Ships, Explain("TUTO_SHIPS", () => Upgrades.SkinBtn)),
        ];
}
