/*
 * Fixes the numbers behind three sets of choices; EmitterData stores its EmitterType as such a
 * number, so renumbering a member changes what stored rows mean.
 */
namespace Vexalon;

public enum DroneMovement
{
    Fixed = 0,
    RotateHold = 1,
    RotateTarget = 2,
    RotateFighter = 3,
    FireCenter = 4,
    LeadTarget = 5,
}

public enum BulletType
{
    Bullet = 0,
    GuidBullet = 1,
    Instant = 2,
    Bounds = 3,
    Always = 4,
}

public partial class EmitterObject
{
    public enum EmitterType
    {
        None = 0,
        Spread = 1,
        Sequence = 2,
        RandomSequence = 3,
        MultiRandomSequence = 4,
    }
}
