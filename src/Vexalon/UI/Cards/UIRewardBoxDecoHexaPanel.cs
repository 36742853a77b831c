/*
 * Plays one sparkle per Open and reports its end by polling: OnFrame watches the animator until it
 * has left the Action state, then calls the end action.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>One of the hexagons that sparkle around a reward card.</summary>
public sealed class UIRewardBoxDecoHexaPanel(Color color, float size) : UIPanel, ILayout, IFrameStep
{
    /// <summary>
    /// Has to match the state name in Layout, or OnFrame would take the sparkle for finished at
    /// once.
    /// </summary>
    private static readonly int ActionHash = Animator.Hash("Base Layer.Action");

    /// <summary>It has no sprite while it is idle.</summary>
    public Image HexaImage = null!;

    private Action? _endAction;
    private bool _isPlaying;

    public Node Layout()
    {
        Node hexagon = Icon(null, size).Tint(color).Bind(out HexaImage);
        HexaImage.Additive = true;
        // Alpha ends at 0, so taking the sprite away afterwards causes no visible jump.
        Clip sparkle = new Clip()
            .Scale(HexaImage.Transform, (0, 0.2f), (1.2f, 1.15f, Ease.OutCubic))
            .Rotation(HexaImage.Transform, (0, -40), (1.2f, 20, Ease.OutQuad))
            .Alpha(HexaImage, (0, 0), (0.2f, 0.9f), (1.2f, 0, Ease.InQuad));
        return Group(hexagon)
            .Animated(animator => animator.Base.State("Idle", on: "Idle").State("Action", sparkle, "Idle", "Action"));
    }

    /// <summary>Plays once, then calls <paramref name="aEndAction"/>.</summary>
    public void Open(Action? aEndAction)
    {
        Open();
        (_isPlaying, _endAction) = (true, aEndAction);
        RootAnimator!.SetTrigger("Action");
    }

    public void OnFrame()
    {
        if (!_isPlaying || RootAnimator!.GetNameHashImmediatly(0) == ActionHash)
            return;
        // Cleared before the callback, which may call Open again; clearing it afterwards would
        // undo the new start.
        _isPlaying = false;
        RootAnimator!.SetTrigger("Idle");
        _endAction?.Invoke();
    }
}
