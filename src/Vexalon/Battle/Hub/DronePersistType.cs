namespace Vexalon;

/// <summary>The perks that four drones grant from the left slot.</summary>
public enum DronePersistType
{
    ItemProb = 0,
    FighterRange = 1,
    GoldPlus = 2,
    FighterShield = 3,
}
