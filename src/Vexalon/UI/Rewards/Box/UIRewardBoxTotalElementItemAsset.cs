/*
 * Builds one tile of the totals page from a single reward: hexagons behind a plate with picture,
 * name and amount. Layout writes the amount once and sets up an animator that rests in "Unseen"
 * with the tile's alpha at 0. UITotalElementAsset mounts the tiles and later sets "Action" on them
 * in turn, which plays the pop.
 */
using System.Globalization;
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>One reward on the totals page. It is unseen until its trigger "Action".</summary>
public sealed class UIRewardBoxTotalElementItemAsset(RewardSequenceElement reward) : Component, ILayout
{
    public const float Width = 250;
    public const float Height = 290;

    public Animator TheAnimator = null!;
    public Label QuantityText = null!;

    public Node Layout()
    {
        Color accent = RewardSequenceElement.AccentOf(reward.RewardType);
        Node hexagons = Embed(new CardHexaDirector(accent));
        hexagons.Object.Transform.SetScale(0.55f);
        var fade = new CanvasGroup();
        Node plate = RewardCard.Plate(
            accent,
            Glow(accent.Faded(0.4f), 230).Y(56),
            Icon(reward.Picture, 124).Y(56),
            Text(reward.NameKey, Styles.Detail).FillX(16).Y(-36),
            Row(
                    Icon(Sprites.DroneExp).Hidden(reward.RewardType != ShopType.DroneExp),
                    Text(Styles.Number.Sized(46).In(accent)).Bind(out QuantityText)
                )
                .Spacing(8)
                .FillX(16)
                .Y(-92),
            Flash(accent).Bind(out Image flash)
        );
        // The invariant culture keeps the comma as separator in every language: 1500 reads
        // "1,500", or "+1,500" for drone experience.
        QuantityText.Text = string.Format(CultureInfo.InvariantCulture, reward.QuantityFormat, reward.ElementQuantity);

        // The fade covers the hexagons too, but the scale moves the plate alone, so the hexagons
        // appear at their fixed 0.55 while the plate springs up from half size.
        Clip pop = new Clip()
            .Cue(0, () => SoundManager.Instance.PlaySFX(Sfx.Tick))
            .Alpha(fade, (0, 0), (0.08f, 1))
            .Scale(plate.Object.Transform, (0, 0.5f), (0.28f, 1, Ease.OutBack))
            .Alpha(flash, (0, 0.9f), (0.3f, 0));
        return Group(hexagons, plate)
            .Size(Width, Height)
            .With(fade)
            .Animated(animator =>
                animator.Base.State("Unseen", new Clip().Alpha(fade, (0, 0))).State("Action", pop, on: "Action")
            )
            .Bind(out TheAnimator);
    }
}
