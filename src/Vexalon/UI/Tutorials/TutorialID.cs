namespace Vexalon;

/// <summary>The numbers under which the save records the tutorials as done.</summary>
public enum TutorialID
{
    FirstBattle = 1,

    /// <summary>Has no popup: until it is done, the first stage revives the ship for free.</summary>
    FreeRevive = 2,
    HomeToDrones = 3,
    ToDroneTab = 4,
    Drones = 5,
    HomeToUpgrades = 6,
    ToUpgradeTab = 7,
    Upgrades = 8,
    Collection = 9,
    Boosters = 10,
    Ships = 11,
}
