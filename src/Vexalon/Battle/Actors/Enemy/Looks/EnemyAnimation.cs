/*
 * Builds the animator of one enemy figure as five layers: abilities, thorns, shield bubble, debuff
 * tint and endless-mode entrance. Each layer holds its own current state, so a stunned enemy can
 * also wear a bubble while its thorns are out. Callers set a trigger by name, and the layer that
 * lists it under "on" enters that state; "then" names the state that follows when a clip ends. The
 * order of the AddLayer calls in Build is fixed by the index constants.
 */
namespace Vexalon;

/// <summary>The enemy's animator: its triggers, and the clips that they play on the figure.</summary>
internal static partial class EnemyAnimation
{
    /// <summary>
    /// Indexes in the order of Build: base 0, thorns 1, damage 2, buffs 3, appearance 4. A layer
    /// inserted earlier shifts them, and EnemyActor would then wait on the wrong layer during the
    /// entrance.
    /// </summary>
    public const int DamageLayer = 2;
    public const int AppearanceLayer = 4;

    public const string Default = "Default";
    public const string DashHint = "DashHint";
    public const string Dash = "Dash";
    public const string ShieldSelf = "ShieldSelf";
    public const string BlastHint = "BlastHint";
    public const string Explosion = "Explosion";
    public const string GrowHint = "GrowHint";
    public const string HealWave = "HealWave";
    public const string Watch = "Watch";

    public const string Hint = "Hint";
    public const string ThornOn = "ThornOn";
    public const string ThornOff = "ThornOff";

    public const string ShieldReceiveDefault = "ShieldReceiveDefault";
    public const string ShieldReceiveOn = "ShieldReceiveOn";
    public const string ShieldReceiveOff = "ShieldReceiveOff";

    public const string BuffOff = "BuffOff";
    public const string BuffSlow = "BuffSlow";
    public const string BuffStun = "BuffStun";

    public const string InfinityAppear = "InfinityAppear";

    /// <summary>
    /// Each layer has a state of this name, its own idle one.
    /// </summary>
    private const string Rest = "Rest";
    private const string DamageLayerName = "Damage Layer";
    private const string BubbleOn = "EnemyCommon_ShieldReceive_On";
    private const string BubbleOff = "EnemyCommon_ShieldReceive_Off";

    /// <summary>
    /// The hash is taken over layer name, dot and state name. Both parts are the constants used to
    /// build the layer, so a renaming cannot separate them.
    /// </summary>
    public static readonly int BubbleOnState = Animator.Hash($"{DamageLayerName}.{BubbleOn}");
    public static readonly int BubbleOffState = Animator.Hash($"{DamageLayerName}.{BubbleOff}");

    public static Animator Build(EnemyFigure figure, EnemySpriteGroupProperties group)
    {
        var animator = new Animator();
        AddAbilities(animator.Base, figure);
        AddThorns(animator.AddLayer("Thorn Layer"), figure);
        AddBubble(animator.AddLayer(DamageLayerName), figure.Bubble);
        AddDebuffs(animator.AddLayer("Buff Layer"), figure);
        AddEntrance(animator.AddLayer("Appearance"), figure.Body, group);
        return animator;
    }

    // The thorns carry their colliders, so they hurt exactly as far as they are seen to reach.
    private static void AddThorns(AnimatorLayer layer, EnemyFigure figure)
    {
        Transform thorns = figure.Thorns.Transform;
        Clip warning = Phase(isOut: false).Scale(figure.ThornWarning.Transform, (0, 0.3f), (0.18f, 1, Ease.OutCubic));
        Clip flashing = Phase(isOut: false).Loop();
        // The bars share the same keys, so they blink together, and they end on the alpha they
        // start from, so the loop of 0.22 seconds has no seam.
        foreach (SpriteRenderer bar in figure.ThornWarnings)
            flashing.Alpha(bar, (0, 1), (0.11f, 0.3f), (0.22f, 1));

        // ThornOff leaves the thorns active while they shrink to a quarter. Only Rest, which
        // follows it, switches the whole root off, so the colliders last through those 0.22
        // seconds.
        layer
            .State(Rest, new Clip().Active(figure.ThornRoot.Object, (0, 0)))
            .State(Hint, warning, then: "Flashing", on: Hint)
            .State("Flashing", flashing)
            .State(ThornOn, Phase(isOut: true).Scale(thorns, (0, 0.3f), (0.15f, 1, Ease.OutBack)), on: ThornOn)
            .State(ThornOff, new Clip().Scale(thorns, (0, 1), (0.22f, 0.25f, Ease.InQuad)), then: Rest, on: ThornOff);

        // Shows either the thorns or their warning, never both, and switches on the root that Rest
        // turned off. Keys of 1 and 0 stand for on and off.
        Clip Phase(bool isOut) =>
            new Clip()
                .Active(figure.Thorns, (0, isOut ? 1 : 0))
                .Active(figure.ThornWarning, (0, isOut ? 0 : 1))
                .Active(figure.ThornRoot.Object, (0, 1));
    }

