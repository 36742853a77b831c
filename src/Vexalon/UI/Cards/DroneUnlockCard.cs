/*
 * Shows a won drone on a card that Reveal opens and Dismiss closes; in between it stays up until
 * the caller goes on. Layout binds the image, texts and animator that the other methods use. Both
 * routines wait for their clip through PlayThrough, which can end because OpensAndCloses leads
 * both states on to Idle.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Presents a drone that the player has won, over the dimmed screen.</summary>
public sealed class DroneUnlockCard : Component, ILayout
{
    public Animator DroneUnlockAnim = null!;
    public Image DroneUnlockImg = null!;

    private LocalizeTMText _nameText = null!;
    private LocalizeTMText _descriptionText = null!;

    public void Show(DroneData drone)
    {
        DroneUnlockImg.Sprite = drone.IconSprite;
        _nameText.ForceKeyChange(drone.NameLoc);
        _descriptionText.ForceKeyChange(drone.DescLoc);
        Object.SetActive(true);
    }

    /// <summary>Ends when the card has turned over.</summary>
    public IEnumerator<Wait> Reveal(DroneData drone)
    {
        // Fills in and activates the card first, so that the animation starts on an active object
        // with the right drone.
        Show(drone);
        yield return Wait.For(DroneUnlockAnim.PlayThrough("Open"));
    }

    public IEnumerator<Wait> Dismiss()
    {
        yield return Wait.For(DroneUnlockAnim.PlayThrough("Close"));
        // Comes after the wait, or the card would vanish before it closes. Deactivating also ends
        // the hexagons, which run while their object is active.
        Object.SetActive(false);
    }

    public Node Layout()
    {
        var fade = new CanvasGroup();
        // The card's edges lie 210 and 250 from its centre, so the positions in CardHexaDirector,
        // such as (285, 50), fall outside them. A larger card would cover the hexagons, as it lies
        // over them.
        Node card = Panel(
                Sprites.PanelGreen,
                Glow(Palette.Mint.Faded(0.45f), 380).Y(90),
                Icon(null, 250).Y(90).With(new Sway { Offset = new(0, 10), Period = 2 }).Bind(out DroneUnlockImg),
                Text(Styles.Title).FillX(24).Y(-80).Bind(out _nameText),
                Text(Styles.Body.Sized(24)).FillX(28).Height(116).Bottom(22).Bind(out _descriptionText),
                Flash(Palette.Mint).Bind(out Image flash)
            )
            .Size(420, 500)
            .With(new Shine());
        Node stage = Group(
                Picture(Sprites.Rays)
                    .Size(1000)
                    .Tint(Palette.Mint.WithAlpha(0.25f))
                    .With(new Sway { DegreesPerSecond = 12 }),
                Embed(new CardHexaDirector(Palette.Mint)),
                card,
                Text("RESULT_NEW_DRONE", Styles.Banner.In(Palette.Mint)).FillX(40).Y(390)
            )
            .With(fade);
        // The card waits for the screen to darken, or what lies beneath would show through it.
        Clip open = new Clip()
            .Cue(0, () => SoundManager.Instance.PlaySFX(Sfx.Reward))
            .Alpha(fade, (0.12f, 0), (0.22f, 1))
            .ScaleX(card.Object.Transform, (0.15f, 0), (0.45f, 1, Ease.OutBack))
            .ScaleY(card.Object.Transform, (0.15f, 0.7f), (0.45f, 1, Ease.OutBack))
            .Alpha(flash, (0.2f, 0.9f), (0.45f, 0, Ease.OutQuad));
        // The fade acts on the stage alone, since the scrim lies outside that group.
        Clip close = new Clip()
            .Alpha(fade, (0, 1), (0.15f, 0))
            .Scale(card.Object.Transform, (0, 1), (0.15f, 0.7f, Ease.InQuad));
        return Sheet(Scrim(1), stage).OpensAndCloses(open, close).Bind(out DroneUnlockAnim);
    }
}
