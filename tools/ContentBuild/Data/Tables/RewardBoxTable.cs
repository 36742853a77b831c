/*
 * Reads the reward boxes, where a box is a series of draws and each draw is a set of weighted
 * rows. The constructor groups the rows by box and then by draw, and Export writes the records
 * with that grouping, which refers to them by index. BoxKey lets other tables check a reference to
 * a box against the finished grouping.
 */
using Vexalon;

namespace ContentBuild.Data;

public sealed class RewardBoxTable
{
    private static readonly string[] BoxesOfTheGame =
    [
        Constant.RewardBoxGroupKeyClear,
        Constant.RewardBoxGroupKeyGem,
        Constant.RewardBoxGroupKeyCommon,
    ];

    private readonly Table<RewardBoxData> _rows;
    private readonly Dictionary<string, List<int>[]> _draws;

    public RewardBoxTable(Sources sources)
    {
        _rows = new(sources.Sheet("reward_boxes", "ID Box Draw Reward Quantity Weight"), Read);
        // DrawsOf looks rows up in _rows, so the table must be assigned before the grouping
        // starts.
        _draws = _rows.Records.GroupBy(row => row.TypeGroupKey).ToDictionary(box => box.Key, DrawsOf);
        foreach (string box in BoxesOfTheGame)
            _rows.Header.Require(_draws.ContainsKey(box), $"the box '{box}' is missing");
    }

    /// <summary>
    /// An empty cell is accepted and its text returned as it is, so a caller must expect a key that
    /// names no box.
    /// </summary>
    public string BoxKey(Cell cell)
    {
        cell.Require(cell.IsEmpty || _draws.ContainsKey(cell.Text), $"'{cell.Text}' is not in reward_boxes.csv");
        return cell.Text;
    }

    public void Export(Assets assets) =>
        assets.Add(
            DataAssets.RewardBoxes,
            new RewardBoxDataCollection { DataArray = _rows.Records, DataWithGroupNSeq = _draws }
        );

    private static RewardBoxData Read(Row row)
    {
        var reward = row["Reward"].Enum<ShopType>();
        row["Reward"]
            .Require(
                reward is ShopType.Gold or ShopType.Gem or ShopType.Booster or ShopType.DroneExp,
                "a box holds only Gold, Gem, Booster or DroneExp"
            );
        return new RewardBoxData
        {
            TypeGroupKey = row["Box"].Required().Text,
            Sequence = row["Draw"].Int(),
            RewardType = reward,
            Quantity = row["Quantity"].Int(min: 1),
            Probability = row["Weight"].Int(),
        };
    }

    private List<int>[] DrawsOf(IEnumerable<RewardBoxData> box)
    {
        // Rows that share a Draw number are the alternatives of one draw. Sorted, the numbers must
        // equal their positions: 0, 1, 3 fails at position 2, because the exported array is
        // indexed by draw.
        var draws = box.GroupBy(row => row.Sequence).OrderBy(draw => draw.Key).ToArray();
        foreach (var (expected, draw) in draws.Index())
        {
            Row first = _rows.RowOf(draw.First());
            first["Draw"].Require(draw.Key == expected, $"the box has no draw {expected}");
            first["Weight"].Require(draw.Any(row => row.Probability > 0), "the weights of this draw are all 0");
        }
        return [.. draws.Select(draw => draw.Select(row => row.DataIndex).ToList())];
    }
}
