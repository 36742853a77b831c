/*
 * Runs a reward box through one state machine whose clips move the crate, lid, beam and numbered
 * badge. Layout binds those parts and builds the clips on them, so it must come before ShowClosed
 * and Deal. ShowClosed starts the arrival, which passes into the idle loop; the first Deal bursts
 * the box open, and later ones toss from the open pose.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The box itself: it rattles, throws its lid off, sinks to the foot of the screen and deals the cards.</summary>
public sealed class RewardCrate : Component, ILayout
{
    /// <summary>
    /// Names both the trigger that Deal sets and the state that plays the burst.
    /// </summary>
    public const string Action = "Action";
    /// <summary>
    /// RewardCard starts its spring from here too, so the cards keep coming out of the box if this
    /// changes.
    /// </summary>
    public const float OpenY = -410;

    /// <summary>
    /// Arrive ends at this height and Burst sinks from it, so the two clips join without a jump.
    /// </summary>
    private const float ClosedY = 20;
    private const float ClosedScale = 1.15f;
    private const float OpenScale = 0.6f;
    private const float LidY = 72;
    /// <summary>
    /// The rattle ends here, as the particles fire and the lid lifts. Some tracks go on to a fixed
    /// key at 0.4 seconds, so this must stay below that.
    /// </summary>
    private const float BurstTime = 0.32f;
    private const float OpenTime = 0.8f;

    public Animator RewardBoxAnimator = null!;

    /// <summary>The cards still to come.</summary>
    public Label PageText = null!;

    private Transform _crate = null!;
    private Transform _rocker = null!;
    private Image _lid = null!;
    private Image _beam = null!;
    private RectTransform _badge = null!;
    private ParticleSystem _burst = null!;
    private ParticleSystem _puff = null!;

    public void ShowClosed(int cards)
    {
        Object.SetActive(true);
        // Play enters Arrive directly, whatever state the last box ended in, and needs no trigger.
        RewardBoxAnimator.Play("Arrive");
        PageText.SetNumber(cards);
    }

    /// <summary>
    /// One trigger serves each card: it leads from Idle to the burst, and from Open or Deal to the
    /// toss. The caller keeps the count, which is shown as given.
    /// </summary>
    public void Deal(int cardsToCome)
    {
        RewardBoxAnimator.SetTrigger(Action);
        PageText.SetNumber(cardsToCome);
    }

    public Node Layout() =>
        Group(
                Group(
                        Glow(Palette.Gold.Faded(0.4f), 680).With(new Sway { Scale = 1.12f, Alpha = 0.7f }),
                        Group(
                                Picture(Sprites.RewardBoxBody),
                                Picture(Sprites.RewardBeam).Y(300).Tint(Palette.Gold).Bind(out _beam),
                                Picture(Sprites.RewardBoxLid).Y(LidY).With(new Shine()).Bind(out _lid)
                            )
                            .Bind(out _rocker),
                        RewardParticles.Motes(Palette.Gold),
                        RewardParticles.Burst(Palette.Gold).Y(LidY).Bind(out _burst),
                        RewardParticles.Puff(Palette.Gold).Y(LidY).Bind(out _puff)
                    )
                    .Size(0)
                    .Bind(out _crate),
                Picture(Sprites.HexButtonCyan)
                    .Add(Text(Styles.Title with { LetterSpacing = 0 }).Bind(out PageText))
                    .Bind(out _badge)
            )
            .Fades()
            .Animated(animator =>
                animator
                    .Base.State("Arrive", Arrive(), then: "Idle")
                    .State("Idle", Idle())
                    .State(Action, Burst(), then: "Open")
                    .State("Open")
                    .State("Deal", Toss(), then: "Open")
                    .On(Action, "Deal", from: "Open")
                    .On(Action, "Deal", from: "Deal")
                    .On(Action, Action)
            )
            .Bind(out RewardBoxAnimator);

    // It also puts back all that the opening has moved.
    private Clip Arrive() =>
        new Clip()
            .AnchoredY(RectTransform.Of(_crate.Object), (0, 260), (0.25f, ClosedY, Ease.InQuad))
            .Scale(_crate, (0, 0.4f), (0.25f, ClosedScale))
            .ScaleY(_rocker, (0.25f, 1), (0.32f, 0.86f), (0.55f, 1, Ease.OutBack))
            .AnchoredY(_lid.RectTransform, (0, LidY))
            .Rotation(_lid.Transform, (0, 0))
            .Alpha(_lid, (0, 1))
            .Alpha(_beam, (0, 0))
            .AnchoredX(_badge, (0, 180))
            .AnchoredY(_badge, (0, -120))
            .Scale(_badge.Transform, (0.25f, 0), (0.5f, 1, Ease.OutBack));

    /// <summary>
    /// Both tracks start and end at rest, so the loop closes smoothly. With keys from 0.7 to 1.08
    /// in a clip of 1.6 seconds, the box lies still for about 1.2 seconds between rattles.
    /// </summary>
    private Clip Idle() =>
        new Clip(1.6f)
            .Rotation(_rocker, (0.7f, 0), (0.78f, 4), (0.88f, -4), (0.98f, 3), (1.08f, 0))
            .AnchoredY(_lid.RectTransform, (0.7f, LidY), (0.85f, LidY + 22, Ease.OutQuad), (1.05f, LidY, Ease.InQuad))
            .Loop();

    /// <summary>
    /// The lid has faded out by 0.48 seconds, before the crate starts to sink at 0.52. The badge
    /// travels apart from the crate, so it has its own keys, ending at -410 - 50 = -460.
    /// </summary>
    private Clip Burst() =>
        new Clip()
            .Cue(0.2f, () => SoundManager.Instance.PlaySFX(Sfx.BoxOpen))
            .Cue(BurstTime, _burst.Play)
            .Rotation(_rocker, (0, 0), (0.06f, 5), (0.12f, -6), (0.18f, 7), (0.24f, -7), (BurstTime, 0))
            .ScaleY(_rocker, (0, 1), (BurstTime, 0.82f), (0.4f, 1.14f, Ease.OutQuad), (0.6f, 1, Ease.OutBack))
            .AnchoredY(_lid.RectTransform, (BurstTime, LidY), (OpenTime, 900, Ease.OutQuad))
            .Rotation(_lid.Transform, (BurstTime, 0), (OpenTime, -40))
            .Alpha(_lid, (0.36f, 1), (0.48f, 0))
            .Alpha(_beam, (BurstTime, 0), (0.4f, 1), (OpenTime, 0.6f))
            .AnchoredY(RectTransform.Of(_crate.Object), (0.52f, ClosedY), (OpenTime, OpenY, Ease.InOutQuad))
            .Scale(_crate, (0.52f, ClosedScale), (OpenTime, OpenScale, Ease.InOutQuad))
            .AnchoredX(_badge, (0.52f, 180), (OpenTime, 118, Ease.InOutQuad))
            .AnchoredY(_badge, (0.52f, -120), (OpenTime, OpenY - 50, Ease.InOutQuad))
            .Scale(_badge.Transform, (0.52f, 1), (OpenTime, 0.8f));

    /// <summary>
    /// Ends on the beam alpha of 0.6 and badge scale of 0.8 that Burst ends on, so repeated deals
    /// leave the open pose as it was.
    /// </summary>
    private Clip Toss() =>
        new Clip()
            .Cue(0, _puff.Play)
            .ScaleY(_rocker, (0, 0.8f), (0.3f, 1, Ease.OutBack))
            .Alpha(_beam, (0, 1), (0.4f, 0.6f))
            .Scale(_badge.Transform, (0, 1.1f), (0.25f, 0.8f, Ease.OutQuad));
}
