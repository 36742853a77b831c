/*
 * Builds the screen that both outcomes share; IsSuccess and Look from the subclass choose its
 * darkness, colours and labels. Card and Buttons make the two main blocks, and Layout switches
 * them with clips in the states that etorDirector triggers as Phase1 to Phase4. The order of the
 * children matters: DirectorNextBtn comes last so that it takes the clicks over all the rest while
 * the presentation runs.
 */
using static Vexalon.Kit;

namespace Vexalon;

public abstract partial class UIGameResultPanel : ILayout
{
    /// <summary>
    /// Open shows it when the achievement queue holds something.
    /// </summary>
    private SceneObject _bookMark = null!;

    /// <summary>
    /// Read while the layout is built, so a subclass must have its value ready by then.
    /// </summary>
    protected abstract Verdict Look { get; }

    public Node Layout()
    {
        Node card = Card(out Node gold).Size(580, 332).Y(-54).Fades(fromScale: 0.85f);
        Node buttons = Buttons().Fades(fromY: -80);
        // Keeps both blocks off while the missions are shown, until Phase1 brings the card and
        // Phase3 the buttons.
        Clip start = new Clip().Active(card.Object, (0, 0)).Active(buttons.Object, (0, 0));
        // Its one key sits at 0, so the length is given outright to make the phase last as long as
        // the figures count.
        Clip count = new Clip(CountSeconds).Active(card.Object, (0, 1));
        // Only the gold row pulses, up to 1.25 at 0.08 and back to 1 at 0.25, at the moment its
        // gold flies off.
        Clip payOut = new Clip().Scale(gold.Object.Transform, (0, 1), (0.08f, 1.25f), (0.25f, 1, Ease.OutQuad));
        Clip offer = new Clip(0.1f).Active(buttons.Object, (0, 1));
        return Sheet(
                Scrim(IsSuccess ? 0.55f : 0.8f),
                Glow(Look.Color, 1500).Y(Verdict.EmblemY).Bind(out FilterImage),
                Look.Layout(),
                Embed(Missions = new MissionProgressBoard()),
                card,
                buttons,
                Embed(Milestones = new MilestoneBanner()),
                Group(Overlays()),
                Text("RESULT_CONTINUE", Styles.Name)
                    .FillX(Margin)
                    .Bottom(44)
                    .Fades()
                    .With(new Sway { Alpha = 0.6f, Period = 1.2f })
                    .Bind(out _prompt),
                Button.Anywhere().Bind(out DirectorNextBtn)
            )
            .Animated(animator =>
                animator
                    .Base.State("Start", start)
                    .State("Phase1", count, then: "Hold", on: "Phase1")
                    .State("Phase2", payOut, then: "Hold", on: "Phase2")
                    .State("Phase3", offer, then: "Hold", on: "Phase3")
                    .State("Phase4", on: "Phase4")
                    .State("Hold")
            );
    }

    /// <summary>What may cover the card.</summary>
    protected virtual IEnumerable<Node> Overlays() => [];

    /// <summary>
    /// The gold row is assigned inside the argument list, so that Layout gets it for the pay-out
    /// clip while the card stays one expression.
    /// </summary>
    private Node Card(out Node gold) =>
        Panel(
            Text(Styles.Title.Sized(32)).FillX(40).Top(26).Bind(out StageTextLoc),
            Text("RESULT_DESTROYED", Styles.Detail.Start).FillX(40, 150).Top(102),
            Text(Styles.Name.End).Width(110).Right(40).Top(99).Bind(out EnemyCountTextLoc),
            Gauge(IsSuccess ? Palette.Mint : Palette.Orange).FillX(38).Top(144).Bind(out EnemyCountGauge),
            Rule().FillX(40).Top(198),
            gold = Row(
                    Icon(Sprites.Gold, 66),
                    Text(Styles.BigNumber.Sized(60).In(Palette.Gold)).Bind(out RewardQuantityTextLoc)
                )
                .FillX(40)
                .Bottom(22)
        );

    /// <summary>
    /// The clips switch this group as a whole. The double reward button is also switched on its
    /// own, by Open, etorDirector and the video callback, so it can be missing while the others
    /// show.
    /// </summary>
    private Node Buttons() =>
        Group(
            Button
                .Gold("RESULT_DOUBLE", Sprites.IconVideo)
                .Size(420, 88)
                .Y(-292)
                .With(new Shine())
                .Fades(fromScale: 0.6f)
                .Bind(out DoubleRewardBtn),
            Button.Hex(Sprites.IconHome, "RESULT_HOME").At(-250, -416).Bind(out HomeBtn),
            Button.Primary(Look.PlayOnKey, style: Styles.BigButton).Size(300, 100).Y(-418).Bind(out PlayOnBtn),
            Button
                .Hex(Sprites.IconBook, "RESULT_BOOK")
                .At(250, -416)
                .Bind(out DictionaryBtn)
                .Add(NewMark().Bind(out _bookMark))
        );
}
