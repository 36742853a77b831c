/*
 * Builds the clips and the state machine that carry the ship between lobby and battle;
 * FighterActor fires the triggers. Bobbing, arrival and departure shift only the figure, the
 * picture under the root, so the body stays where it is. The launch alone also changes the root's
 * position.
 */
namespace Vexalon;

/// <summary>The ship's ways into and out of a battle.</summary>
public static class FighterAnimation
{
    public const string Default = "Default";
    public const string Start = "Start";
    public const string Finish = "Finish";

    /// <summary>The state in which the ship is in play.</summary>
    public const string StartEnd = "StartEnd";

    private const string Idle = "Idle";
    private const string FinishEnd = "FinishEnd";
    private const float LobbyScale = 1.7f;
    private const float LaunchSeconds = 1.5f;
    private const float BeyondScreen = 15;

    private static readonly Vector2 StartPoint = new(0, -3.8f);

    public static Animator Build(FighterActor ship, Transform figure)
    {
        Transform root = ship.Transform;
        Clip idle = new Clip()
            .Scale(root, (0, LobbyScale))
            .Y(figure, (0, 0), (1.6f, 0.07f, Ease.InOutSine), (3.2f, 0, Ease.InOutSine))
            .Loop();
        // Ends at the scale and height where idle begins, so the change of state shows no jump.
        Clip arrival = new Clip()
            .Scale(root, (0, 1), (0.6f, LobbyScale, Ease.OutCubic))
            .Y(figure, (0, -4), (0.6f, 0, Ease.OutCubic));
        // LaunchPoint is read while the clip plays, so OnStartGame sets it before firing the
        // trigger. The root glides to StartPoint between 0.2 s and 1.5 s.
        Clip launch = new Clip()
            .Scale(root, (0, LobbyScale), (LaunchSeconds, 1, Ease.InOutQuad))
            .Y(figure, (0, 0), (0.5f, 0.7f, Ease.OutQuad), (LaunchSeconds, 0, Ease.InOutQuad))
            .Track(
                share => root.Position = Maths.Lerp(ship.LaunchPoint, StartPoint, share),
                (0.2f, 0),
                (LaunchSeconds, 1, Ease.InOutQuad)
            );
        Clip departure = new Clip().Y(figure, (0, 0), (0.4f, -0.5f, Ease.InOutSine), (1, BeyondScreen, Ease.InCubic));

        var animator = new Animator();
        // Start names no following state; OnStartGameEnd moves on to StartEnd by playing it
        // directly.
        animator
            .Base.State(Idle, idle)
            .State(Default, arrival, then: Idle, on: Default)
            .State(Start, launch, on: Start)
            .State(StartEnd)
            .State(Finish, departure, then: FinishEnd, on: Finish)
            .State(FinishEnd);
        return animator;
    }
}
