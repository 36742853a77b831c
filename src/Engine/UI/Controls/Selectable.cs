namespace Engine.UI;

/// <summary>
/// A control. It answers for every raycast target on or below its object, and shows hover, press and disabled.
/// </summary>
public abstract class Selectable : Widget, IAppearance
{
    /// <summary>The tag of a control's object unless it was given another.</summary>
    public const string DefaultTag = "Button";

    private const float FeedbackSeconds = 0.08f;
    private const float HoverGrowth = 0.025f;
    private const float HoverLight = 0.2f;
    private const float PressShrink = 0.07f;
    private const float PressShade = 0.15f;
    private const float DisabledAlpha = 0.6f;

    private Glide _hover;
    private Glide _press;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer has gone, and comes before the click.</summary>
    public event Action? Released;

    /// <summary>A click was accepted and is about to take effect.</summary>
    public event Action? Activating;

    /// <summary>Off, it looks disabled and swallows clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that must not move or dim, such as a whole screen that waits for a click.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>The image that lights up under the pointer.</summary>
    public Image? Face { get; set; }

    /// <summary>Shown on <see cref="Face"/> while it is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    void IAppearance.Apply(DrawList list, float presence)
    {
        if (!ShowsFeedback)
            return;
        (float hovered, float pressed) = Interactable ? (_hover.Value, _press.Value) : (0, 0);
        if (Face != null)
            (Face.OverrideSprite, Face.Highlight) = (
                Interactable ? null : DisabledSprite,
                hovered * (1 - pressed) * HoverLight
            );
        float shade = 1 - pressed * PressShade;
        list.Tint *= new Color(shade, shade, shade, Interactable ? 1 : DisabledAlpha);
        CanvasPainter.Distort(list, Transform, 1 + hovered * HoverGrowth - pressed * PressShrink);
    }

    internal void SetHovered(bool isHovered) => _hover.To(isHovered ? 1 : 0, FeedbackSeconds);

    internal void SetPressed(bool isPressed)
    {
        _press.To(isPressed ? 1 : 0, FeedbackSeconds);
        Log.Guard(isPressed ? Pressed : Released);
    }

    internal void Click()
    {
        if (!Interactable || !IsRunning)
            return;
        Log.Guard(Activating);
        Activate();
    }

    protected abstract void Activate();

    protected override void OnCreated()
    {
        if (Object.Tag.Length == 0)
            Object.Tag = DefaultTag;
    }

    protected override void OnDisabled()
    {
        if (Face != null)
            (Face.OverrideSprite, Face.Highlight) = (null, 0);
    }
}