    private static void AddBubble(AnimatorLayer layer, SpriteRenderer bubble)
    {
        bubble.Color = EnemyColors.Gold;
        // Keys scale and alpha from time 0, because popping leaves the bubble at 1.5 times its
        // size and invisible.
        Clip closing = Shown(1)
            .Scale(bubble.Transform, (0, 1.7f), (0.22f, 1, Ease.OutCubic))
            .Alpha(bubble, (0, 0), (0.15f, 1));
        Clip holding = new Clip().Scale(
            bubble.Transform,
            (0, 1),
            (0.5f, 1.06f, Ease.InOutSine),
            (1, 1, Ease.InOutSine)
        );
        // Starts from scale 1 and alpha 1, where closing ends. The renderer is still enabled then,
        // and Rest disables it afterwards.
        Clip popping = new Clip()
            .Scale(bubble.Transform, (0, 1), (0.2f, 1.5f, Ease.OutQuad))
            .Alpha(bubble, (0, 1), (0.2f, 0));
        // ShieldReceiveDefault goes straight to Rest and removes the bubble without the pop,
        // whereas ShieldReceiveOff plays it first.
        layer
            .State(Rest, Shown(0), on: ShieldReceiveDefault)
            .State(BubbleOn, closing, then: "Holding", on: ShieldReceiveOn)
            .State("Holding", holding.Loop())
            .State(BubbleOff, popping, then: Rest, on: ShieldReceiveOff);

        Clip Shown(float isShown) => new Clip().Switch(isOn => bubble.Enabled = isOn, (0, isShown));
    }

    private static void AddDebuffs(AnimatorLayer layer, EnemyFigure figure)
    {
        // The three states share one layer, so slow and stun never tint together: the later
        // trigger replaces the earlier. Slow rises to 0.8 and stays there, while stun pulses
        // between 0.8 and 0.25 until another trigger comes.
        layer
            .State(Rest, Washed(Color.White, (0, 0)), on: BuffOff)
            .State(BuffSlow, Washed(EnemyColors.Ice, (0, 0), (0.12f, 0.8f)), on: BuffSlow)
            .State(BuffStun, Washed(EnemyColors.Spark, (0, 0.8f), (0.09f, 0.25f), (0.18f, 0.8f)).Loop(), on: BuffStun);

        // The tracked number is the alpha of the wash. A single key at 0, as in Rest, therefore
        // clears the tint whatever its colour.
        Clip Washed(Color color, params Key[] strength) =>
            new Clip().Track(alpha => figure.Wash = color.WithAlpha(alpha), strength);
    }

    private static void AddEntrance(AnimatorLayer layer, Transform body, EnemySpriteGroupProperties group)
    {
        // The last key, at 0.6 seconds, sets how long the enemy stays out of play, since
        // EnemyActor.PlayEndlessEntrance waits until this state ends. Without the step on to Rest
        // that wait would not finish.
        Clip entrance = new Clip()
            .Scale(body, (0, 0.1f), (0.6f, 1, Ease.OutBack))
            .Track(alpha => group.GroupColor = Color.White.WithAlpha(alpha), (0, 0), (0.4f, 1));
        layer.State(Rest).State(InfinityAppear, entrance, then: Rest, on: InfinityAppear);
    }
}
