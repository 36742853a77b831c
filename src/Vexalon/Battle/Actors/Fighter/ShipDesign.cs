namespace Vexalon;

/// <summary>
/// Where a ship's parts sit, in pixels from its cockpit with y up. Paired parts and anchors are given for the right side.
/// Each part is the centre of the sprite "Ship" + name + part.
/// </summary>
/// <param name="Formations">The drone anchor of each formation, from the foremost to the rearmost.</param>
public sealed record ShipDesign(
    string Name,
    Vector2 Cockpit,
    Vector2 Hull,
    Vector2 Wing,
    Vector2 Pod,
    Vector2 Engine,
    Vector2 Nozzle,
    float Nose,
    Vector2[] Formations
)
{
    public static readonly IReadOnlyList<ShipDesign> All =
    [
        new(
            "Kestrel",
            Cockpit: new(0, 3),
            Hull: new(0, 12),
            Wing: new(38, -23),
            Pod: new(55, -10),
            Engine: new(14, -37),
            Nozzle: new(14, -46),
            Nose: 60,
            [new(62, 75), new(110, 30), new(105, -20), new(160, -35), new(58, -100)]
        ),
        new(
            "Talon",
            Cockpit: new(0, 5),
            Hull: new(0, 12),
            Wing: new(39, 6),
            Pod: new(18, 22),
            Engine: new(22, -45),
            Nozzle: new(15.5f, -50),
            Nose: 68,
            [new(50, 105), new(108, 45), new(102, -25), new(155, -10), new(65, -95)]
        ),
        new(
            "Manta",
            Cockpit: new(0, 3),
            Hull: new(0, -11),
            Wing: new(40, -4),
            Pod: new(18, 39),
            Engine: new(19, -32),
            Nozzle: new(19, -41),
            Nose: 45,
            [new(62, 75), new(118, 28), new(112, -25), new(168, -40), new(62, -85)]
        ),
        new(
            "Bulwark",
            Cockpit: new(0, 1),
            Hull: new(0, 2),
            Wing: new(40, -13),
            Pod: new(38, 9),
            Engine: new(38, -41),
            Nozzle: new(38, -50),
            Nose: 45,
            [new(42, 95), new(105, 45), new(108, -12), new(165, -12), new(85, -85)]
        ),
        new(
            "Halcyon",
            Cockpit: new(0, 1),
            Hull: new(0, 12),
            Wing: new(40, -6),
            Pod: new(40, -8),
            Engine: new(10, -34),
            Nozzle: new(10, -44),
            Nose: 66,
            [new(55, 90), new(112, 55), new(112, -8), new(162, 25), new(55, -100)]
        ),
        new(
            "Seraph",
            Cockpit: new(0, 2),
            Hull: new(0, 10),
            Wing: new(43, -25),
            Pod: new(28, 30),
            Engine: new(12, -38),
            Nozzle: new(11.5f, -48),
            Nose: 70,
            [new(62, 100), new(112, 50), new(114, -15), new(168, -45), new(62, -105)]
        ),
    ];
}
