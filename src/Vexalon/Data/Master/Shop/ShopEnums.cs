namespace Vexalon;

/// <summary>The shop's sections, in display order.</summary>
public enum ShopTabType
{
    DAILY = 0,
    DRONE = 1,
    PACKAGE = 2,
    GOLD = 3,
    GEM = 4,
    SHIP = 5,
}

/// <summary>How a row is obtained: for its price, free once an hour, after a video, or free once a day.</summary>
public enum ShopBuyType
{
    BUY = 0,
    TIME = 1,
    AD = 2,
    ROTATE = 3,
    BALL = 4,
}

public enum ShopCostType
{
    Gold = 0,
    Gem = 1,
    Cash = 2,
    Free = 3,
    AD = 4,
}

/// <summary>The kind of a reward or of a currency.</summary>
public enum ShopType
{
    Gold = 0,
    Gem = 1,
    Cash = 2,
    Booster = 3,
    DroneExp = 4,
    AD = 5,
    Pack = 6,
}
