namespace Vexalon;

/// <summary>The resource names under which the content build stores the tables and the game finds them.</summary>
public static class DataAssets
{
    /// <summary>A save holds an A/B index of 0 or 1.</summary>
    public const int StageVariantCount = 2;

    /// <summary>Follows a bullet's sprite name to name the glow that it wears under the Attack item.</summary>
    public const string AuraSuffix = "Aura";

    public const string Localization = "data/Localization";
    public const string Bullets = "data/Bullets";
    public const string Emitters = "data/Emitters";
    public const string Fighters = "data/Fighters";
    public const string Drones = "data/Drones";
    public const string Enemies = "data/Enemies";
    public const string EnemySprites = "data/EnemySprites";
    public const string Divisions = "data/Divisions";
    public const string Endless = "data/Endless";
    public const string Items = "data/Items";
    public const string ItemDrops = "data/ItemDrops";
    public const string RewardBoxes = "data/RewardBoxes";
    public const string Products = "data/Products";
    public const string Shop = "data/Shop";
    public const string Boosters = "data/Boosters";
    public const string Missions = "data/Missions";

    public static string Stages(int variant) => $"data/Stages{(char)('A' + variant)}";

    public static string Wave(string id) => string.Format(Constant.MapData_PathFormat, id);
}
