namespace Vexalon;

/// <summary>How the figure of a kind moves while nothing happens to it.</summary>
/// <param name="HullSpin">Degrees a second.</param>
/// <param name="TrimSpin">Degrees a second.</param>
/// <param name="Sway">Degrees to either side.</param>
/// <param name="Breath">The share by which the trim swells and shrinks.</param>
/// <param name="FacesHeading">Its nose points where it is going.</param>
internal readonly record struct EnemyGait(
    float HullSpin = 0,
    float TrimSpin = 0,
    float Sway = 0,
    float Breath = 0,
    bool FacesHeading = false
)
{
    public static EnemyGait Of(EnemyType type) =>
        type switch
        {
            EnemyType.NormalStraight or EnemyType.Dash => new(FacesHeading: true),
            EnemyType.Stalker => new(TrimSpin: 45, Breath: 0.06f),
            EnemyType.Slow => new(TrimSpin: -22),
            EnemyType.Explosion => new(TrimSpin: 20, Breath: 0.06f),
            EnemyType.Regeneration => new(Sway: 8, Breath: 0.06f),
            EnemyType.Transform => new(HullSpin: 18, TrimSpin: 18, Breath: 0.08f),
            EnemyType.Curse or EnemyType.Hiding => new(Sway: 11),
            EnemyType.Thorn => new(TrimSpin: 35),
            EnemyType.Protect => new(TrimSpin: 30),
            EnemyType.Sacrifice => new(TrimSpin: -25, Breath: 0.07f),
            EnemyType.Accelerate => new(TrimSpin: -260),
            EnemyType.Fog => new(TrimSpin: 16, Breath: 0.05f),
            EnemyType.Surprise => new(Breath: 0.09f),
            EnemyType.Warp => new(HullSpin: -80, TrimSpin: 60),
            EnemyType.Shield => new(Sway: 22),
            _ => new(HullSpin: 24),
        };
}
