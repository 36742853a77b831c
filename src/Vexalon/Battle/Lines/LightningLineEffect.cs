namespace Vexalon;

/// <summary>Draws a new random zig-zag between two points every frame, for a time.</summary>
public sealed class LightningLineEffect : Component, IFrameStep
{
    /// <summary>A walk with long steps can circle its target for ever; it is cut short here.</summary>
    public const int MaxPoints = 128;

    public LineRenderer TheLineRenderer = null!;
    public float arcLength = 1;
    public float arcVariation = 1;
    public float inaccuracy = 0.5f;

    private Vector2 _from;
    private Vector2 _target;
    private float _elapsed;
    private float _duration;
    private float _reach;

    /// <summary>Called in every frame after the time is up, until the owner removes the effect.</summary>
    public Action<LightningLineEffect>? DestroyAction { get; set; }

    public static Vector2 Randomize(Vector2 direction, float deviation)
    {
        var noise = new Vector2(Selector.RandomRange(-1f, 1f), Selector.RandomRange(-1f, 1f));
        return (direction + noise * deviation).Normalized();
    }

    public void Init(
        Vector2 fromPoint,
        Vector2 targetPoint,
        float seconds,
        Action<LightningLineEffect>? destroyAction,
        float lengthThreshold
    )
    {
        (_from, _target, _reach) = (fromPoint, targetPoint, lengthThreshold);
        (_elapsed, _duration, DestroyAction) = (0, seconds, destroyAction);
    }

    public void OnFrame()
    {
        List<Vector2> points = TheLineRenderer.Points;
        points.Clear();
        points.Add(_from);
        if (_elapsed > _duration)
        {
            DestroyAction?.Invoke(this);
            return;
        }

        Vector2 at = _from;
        while (Vector2.Distance(at, _target) > _reach && points.Count < MaxPoints - 1)
        {
            Vector2 direction = Randomize((_target - at).Normalized(), inaccuracy);
            at += direction * Selector.RandomRange(arcLength * arcVariation, arcLength);
            points.Add(at);
        }
        points.Add(_target);
        _elapsed += Time.Delta;
    }

    protected override void OnCreated() => TheLineRenderer.Points.Add(default);

    protected override void OnEnabled() => _elapsed = 0;
}
