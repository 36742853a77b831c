namespace Engine.UI;

/// <summary>
/// A screen-sized sheet that follows the camera and draws the widgets, sprites and particles below it in hierarchy
/// order. It fades when it is shown or hidden. A canvas inside another is only a switch for its part of the tree,
/// unless it has <see cref="Renderer.IgnoresGroup"/> set to be sorted by itself.
/// </summary>
public sealed class Canvas : RenderGroup
{
    private static readonly Matrix3x2 LocalToScreen =
        Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Off, the pointer passes through the whole canvas.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The outermost canvas: the one that follows the camera.</summary>
    internal Canvas Root => Transform.Parent?.Object.GetInParents<Canvas>()?.Root ?? this;

    internal bool IsSortedByItself => IgnoresGroup || Root == this;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.Invert(Root.Transform.ToWorld, out Matrix3x2 inverse) ? inverse * LocalToScreen : LocalToScreen;

    public override void Draw(DrawList list)
    {
        Matrix3x2 view = list.View;
        list.View = WorldToScreen;
        CanvasPainter.Paint(Object, list, presence: 1);
        list.View = view;
    }

    internal Vector2 ScreenToWorld(Vector2 point) =>
        Root.Transform.LocalToWorld((point - Screen.Size / 2) * new Vector2(1, -1));

    /// <summary>Happens once a frame. Call it to read world positions right after the camera has changed.</summary>
    public void FollowCamera()
    {
        if (Root != this)
            return;
        Camera? camera = Camera.Main;
        Vector2 center = camera?.Transform.Position ?? default;
        Transform.LocalScale =
            new Vector2(camera?.UnitsPerPixel ?? 1 / Screen.PixelsPerUnit)
            / (Transform.Parent?.WorldScale ?? Vector2.One);
        if (Transform.Position != center)
            Transform.Position = center;
    }

    protected override void OnCreated()
    {
        if (Root == this)
            RectTransform.Of(Object).SetSize(Screen.Size);
        else if (Get<RectTransform>() == null)
        {
            RectTransform rect = Object.Add<RectTransform>();
            rect.Stretch(Axis.Horizontal);
            rect.Stretch(Axis.Vertical);
        }
        if (Get<Transition>() == null)
            Object.Add<Transition>();
        EventSystem.Current.Enlist(this);
        FollowCamera();
    }

    protected override void OnEnabled()
    {
        EventSystem.Current.Enlist(this);
        FollowCamera();
        Get<Transition>()!.Refollow();
    }

    protected override void OnDisabled()
    {
        Get<Transition>()!.Refollow();
        if (IsSortedByItself)
            Afterimage.Leave(this);
    }

    protected override void OnDestroyed() => EventSystem.Current.Forget(this);
}
