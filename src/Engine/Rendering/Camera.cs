namespace Engine;

/// <summary>An orthographic view of the plane, centred on its object. The camera enabled last shows the picture.</summary>
public sealed class Camera : Component
{
    private const float DefaultSize = Screen.Height / Screen.PixelsPerUnit / 2;

    public static Camera? Main => Boot.Slot<Camera>();

    /// <summary>The view while there is no camera: one screen unit for each pixel of art.</summary>
    public static Matrix3x2 DefaultView => ViewOf(default, DefaultSize);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Moves the picture of the world, but neither the UI nor what the pointer points at.</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>From the world to the screen, with the shake.</summary>
    public Matrix3x2 View => ViewOf(Transform.Position + ShakeOffset, OrthographicSize);

    /// <summary>From the world to the screen, without the shake.</summary>
    public Matrix3x2 SteadyView => ViewOf(Transform.Position, OrthographicSize);

    /// <summary>World units in one screen unit.</summary>
    public float UnitsPerPixel => 2 * OrthographicSize / Screen.Height;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, SteadyView);

    public Vector2 ScreenToWorld(Vector2 point) =>
        Transform.Position + (point - Screen.Size / 2) * new Vector2(UnitsPerPixel, -UnitsPerPixel);

    protected override void OnEnabled() => Boot.SetSlot(this);

    protected override void OnDisabled()
    {
        if (Main == this)
            Boot.SetSlot<Camera>(null);
    }

    private static Matrix3x2 ViewOf(Vector2 center, float size)
    {
        float scale = Screen.Height / (2 * size);
        return Matrix3x2.CreateTranslation(-center)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(Screen.Size / 2);
    }
}
