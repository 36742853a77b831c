/*
 * Builds the mission page with a fixed number of rows, one for each entry of
 * DataIndicesBySeqLevelArr, and a line for the time left, which ShowRows keeps counting down.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class MissionProgressBoard : ILayout
{
    public Node Layout()
    {
        int slots = DataManager.Instance.TheMissionDataCollection.DataIndicesBySeqLevelArr.Count;
        // Made before the sheet, which embeds them. ShowRows only switches these rows on or off,
        // so missions beyond their number are not shown.
        UIMissionElementAssetArr = [.. Enumerable.Range(0, slots).Select(_ => new UIMissionElementAsset())];
        return Sheet(
            Column([
                    Section("RESULT_MISSIONS"),
                    .. UIMissionElementAssetArr.Select(Embed),
                    Row(
                            Icon(Sprites.IconClock, 30).Tint(Palette.Muted),
                            Text("RESULT_MISSIONS_RENEW", Styles.Detail),
                            Text(Styles.Detail.In(Palette.Bright).Start).Width(112).Bind(out TimeLeftTextLoc)
                        )
                        .Spacing(10),
                ])
                .Width(620)
                .Top(536)
        );
    }
}
