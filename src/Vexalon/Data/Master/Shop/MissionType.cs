/*
 * MissionData stores these by number, so renumbering would change existing rows.
 */
namespace Vexalon;

public enum MissionType
{
    DestroyAny = 0,
    PlayGame = 1,
    DestroyWithDrone = 2,
    UseItem = 3,
    UseBooster = 4,
}
