namespace Vexalon;

/// <summary>What covers what in the world, from back to front.</summary>
public static class SortingLayers
{
    public const int Background = 0;
    public const int Links = 1;
    public const int Bullets = 2;
    public const int Enemies = 3;
    public const int Effects = 4;
    public const int Fog = 5;
    public const int Items = 6;

    /// <summary>The ship and its drones.</summary>
    public const int Game = 7;
    public const int ShipEffects = 8;
    public const int Coins = 9;
}
