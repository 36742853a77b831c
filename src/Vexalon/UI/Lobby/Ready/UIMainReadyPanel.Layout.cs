/*
 * Lays out the ready panel as a sheet with two groups: stage number, close button and booster
 * cards in one, video and start buttons in the other. OnCreate wires up the controls bound here
 * and Open fills them, so the layout has to exist before either runs.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIMainReadyPanel : ILayout
{
    /// <summary>
    /// Same order and length as Boosters, so one index fits both.
    /// </summary>
    public UIBoosterElementAsset[] UIBoosterElementAssetArr = [];
    public RectTransform BoosterRow = null!;
    public Button CloseBtn = null!;
    public Button StartBtn = null!;
    public Button ADAllBoosterBtn = null!;
    public LocalizeTMText ADAllBoosterCountText = null!;
    /// <summary>
    /// Shows the stage index plus 1: index 0 reads as stage 1.
    /// </summary>
    public Label StageLevelText = null!;

    // No scrim: the ship waits in the gap between the boosters and the buttons.
    public Node Layout()
    {
        // Has to precede the sheet, whose row lays out these very cards.
        UIBoosterElementAssetArr = [.. Boosters.Select(_ => new UIBoosterElementAsset())];
        // The offsets of 80 and -80 bring the two groups in from opposite directions.
        return Sheet(
            Group(
                    Text("LOBBY_STAGE", Styles.Heading with { LetterSpacing = 6 }).Top(TopBarHeight + 12),
                    Text(Styles.BigNumber).Top(TopBarHeight + 34).Bind(out StageLevelText),
                    Button.Close().Top(TopBarHeight + 6).Right(Margin).Bind(out CloseBtn),
                    Section("READY_BOOSTERS").FillX(Margin).Top(254),
                    Row(UIBoosterElementAssetArr.Select(card => card.Layout()))
                        .FillX(Margin)
                        .Height(296)
                        .Top(306)
                        .Bind(out BoosterRow)
                )
                .With(new TransitionMotion { FromOffset = new(0, 80) }),
            Group(
                    Button
                        .Quiet("READY_ALL_BOOSTERS", Sprites.IconVideo, Styles.Button.Sized(26))
                        .Size(440, 80)
                        .Y(-290)
                        .Bind(out ADAllBoosterBtn)
                        .Set<Image>(face => face.Sprite = Sprites.PanelGold),
                    Text(Styles.Caption).Y(-350).Bind(out ADAllBoosterCountText),
                    Button
                        .Primary("READY_START", style: Styles.BigButton)
                        .Size(440, 112)
                        .Y(-460)
                        .With(new Shine())
                        .Bind(out StartBtn)
                )
                .With(new TransitionMotion { FromOffset = new(0, -80) })
        );
    }
}
