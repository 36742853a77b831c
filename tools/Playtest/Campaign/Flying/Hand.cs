using static Vexalon.Playtest.PilotLimits;

namespace Vexalon.Playtest;

/// <summary>A finger on the screen. It is placed in world units and presses in screen units.</summary>
internal sealed class Hand(GameDriver game, Random chance)
{
    private const float Frame = HeadlessHost.FrameSeconds;

    /// <summary>Just beneath where the ship starts, so that the finger has room for wherever it flies.</summary>
    private static readonly Vector2 Grip = new(0, -4.2f);

    private Vector2 _goal = Grip;
    private Vector2 _velocity;

    public Vector2 Finger { get; private set; } = Grip;

    private Vector2 OnScreen =>
        Screen.Bounds.ClosestPoint(Screen.Bounds.Center + Finger * new Vector2(1, -1) * Screen.PixelsPerUnit);

    public void Press() => game.Press(OnScreen);

    /// <summary>Begins a stroke, in place of the one under way.</summary>
    public void Stroke(Vector2 distance) =>
        _goal = game.Hub.InScreenRect.ClosestPoint(Finger + distance + chance.Within(StrokeError * distance.Length()));

    /// <summary>Runs one frame of the game.</summary>
    public void Move()
    {
        Vector2 way = _goal - Finger;
        float stoppable = MathF.Min(MathF.Sqrt(HandAcceleration * way.Length()), way.Length() / Frame);
        Vector2 change = way.Normalized() * MathF.Min(HandSpeed, stoppable) - _velocity;
        _velocity += change.Normalized() * MathF.Min(change.Length(), HandAcceleration * Frame);
        Finger += _velocity * Frame;
        game.Move(OnScreen);
    }
}
