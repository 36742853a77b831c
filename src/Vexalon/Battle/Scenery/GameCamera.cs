namespace Vexalon;

/// <summary>The camera stands still; its background layers drift against the ship's motion and scroll down.</summary>
public sealed class GameCamera : Component, ILateStep
{
    /// <summary>The layers from this one on hold a theme's scenery, which moves by itself.</summary>
    public const int FirstSceneryLayer = 2;

    public Camera ThisCamera = null!;
    public CameraShaker Shaker = null!;

    /// <summary>A scrolling layer has two tiles as its children; a scenery layer has one holder.</summary>
    public Transform[] LayerRoot = [];

    /// <summary>Taken off <see cref="SmoothDamp"/>: the higher, the nearer a layer seems.</summary>
    public float[] LayerDampFactors = [];
    public float[] LayerVelocityFactors = [];
    public float SmoothDamp = 1;
    public float ReferenceBGScale = 1.4f;

    private Vector2[] _velocities = [];

    public Transform? Target { get; set; }
    public float VScrollPosition { get; set; }
    public float VScrollVelocity { get; set; }

    public Vector2 ReferenceBGSpriteSize =>
        new Vector2(Constant.EnemyRefInScreenSizeX, Constant.EnemyRefInScreenSizeY) * ReferenceBGScale;

    /// <summary>The point opposite the target, but no further out than keeps the view on the background.</summary>
    public Vector2 ClampedPoint
    {
        get
        {
            Vector2 view = new Vector2(1 / ApplicationManager.Instance.ScreenWHRatio, 1) * ThisCamera.OrthographicSize;
            Vector2 room = Vector2.Max(ReferenceBGSpriteSize / 2 - view, default);
            return Vector2.Clamp(-Target?.Position ?? default, -room, room);
        }
    }

    public void Init() => _velocities = new Vector2[LayerRoot.Length];

    public void SetTarget(Transform target) => Target = target;

    public void SetVScrollVelocity(float velocity) => VScrollVelocity = velocity;

    public void ResetVScroll() => VScrollPosition = VScrollVelocity = 0;

    public void UpdateImmediate()
    {
        if (Target == null)
            return;
        foreach (Transform layer in LayerRoot)
            layer.Position = ClampedPoint;
    }

    /// <summary>Fades a layer over to other scenery. What it shows already stays as it is.</summary>
    public void SetScenery(int layer, Template? template)
    {
        if (template == null)
            return;
        Transform holder = LayerRoot[layer].Children[0];
        if (holder.Children is [.., { } shown] && shown.Object.Name == template.Name)
            return;
        foreach (Transform old in holder.Children)
            old.Object.Get<Scenery>()?.Leave();
        template.Instantiate(holder);
    }

    public void OnLateFrame()
    {
        if (Target == null)
            return;
        VScrollPosition += VScrollVelocity * Time.Delta;
        Vector2 goal = ClampedPoint + new Vector2(0, VScrollPosition);
        for (int i = 0; i < FirstSceneryLayer; i++)
        {
            Transform layer = LayerRoot[i];
            _velocities[i] *= LayerVelocityFactors[i];
            float smoothTime = SmoothDamp - LayerDampFactors[i];
            layer.Position = Maths.SmoothDamp(layer.Position, goal, ref _velocities[i], smoothTime, Time.Delta);
            Leapfrog(layer);
        }
    }

    /// <summary>A tile that has scrolled out of sight jumps over the other one.</summary>
    private static void Leapfrog(Transform layer)
    {
        const float period = 2 * Constant.ScreenVScrollSize;
        float travelled = MathF.Abs(layer.Position.Y);
        float start = period * MathF.Floor(travelled / period);
        bool hasJumped = travelled - start >= Constant.ScreenVScrollSize;
        layer.Children[0].LocalPosition = new(0, hasJumped ? start + period : start);
        layer.Children[1].LocalPosition = new(0, start + Constant.ScreenVScrollSize);
    }
}
