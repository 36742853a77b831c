namespace Vexalon;

/// <param name="DataIndex">The position in the booster or item table, or the kind of ad.</param>
public readonly record struct BattleStatisticsItem(int DataIndex, long Quantity = 0, double Amount = 0);

public sealed partial class UserData
{
    /// <summary>What was used and picked up in the current stage, for the level report and the analytics.</summary>
    public sealed class BattleStatistics
    {
        public enum UsingADType
        {
            DroneRefresh = 0,
            BoosterAll = 1,
            RestDragShield = 2,
            Revive = 3,
        }

        public List<BattleStatisticsItem> UsingBooster { get; } = [];

        public List<BattleStatisticsItem> CreatedItem { get; } = [];

        public List<BattleStatisticsItem> GetItem { get; } = [];

        public List<BattleStatisticsItem> UsingADs { get; } = [];

        public bool IsLastResultSuccess { get; set; } = true;

        /// <summary>Adds one to an entry of one of the four lists.</summary>
        public static void Count(List<BattleStatisticsItem> list, int index) =>
            list[index] = list[index] with { Quantity = list[index].Quantity + 1 };

        /// <summary>A JSON object of id to count, without the entries that counted nothing.</summary>
        public static string GetJSON(List<BattleStatisticsItem> list, Func<int, string> getIDFunc)
        {
            var fields = list.Where(item => item.Quantity != 0)
                .Select(item => $"\"{getIDFunc(item.DataIndex)}\":{item.Quantity}");
            return $"{{{string.Join(',', fields)}}}";
        }

        public void CountAD(UsingADType type) => Count(UsingADs, (int)type);

        internal static void Reset(List<BattleStatisticsItem> list, int length)
        {
            list.Clear();
            for (int i = 0; i < length; i++)
                list.Add(new BattleStatisticsItem(i));
        }
    }
}
