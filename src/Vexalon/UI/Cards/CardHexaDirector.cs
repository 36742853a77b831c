/*
 * Runs a loop that pops hexagons at random places from a fixed pool of panels. A panel and its
 * position leave their free lists while in use, and the panel's end callback puts both back.
 * OnEnabled starts the loop with fresh lists, and the panels must be laid out by then, as
 * HexaImage is bound in their Layout.
 */
namespace Vexalon;

/// <summary>Pops hexagons up around a reward card for as long as its object is active.</summary>
/// <param name="color">The card's accent.</param>
public sealed class CardHexaDirector(Color color) : Component, ILayout
{
    private const float TickSeconds = 0.15f;
    private const float Chance = 0.7f;

    /// <summary>Around a card of about 400 x 500, from its centre.</summary>
    public static readonly IReadOnlyList<Vector2> ItemHexaPositions =
    [
        new(-250, 250),
        new(-110, 310),
        new(130, 320),
        new(255, 220),
        new(-285, 90),
        new(285, 50),
        new(-260, -90),
        new(265, -130),
        new(-225, -270),
        new(215, -290),
    ];

    public UIRewardBoxDecoHexaPanel[] DecoHexaImages { get; } =
    [.. new[] { 84, 52, 108, 64, 44, 76 }.Select(size => new UIRewardBoxDecoHexaPanel(color, size))];

    public static IEnumerator<Wait> etorCardHexaDirector(UIRewardBoxDecoHexaPanel[] hexaPanels)
    {
        // An earlier run may have stopped in the middle of a sparkle and left a sprite behind.
        foreach (UIRewardBoxDecoHexaPanel panel in hexaPanels)
            panel.HexaImage.Sprite = null;
        Queue<UIRewardBoxDecoHexaPanel> freePanels = new(hexaPanels);
        List<Vector2> freePositions = [.. ItemHexaPositions];

        for (float elapsed = 0; ; elapsed += Time.Delta)
        {
            if (elapsed >= TickSeconds && freePanels.Count > 0)
            {
                // Subtracting keeps the remainder: 0.16 leaves 0.01 towards the next tick. While
                // no panel is free the time piles up, and later frames work it off one tick at a
                // time.
                elapsed -= TickSeconds;
                if (Selector.DiceRandom(Chance))
                    Pop(freePanels.Dequeue(), freePositions[Selector.RandomRange(0, freePositions.Count)]);
            }
            yield return Wait.Frame;
        }

        void Pop(UIRewardBoxDecoHexaPanel panel, Vector2 position)
        {
            // Six panels share ten positions, so even with five others in use there are five to
            // pick from, and no two hexagons hold the same spot.
            freePositions.Remove(position);
            panel.HexaImage.Sprite = Sprites.HexOutline;
            panel.HexaImage.RectTransform.AnchoredPosition = position;
            panel.Open(() =>
            {
                panel.HexaImage.Sprite = null;
                freePanels.Enqueue(panel);
                freePositions.Add(position);
            });
        }
    }

    public Node Layout() => Kit.Group(DecoHexaImages.Select(Kit.Embed));

    protected override void OnEnabled() => StartRoutine(etorCardHexaDirector(DecoHexaImages));
}
