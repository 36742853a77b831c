namespace Vexalon;

/// <summary>The way the lobby's three tabs come and go.</summary>
public static class TabSlide
{
    private const float Seconds = 0.22f;

    public static readonly Move InLeft = new("InLeft", "main_panel_in_left", -1, 0);
    public static readonly Move InRight = new("InRight", "main_panel_in_right", 1, 0);
    public static readonly Move OutLeft = new("OutLeft", "main_panel_out_left", 0, -1);
    public static readonly Move OutRight = new("OutRight", "main_panel_out_right", 0, 1);

    /// <summary>Gives the root of a tab, which fills the screen, the animator that the lobby menu drives.</summary>
    public static Node SlidesAsTab(this Node tab) =>
        tab.Animated(animator =>
        {
            animator.Base.State("Idle", new Clip().AnchoredX(tab.Rect, (0, 0))).State("Rest");
            foreach (Move move in (Move[])[InLeft, InRight, OutLeft, OutRight])
            {
                Clip slide = new Clip().AnchoredX(
                    tab.Rect,
                    (0, move.From * Screen.Width),
                    (Seconds, move.To * Screen.Width, Ease.OutCubic)
                );
                animator.Base.State(move.State, slide, then: "Rest", on: move.Trigger);
            }
        });

    /// <summary>A slide between two places, in screen widths from the middle.</summary>
    public sealed record Move(string Trigger, string State, float From, float To)
    {
        public IEnumerator<Wait> Play(Animator animator)
        {
            if (!animator.IsRunning)
                yield break;
            animator.SetTrigger(Trigger);
            yield return Wait.Until(() => !animator.IsRunning || animator.Base.StateName != State);
        }
    }
}
