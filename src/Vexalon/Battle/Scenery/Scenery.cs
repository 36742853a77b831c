namespace Vexalon;

/// <summary>One layer of a theme. It fades in and out, and follows a share of the background's drift and scroll.</summary>
internal sealed class Scenery(SortingGroup group, Vector2 home, float parallax, float scrollShare)
    : Component,
        ILateStep
{
    private const float FadeSeconds = 0.9f;
    private const float SmoothSeconds = 0.7f;

    /// <summary>However long a battle lasts, the scenery sinks no further than this.</summary>
    private const float DeepestScroll = 5;

    private Vector2 _position;
    private Vector2 _velocity;
    private bool _isLeaving;

    private Vector2 Goal
    {
        get
        {
            GameCamera camera = SceneInstanceManager.Instance.TheGameCamera;
            float scroll = DeepestScroll * MathF.Tanh(camera.VScrollPosition * scrollShare / DeepestScroll);
            return home + camera.ClampedPoint * parallax + new Vector2(0, scroll);
        }
    }

    public void Leave() => _isLeaving = true;

    public void OnLateFrame()
    {
        Transform.Position = _position = Maths.SmoothDamp(_position, Goal, ref _velocity, SmoothSeconds, Time.Delta);
        group.Alpha = Maths.MoveTowards(group.Alpha, _isLeaving ? 0 : 1, Time.Delta / FadeSeconds);
        if (_isLeaving && group.Alpha == 0)
            Object.Destroy();
    }

    protected override void OnCreated() => (_position, group.Alpha) = (Goal, 0);
}
