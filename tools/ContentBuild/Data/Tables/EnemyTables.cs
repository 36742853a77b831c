/*
 * Reads the enemies and the groups that they divide into, and makes sure that the number of
 * enemies from one spawn can be known beforehand. The enemies are read first, since groups name
 * them by ID; then each DivideGroup becomes an index, and last the generations are checked through
 * those indices. FamilySize relies on these checks, because it follows a single child and lets it
 * stand for its whole generation.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>The enemies, and the groups from which a dividing enemy's children are drawn.</summary>
public sealed class EnemyTables
{
    private const int SpriteLayers = 3;
    /// <summary>
    /// Marks an enemy without a group; it is no valid index into the groups, so ChildrenOf must not
    /// be called for such an enemy.
    /// </summary>
    private const int NoGroup = -1;
    private const string Columns =
        "ID Name Desc Type HP Size Speed Forward Angle MaxAngle Pattern DivideCount DivideGroup DivideDepth Icon "
        + "Sprites Colors DestroySfx Anim Period Distance Ratio";

    private readonly Sources _sources;
    /// <summary>
    /// Filled while the enemies are read. They refer to sprites by index, so the order must stay as
    /// it is until Export.
    /// </summary>
    private readonly List<string> _sprites = [];
    private readonly Table<EnemyDivideData> _groups;

    public EnemyTables(Sources sources)
    {
        _sources = sources;
        Enemies = new(sources.Sheet("enemies", Columns), ReadEnemy);
        _groups = new(sources.Sheet("divisions", "ID Enemies HPRatio"), ReadGroup);
        foreach (var (row, enemy) in Enemies.Entries)
        {
            bool divides = enemy.DivideCount > 0;
            row["DivideCount"]
                .Require(
                    !divides || enemy.TheType != EnemyType.Sacrifice,
                    "a Sacrifice enemy leaves no children, so its stage could never be cleared"
                );
            // A group that is named is looked up even where DivideCount is 0, so the ID is checked
            // in any case.
            enemy.DivideGroupDataIndex =
                divides || enemy.DivideGroupID != "" ? _groups[row["DivideGroup"]].DataIndex : NoGroup;
        }
        // A loop of its own, because the check walks from enemy to enemy and needs the group index
        // of each one it meets.
        foreach (var (row, enemy) in Enemies.Entries)
            row["DivideDepth"]
                .Require(
                    GenerationsDivideAlike(enemy),
                    "cousins differ in DivideCount, so a stage could never be cleared"
                );
    }

    public Table<EnemyUnitData> Enemies { get; }

    /// <summary>How many enemies one spawn comes to, its descendants included.</summary>
    public int FamilySize(EnemyUnitData enemy) => FamilySize(enemy, enemy.DivideDepth);

    public void Export(Assets assets)
    {
        // Entry n - 1 of DivideExplosionDirs serves n children. The default for a type is its
        // first row in the sheet, so moving rows can change it.
        assets.Add(
            DataAssets.Enemies,
            new EnemyUnitDataCollection
            {
                DataArray = Enemies.Records,
                DivideExplosionDirs = [.. Enumerable.Range(1, Constant.EnemyMaxDivideCount).Select(LaunchDirections)],
                AnimationTimes = [],
                DefaultDataByType = Enemies
                    .Records.DistinctBy(enemy => enemy.TheType)
                    .OrderBy(enemy => enemy.TheType)
                    .ToDictionary(enemy => enemy.TheType.ToString(), enemy => enemy.DataIndex),
            }
        );
        assets.Add(DataAssets.EnemySprites, _sprites.ToArray());
        assets.Add(DataAssets.Divisions, new EnemyDivideDataCollection { DataArray = _groups.Records });
    }

    /// <summary>Evenly round a circle, with a gap straight down so that no child is thrown at the ship.</summary>
    private static List<Vector2> LaunchDirections(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(child => float.SinCos(float.Tau * (child + 0.5f) / count))
                .Select(turn => new Vector2(turn.Sin, -turn.Cos)),
        ];

    // All enemies of one generation share one drawn list of children.
    private bool GenerationsDivideAlike(EnemyUnitData founder)
    {
        // Holds one generation at a time, starting with the founder alone. The founder's
        // DivideDepth sets how many are checked; the depths of its descendants play no part.
        EnemyUnitData[] generation = [founder];
        for (int depth = founder.DivideDepth; depth > 0; depth--)
        {
            // The generation left when depth reaches 0 is not compared, since it divides no
            // further and FamilySize counts each of its members as 1.
            if (generation.DistinctBy(enemy => enemy.DivideCount).Count() > 1)
                return false;
            // Distinct keeps the set no larger than the table, however many children there are.
            // Once nobody divides, the set is empty and the remaining rounds pass.
            generation = [.. generation.Where(enemy => enemy.DivideCount > 0).SelectMany(ChildrenOf).Distinct()];
        }
        return true;
    }

    /// <summary>
    /// Only for an enemy whose DivideCount is above 0; both callers test that first.
    /// </summary>
    private IEnumerable<EnemyUnitData> ChildrenOf(EnemyUnitData parent) =>
        _groups.Records[parent.DivideGroupDataIndex].EnemyDataIndices.Select(index => Enemies.Records[index]);

    /// <summary>
    /// The depth is the founder's, counted down by one per generation. With a depth of 2, an enemy
    /// that divides into 2 children which each divide into 3 comes to 1 + 2 * (1 + 3 * 1) = 9.
    /// </summary>
    private int FamilySize(EnemyUnitData enemy, int depth)
    {
        if (depth == 0 || enemy.DivideCount == 0)
            return 1;
        return 1 + enemy.DivideCount * FamilySize(ChildrenOf(enemy).First(), depth - 1);
    }

    private EnemyUnitData ReadEnemy(Row row)
    {
        var type = row["Type"].Required().Enum<EnemyType>();
        var forward = row["Forward"].Enum<EnemyForwardMethod>();
        // Also the lower limit of MaxAngle when Forward is Random: with an Angle of 30, a MaxAngle
        // of 20 is refused. For other methods the limit is 0.
        float angle = row["Angle"].SignedFloat();
        return new EnemyUnitData
        {
            NameLoc = _sources.TextKey(row["Name"].Required()),
            DescLoc = _sources.TextKey(row["Desc"].Required()),
            TheType = type,
            HP = row["HP"].Int(min: 1),
            Size = row["Size"].PositiveFloat(),
            Speed = row["Speed"].Float(),
            TheForwardMethod = forward,
            CreateAngle = angle,
            CreateMaxAngle = row["MaxAngle"].Float(min: forward == EnemyForwardMethod.Random ? angle : 0),
            TheMovePattern = row["Pattern"].Enum<EnemyMovePattern>(),
            DivideCount = row["DivideCount"].Int(max: Constant.EnemyMaxDivideCount),
            DivideGroupID = row["DivideGroup"].Text,
            DivideDepth = row["DivideDepth"].Int(),
            PrefabPath = "",
            IconPath = _sources.Sprite(row["Icon"].Required()),
            AnimParams = EnemyParameters.Read(row["Anim"], type),
            PeriodParams = EnemyParameters.Read(row["Period"], type),
            DistanceParams = EnemyParameters.Read(row["Distance"], type),
            RatioParams = EnemyParameters.Read(row["Ratio"], type),
            QuantityParams = [],
            DestroySFXIndex = row["DestroySfx"].Sound(),
            PoolAssociatedSpriteIndex = [.. Layers(row["Sprites"]).Select(SpriteIndex)],
            PoolAssociatedColor = [.. Layers(row["Colors"]).Select(cell => cell.Color())],
        };
    }

    /// <summary>
    /// Used for Sprites and for Colors, so both lists have the same length and an entry in one
    /// matches the same place in the other.
    /// </summary>
    private static Cell[] Layers(Cell cell) =>
        cell.List() is { Length: SpriteLayers } layers ? layers : throw cell.Error($"needs {SpriteLayers} entries");

    private int SpriteIndex(Cell cell)
    {
        if (!_sprites.Contains(cell.Text))
            _sprites.Add(_sources.Sprite(cell));
        return _sprites.IndexOf(cell.Text);
    }

    // A wave's enemies are counted before they are drawn, so every draw must come to the same number.
    private EnemyDivideData ReadGroup(Row row)
    {
        Cell cell = row["Enemies"].Required();
        // Looks the members up in Enemies, so that table must be complete before the groups are
        // read.
        EnemyUnitData[] members = [.. cell.List().Select(id => Enemies[id])];
        cell.Require(
            members.All(member => member.DivideCount == members[0].DivideCount),
            "the members differ in DivideCount, so a stage could never be cleared"
        );
        // The constructor refuses a Sacrifice enemy that divides; this refuses one that is born
        // from a division.
        cell.Require(
            members.All(member => member.TheType != EnemyType.Sacrifice),
            "a Sacrifice enemy cannot be a child, or a stage could never be cleared"
        );
        // EnemyDataIndices keeps the order of the cell, and FamilySize follows the first entry.
        return new EnemyDivideData
        {
            EnemyIDs = [.. members.Select(member => member.ID)],
            EnemyDataIndices = [.. members.Select(member => member.DataIndex)],
            HPRatio = row["HPRatio"].Float(),
        };
    }
}
