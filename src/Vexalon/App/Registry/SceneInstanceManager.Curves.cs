namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    // Both run over a laser's life. They peak at a quarter of it, which is where the table puts the Delay.
    public Curve LaserAppearanceScaleCurve { get; } =
        new((0, 0.08f), (0.17f, 0.18f), (0.25f, 1), (1, 0.2f, Ease.OutQuad));
    public Curve LaserAppearanceAlphaCurve { get; } = new((0, 0.5f), (0.25f, 1), (1, 0, Ease.InQuad));

    /// <summary>By <see cref="DroneMovement"/>; null for a movement that follows no curve.</summary>
    public Curve?[] DroneMovementCurve { get; } = [.. Enum.GetValues<DroneMovement>().Select(CurveOf)];

    private static Curve? CurveOf(DroneMovement movement) =>
        movement switch
        {
            // In turns.
            DroneMovement.RotateHold or DroneMovement.RotateFighter => new((0, 0), (1, 1)),
            // From the anchor (0) to the fire point (1). The drone leaves late, to make room for its twin.
            DroneMovement.FireCenter => new((0, 0), (0.45f, 0), (0.9f, 1, Ease.InOutQuad)),
            _ => null,
        };
}
