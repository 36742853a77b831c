/*
 * Turns text into the game's enum values through one shared Parse, which answers unusable text
 * with the value 0 and does not throw. Callers therefore cannot tell bad text from a genuine 0.
 */
namespace Vexalon;

public static partial class Constant
{
    public static WaveType ParseWaveType(string? text) => Parse<WaveType>(text);

    public static BulletType ParseBulletType(string? text) => Parse<BulletType>(text);

    public static DroneMovement ParseDroneMovementType(string? text) => Parse<DroneMovement>(text);

    /// <summary>
    /// "Boss" gives Boss, but " Boss" gives 0: Enum.TryParse would trim the space, and the
    /// comparison with the exact name then rejects it.
    /// </summary>
    public static WaveRestType ParseWaveRestTypeType(string? text) => Parse<WaveRestType>(text);

    public static BoosterType ParseBoosterTypeType(string? text) => Parse<BoosterType>(text);

    /// <summary>
    /// Digits are not checked against the members, so "99" gives the value 99 even if no member has
    /// it.
    /// </summary>
    public static ItemType ParseItemTypeType(string? text) => Parse<ItemType>(text);

    public static EnemyType ParseEnemyTypeType(string? text) => Parse<EnemyType>(text);

    public static EnemyForwardMethod ParseEnemyForwardMethodType(string? text) => Parse<EnemyForwardMethod>(text);

    public static EnemyMovePattern ParseEnemyMovePatternType(string? text) => Parse<EnemyMovePattern>(text);

    public static ShopType ParseShopType(string? text) => Parse<ShopType>(text);

    public static ShopCostType ParseShopCostType(string? text) => Parse<ShopCostType>(text);

    public static ShopTabType ParseShopTabType(string? text) => Parse<ShopTabType>(text);

    public static ShopBuyType ParseShopBuyType(string? text) => Parse<ShopBuyType>(text);

    public static MissionType ParseMissionType(string? text) => Parse<MissionType>(text);

    /// <summary>A member's exact name or a number gives that value; any other text gives 0.</summary>
    private static T Parse<T>(string? text)
        where T : struct, Enum =>
        Enum.TryParse(text, out T value) && (value.ToString() == text || text.All(char.IsAsciiDigit)) ? value : default;
}
