/*
 * Lays out the intermission card: a backdrop, a title, a panel about an enemy and a footer. The
 * nodes that change while the card is open are bound to fields, and the collect, continue and
 * close buttons all lead to the same Close.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class IntermissionCard
{
    /// <summary>
    /// The countdown, the collect button and the continue text share this height, so two of them
    /// visible at once would overlap.
    /// </summary>
    private const float FooterY = -410;

    public override Node Layout() =>
        Sheet(
            Scrim(strength: 1),
            Glow(Palette.Violet.WithAlpha(0.4f), 1300).At(-140, 380),
            Glow(Palette.Cyan.WithAlpha(0.12f), 1000).At(160, -480),
            Text("INTERMISSION_TITLE", Styles.PageTitle).FillX(110).Y(500),
            Picture(Sprites.TitleRule).Tint(Palette.Cyan).Y(446),
            Dossier().Y(70).With(new TransitionMotion { FromScale = 0.8f }),
            Countdown().Y(FooterY).Fades().Bind(out _countdown),
            Button
                .Green("INTERMISSION_COLLECT", Sprites.IconGift)
                .Size(420, 100)
                .Y(FooterY)
                .Fades(fromScale: 0.6f)
                .OnClick(Close)
                .Bind(out CollectBtn),
            Button
                .Anywhere()
                .Add(Text("INTERMISSION_CONTINUE", Styles.Name).FillX(40).Y(FooterY).With(new Sway { Alpha = 0.4f }))
                .OnClick(Close)
                .Bind(out ContinueBtn),
            Button.Close().Top(Margin).Right(Margin).OnClick(Close).Bind(out CloseBtn)
        );

    /// <summary>
    /// The portrait, name and description start without content and are bound so that they can be
    /// filled in for the enemy shown. Rays and portrait share size-independent centring at Y 50;
    /// move both together.
    /// </summary>
    private Node Dossier() =>
        Panel(
                Section("INTERMISSION_ENEMY").FillX(36).Top(30),
                Picture(Sprites.Rays)
                    .Size(400)
                    .Y(50)
                    .Tint(Palette.Violet.WithAlpha(0.35f))
                    .With(new Sway { DegreesPerSecond = 10 }),
                Icon(null, 230).Y(50).With(new Sway { Offset = new(0, 10), Period = 3 }).Bind(out _portrait),
                Text(Styles.Title).FillX(36).Y(-140).Bind(out _name),
                Text(Styles.Body).FillX(44).Height(116).Bottom(24).Bind(out _description)
            )
            .Size(600, 620);

    /// <summary>
    /// Both rings have size 132 and coincide, so the mint one covers the grey track as far as it is
    /// filled. Only it and the number are bound, as the parts that change.
    /// </summary>
    private Node Countdown() =>
        Column(
            Group(
                    Ring(Palette.Line, 132),
                    Ring(Palette.Mint, 132).Bind(out _ring),
                    Text(Styles.BigNumber.Sized(56)).Bind(out _secondsText)
                )
                .Size(132),
            Text("INTERMISSION_WAIT", Styles.Note).Size(600, 64)
        );
}
