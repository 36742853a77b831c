namespace Vexalon;

public enum EnemyType
{
    Normal = 0,
    NormalStraight = 1,
    Stalker = 2,
    Dash = 3,
    Slow = 4,
    Explosion = 5,
    Regeneration = 6,
    Transform = 7,
    Curse = 8,
    Thorn = 9,
    Protect = 10,
    Sacrifice = 11,
    Accelerate = 12,
    Fog = 13,
    Surprise = 14,
    Warp = 15,
    Hiding = 16,
    Shield = 17,
}

/// <summary>How the heading at spawn is chosen.</summary>
public enum EnemyForwardMethod
{
    Angle = 0,
    Random = 1,
}

/// <summary>The weave added to the heading.</summary>
public enum EnemyMovePattern
{
    None = 0,
    Side = 1,
    Circle = 2,
}
