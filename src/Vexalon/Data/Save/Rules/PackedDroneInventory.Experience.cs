using MessagePack;

namespace Vexalon;

public sealed partial class PackedDroneInventory
{
    /// <summary>The total experience that the next level needs.</summary>
    [IgnoreMember]
    public long MaxExpByLevel => RequiredExp(Level);

    /// <summary>The experience gathered since the current level was reached.</summary>
    [IgnoreMember]
    public long ClampedExpByLevel => Experience - RequiredExp(Level - 1);

    /// <summary>The experience between the current level and the next.</summary>
    [IgnoreMember]
    public long ClampedMaxExpByLevel => RequiredExp(Level) - RequiredExp(Level - 1);

    private static long RequiredExp(int step) =>
        step < 0 ? 0 : DataManager.Instance.TheDroneDataCollection.UpgradeDataArr[step].RequireExp;
}
