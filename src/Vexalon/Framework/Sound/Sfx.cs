namespace Net.Tarnel.Runtime;

/// <summary>
/// The sound effects, numbered without gaps. Tables store the numbers, so none is ever reused; each has a recipe
/// of the same name under content/audio/effects.
/// </summary>
public enum Sfx
{
    Hit = 0,
    HitPower = 1,
    HitPush = 2,
    HitLight = 3,
    HitZap = 4,
    HitIce = 5,
    ShotShip = 6,
    ShotBomb = 7,
    ShotAttack = 8,
    DestroyPlayer = 9,
    DestroyEnemy = 10,
    DestroyBoss = 11,
    Click = 12,
    Coin = 13,
    Item = 14,
    ShieldBreak = 15,

    /// <summary>Neutral on purpose: it answers both a choice and a refusal.</summary>
    Button = 16,
    Close = 17,
    Upgrade = 18,
    Reward = 19,
    Success = 20,
    IronHit = 21,

    ShotPulse = 22,
    ShotSpread = 23,
    ShotMissile = 24,
    ShotRail = 25,
    ShotBlade = 26,
    ShotArc = 27,
    ShotOrb = 28,
    ShotFrost = 29,
    Laser = 30,
    Beam = 31,
    Gravity = 32,
    ExplosionSmall = 33,
    ExplosionLarge = 34,
    DestroySmall = 35,
    DestroyLarge = 36,
    DestroySplit = 37,
    DestroyMetal = 38,

    EnemyDash = 39,
    EnemyWarp = 40,
    EnemyThorn = 41,
    EnemyBlastCharge = 42,
    EnemyBlast = 43,
    EnemyHeal = 44,
    EnemyShield = 45,
    EnemyGrow = 46,

    ItemPower = 47,
    ItemShield = 48,
    ItemGold = 49,
    ItemSlow = 50,

    EnemyCurse = 51,

    Title = 52,
    Launch = 53,
    WaveWarning = 54,
    BossWarning = 55,
    StageClear = 56,
    StageFail = 57,
    Revive = 58,
    Tick = 59,
    Whoosh = 60,
    BoxOpen = 61,

    EnemyWarn = 62,
    EnemyLink = 63,
    EnemyFog = 64,
}
