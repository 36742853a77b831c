/*
 * Lays out the missions page: a clock strip at the top and, below it, a scrolling column with one
 * card per mission level and a closing note. OnCreate relies on the cards and the close button
 * made here.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIMissionPopupPanel : ILayout
{
    private const float ClockHeight = 72;

    public MissionCard[] UIMissionElementAssetArr = [];
    public Button CloseBtn = null!;
    public LocalizeTMText TimeLeftTextLoc = null!;

    public Node Layout()
    {
        int levels = DataManager.Instance.TheMissionDataCollection.DataIndicesBySeqLevelArr.Count;
        // Made into an array at once, so that the cards embedded below are the same ones the panel
        // later shows. A card's index is its level.
        UIMissionElementAssetArr = [.. Enumerable.Range(0, levels).Select(level => new MissionCard(level))];
        // Space(0) is there for the column's spacing, which thereby puts 24 above the first card
        // too.
        return Page(
            "MISSION_TITLE",
            out CloseBtn,
            Clock().FillX(Margin).Height(ClockHeight).Top(),
            ScrollView(
                    Column([
                            Space(0),
                            .. UIMissionElementAssetArr.Select(Embed),
                            Text("MISSION_NOTE", Styles.Note).FillX(24).Height(64),
                        ])
                        .Spacing(24)
                        .FillX(Margin)
                )
                .FillY(ClockHeight, 0)
        );
    }

    private Node Clock() =>
        Panel(
            Sprites.PanelWell,
            Row(
                    Icon(Sprites.IconClock, 34).Tint(Palette.Cyan),
                    Text("RESULT_MISSIONS_RENEW", Styles.Detail),
                    Text(Styles.Number.Start).Width(136).Bind(out TimeLeftTextLoc)
                )
                .Spacing(12)
                .FillX(20)
        );
}
