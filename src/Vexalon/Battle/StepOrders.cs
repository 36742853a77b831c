namespace Vexalon;

/// <summary>The order within a fixed step that gives every reader a fresh, sorted list of enemies by distance.</summary>
public static class StepOrders
{
    public const int Hub = -30;
    public const int Enemies = -20;
    public const int DistanceSorter = -10;

    /// <summary>The ship, drones, guns and bullets. It is every component's default.</summary>
    public const int Readers = 0;
}
