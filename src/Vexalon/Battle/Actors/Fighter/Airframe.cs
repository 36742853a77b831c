/*
 * Derives the ship's effort from how far its drawn position moved since the last frame, as a share
 * of full speed on each axis. The eased effort then sets bank, width and flame length together.
 */
namespace Vexalon;

/// <summary>Makes the ship's picture answer its motion: it banks into a turn, and its engines flicker and flare.</summary>
public sealed class Airframe(Transform[] flames) : Component, ILateStep
{
    private const float FullEffortSpeed = 12;
    private const float Response = 12;
    private const float BankDegrees = 9;
    private const float BankNarrowing = 0.18f;
    private const float FlameLength = 0.8f;
    private const float FlameBoost = 0.7f;
    private const float Flicker = 0.16f;

    private Vector2 _lastPosition;
    private Vector2 _effort;

    public void OnLateFrame()
    {
        // Without elapsed time the division below would have no meaning.
        if (Time.Delta <= 0)
            return;
        Vector2 position = Transform.DrawPosition;
        Vector2 wanted = (position - _lastPosition) / (Time.Delta * FullEffortSpeed);
        _lastPosition = position;
        _effort = Maths.Lerp(_effort, Vector2.Clamp(wanted, -Vector2.One, Vector2.One), Response * Time.Delta);

        // At a steady 6 units a second to the right the effort is 0.5: 4.5 degrees of bank and
        // 0.91 of the width.
        Transform.LocalRotation = -_effort.X * BankDegrees;
        Transform.LocalScale = new Vector2(1 - MathF.Abs(_effort.X) * BankNarrowing, 1);
        float length = FlameLength * (1 + _effort.Y * FlameBoost);
        foreach (Transform flame in flames)
            flame.LocalScale = new Vector2(1, length * Jitter.Shared.Range(1 - Flicker, 1 + Flicker));
    }

    protected override void OnStart() => _lastPosition = Transform.DrawPosition;
}
