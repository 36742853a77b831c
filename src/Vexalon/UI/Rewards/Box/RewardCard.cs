/*
 * Lays out a reward card, fills it with one reward at a time and counts up its quantity. Layout
 * binds the parts that Begin writes to, and Begin sets the reward and the count that Finish ends,
 * so they must run in that order. Subclasses change the foot and the name's height while the card
 * is built, and extend Begin or Finish to send their reward onwards.
 */
using static Vexalon.Kit;
using static Vexalon.SceneInstanceManager;

namespace Vexalon;

/// <summary>A card that springs from the box, turns over and counts up one reward.</summary>
public class RewardCard(ShopType rewardType) : Component, ILayout
{
    public const float RestY = 50;

    public Animator TheAnimator = null!;
    public Image Icon = null!;
    public Label QuantityText = null!;
    /// <summary>
    /// Replaced at each Begin, so a count that was marked finished does not carry over to the next
    /// reward.
    /// </summary>
    public CountingTextParam QuantityCountingParam = new();

    private LocalizeTMText _nameText = null!;

    public ShopType RewardType => rewardType;
    public Color Accent => RewardSequenceElement.AccentOf(rewardType);

    protected static SceneInstanceManager Registry => Instance;
    protected RewardSequenceElement Reward { get; private set; } = null!;

    /// <summary>A plate whose edge glows in a reward's colour.</summary>
    public static Node Plate(Color accent, params IEnumerable<Node> children) =>
        Group(
                Panel(Sprites.PanelGlow).Fill(-36).Tint(accent.WithAlpha(0.55f)),
                Panel().With(new Shine { Strength = 0.2f }),
                Panel(Sprites.PanelOutline).Tint(accent)
            )
            .Add(children);

    public virtual void SetSpeed(float speed) => TheAnimator.Speed = speed;

    /// <summary>
    /// An override must call this before it reads Reward, which still holds the previous card's
    /// reward until then.
    /// </summary>
    public virtual void Begin(RewardSequenceElement reward)
    {
        (Reward, Icon.Sprite) = (reward, reward.Picture);
        _nameText.ForceKeyChange(reward.NameKey);
        QuantityCountingParam = new() { End = reward.ElementQuantity, FormatText = reward.QuantityFormat };
        Registry.CountingTextDirector(this, QuantityCountingParam, UIRewardBoxPopup.kCountingPeriod, QuantityText);
    }

    /// <param name="isSkipped">The player has clicked, and wants no flying icons.</param>
    public virtual void Finish(bool isSkipped) => QuantityCountingParam.Finished = true;

    public Node Layout()
    {
        Node card = Plate(
                Accent,
                Glow(Accent.Faded(0.45f), 380).Y(105),
                Kit.Icon(null, 200).Y(105).With(new Sway { Offset = new(0, 8), Period = 2 }).Bind(out Icon),
                Text(Styles.Title).FillX(24).Y(NameY).Bind(out _nameText),
                Foot(Text(Styles.BigNumber.In(Accent)).Bind(out QuantityText)),
                Flash(Accent).Bind(out Image flash)
            )
            .Size(400, 500);
        // Starts at -410 - 50 = -460 inside a group that rests at 50, which puts the card at -410,
        // the height of the opened box. Its width lags behind its height, which makes it seem to
        // turn over as it rises.
        Clip spring = new Clip()
            .AnchoredY(card.Rect, (0, RewardCrate.OpenY - RestY), (0.22f, 0, Ease.OutCubic))
            .ScaleX(card.Object.Transform, (0, 0), (0.1f, 0.2f), (0.32f, 1, Ease.OutBack))
            .ScaleY(card.Object.Transform, (0, 0.1f), (0.28f, 1, Ease.OutBack))
            .Alpha(flash, (0.1f, 1), (0.32f, 0));
        return Group(Embed(new CardHexaDirector(Accent)), card)
            .Size(0)
            .Y(RestY)
            .With(new Transition { Seconds = 0.12f })
            .Animated(animator => animator.Base.State("Open", spring))
            .Bind(out TheAnimator)
            .Hidden();
    }

    /// <summary>
    /// Read while Layout builds the card, before Begin has set a reward, so an override cannot
    /// depend on Reward. The same holds for Foot.
    /// </summary>
    protected virtual float NameY => -40;

    /// <summary>What lies below the name.</summary>
    protected virtual Node Foot(Node quantity) => Group(Rule().FillX(48).Y(-84), quantity.FillX(24).Y(-164));
}

/// <summary>Gold or gems, which fly on into the currency bar.</summary>
public sealed class CurrencyRewardCard(ShopType currency) : RewardCard(currency)
{
    /// <summary>
    /// When skipped, the bar is only told that the currency changed. Otherwise it also gets the
    /// amount and the place where the icon is now, for the grant to start from.
    /// </summary>
    public override void Finish(bool isSkipped)
    {
        base.Finish(isSkipped);
        if (isSkipped)
            Registry.CurrencyBar.OnChangeCurrency();
        else
            Registry.CurrencyBar.ShowGrant(RewardType, Reward.ElementQuantity, Icon.Transform.Position);
    }
}
