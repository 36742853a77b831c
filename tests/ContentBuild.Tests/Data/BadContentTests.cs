/*
 * Breaks the game's real content in one place at a time and checks that compiling it is refused
 * with the right file, line and reason. The cases start from Good and derive a changed set of
 * sources, either by editing cells of a table or by adding a file. AssertRefused compiles that set
 * and searches the exception's message. Because the rest of the content is the game's own, these
 * tests also depend on it compiling.
 */
using ContentBuild.Data;

namespace ContentBuild.Tests.Data;

public sealed class BadContentTests
{
    /// <summary>
    /// The real sources plus a wave of three enemies, so that the cases have a wave name and an
    /// enemy count to rely on whatever the game's own waves are.
    /// </summary>
    private static readonly SourceFiles Good = GameContent.Files.With("waves/test.txt", "== Trio\nv v v");

    /// <summary>
    /// The cells are 'Column: value' pairs parted by semicolons, and the id names the row to edit,
    /// or null where the case does not care which. WithCells reports the edited line, so no line
    /// number is fixed here and the tables can grow. Wave names are matched by case: 'trio' is
    /// unknown although Trio exists.
    /// </summary>
    [Theory]
    [InlineData("stages", null, "ID: STG001", "'STG001' is used twice")]
    [InlineData("stages", null, "Items: ITP999", "'ITP999' is not in item_drops.csv")]
    [InlineData("stages", null, "Theme: Nowhere", "not in themes.csv")]
    [InlineData("stages", null, "Box: Nothing", "not in reward_boxes.csv")]
    [InlineData("stages", null, "HP: lots", "not a number")]
    [InlineData("stages", null, "Waves: Trio trio", "there is no wave 'trio'")]
    [InlineData("stages", null, "Waves: Time Trio Trio", "begin or end with a rest")]
    [InlineData("stages", null, "Waves: Trio Trio Boss", "begin or end with a rest")]
    [InlineData("stages", null, "Waves: Trio Time Boss Trio", "two rests")]
    [InlineData("stages", null, "Waves: Trio", "3 enemies would pay nothing")]
    [InlineData("endless", null, "Waves: Time", "cannot be a rest")]
    [InlineData("enemies", "Normal_M", "Icon: Nothing", "there is no sprite 'Nothing'")]
    [InlineData("enemies", "Normal_M", "Name: NO_SUCH", "'NO_SUCH' is not in en.txt")]
    [InlineData("enemies", "Normal_M", "DestroySfx: Moo", "'Moo' is not one of")]
    [InlineData("enemies", "Normal_M", "Type: Stalker", "needs the key 'Sensing'")]
    [InlineData("enemies", "Explosion_M", "Period: Hint=1 Explosion=1.1", "scale animation over 1 s")]
    [InlineData("enemies", "Sacrifice_M", "DivideCount: 2", "leaves no children")]
    [InlineData("divisions", null, "Enemies: Normal_S BOSS01", "differ in DivideCount")]
    [InlineData("divisions", null, "Enemies: Sacrifice_M", "cannot be a child")]
    [InlineData("bullets", "BLT001", "Collider: Nothing", "there is no pool")]
    [InlineData("bullets", "BLT001", "Explosion: BLT001", "for ever")]
    [InlineData("bullets", "BLT001", "Type: Instant; SubType: Laser; Delay: 9; LifePeriod: 9", "before it hits")]
    [InlineData("emitters", null, "Muzzle: 0", "must be above 0")]
    [InlineData("drones", null, "Prefab: Nothing", "there is no template")]
    [InlineData("item_drops", "ITP001", "Attack: 0; Range: 0", "all 0")]
    [InlineData("reward_boxes", null, "Draw: 50", "has no draw")]
    [InlineData("products", null, "Contents: gld=5", "is not a booster")]
    [InlineData("shop", null, "Buy: ROTATE; Group: Nobody", "no product is in the group")]
    [InlineData("missions", null, "Type: PlayGame; Desc: MISSION_USE_ITEM", "fills only 1")]
    [InlineData("curves", "StageHP", "Points: 1=1 9=2 5=3", "must ascend")]
    public void ABadCellIsRefusedAtItsLine(string table, string? id, string cells, string reason) =>
        AssertRefused(Good.WithCells(table, id, cells, out int line), $"{table}.csv({line})", reason);

    [Theory]
    [InlineData("waves/z.txt", "== Zed\nv v\nv v v", 3, "3 positions where the wave has 2")]
    [InlineData("waves/z.txt", "== Zed\nv §", 2, "not in the legend")]
    [InlineData("waves/z.txt", "== Zed gap=4\nv v v", 1, "wider than the screen")]
    [InlineData(
        "waves/z.txt",
        "== Zed\nv . v\nV V .",
        3,
        "'V' and 'V' overlap where they are placed: 0.75 units apart"
    )]
    [InlineData("waves/z.txt", "== Zed sidegap=0.8 1=BOSS01\nV 1 | . | . .", 2, "'V' and '1' overlap")]
    [InlineData("waves/z.txt", "# Twice\n== TRIO\nv", 2, "drawn twice")]
    [InlineData("waves/z.txt", "== Boss\nv", 1, "the name of a rest")]
    [InlineData("text/fr.txt", "TITLE_01 = Vexalon", 1, "not translated: ")]
    [InlineData("text/fr.txt", "\nMISSION_USE_ITEM = {0} fois", 2, "differ from the English")]
    [InlineData("text/fr.txt", "TITLE_01 = {oui}", 1, "a brace")]
    [InlineData("text/fr.txt", "NO_SUCH = non", 1, "not in en.txt")]
    [InlineData("text/nl.txt", "", 1, "not a language keyword")]
    [InlineData("../src/Vexalon/Z.cs", "// \"IN_COMMENT\"\nLabel(\"NO_SUCH_01\");", 2, "'NO_SUCH_01' is not in en.txt")]
    public void ABadFileIsRefusedAtItsLine(string path, string text, int line, string reason) =>
        AssertRefused(Good.With(path, text), $"{Path.GetFileName(path)}({line})", reason);

    [Fact]
    public void ADroneThatNoStageUnlocksIsRefused()
    {
        // Trimming makes the last piece of the split below a drone's row and not the empty text
        // after a final newline.
        string drones = Good.Texts["tables/drones.csv"].TrimEnd();
        SourceFiles twin = Good.With("tables/drones.csv", $"{drones}\n{drones.Split('\n')[^1]}");
        // The edit must land on one of the two equal rows, or they would still share an ID. It
        // turns that row into a drone of its own, whose stage lies far beyond the campaign.
        AssertRefused(
            twin.WithCells("drones", null, "ID: Late; UnlockStage: 9999", out int line),
            $"drones.csv({line})",
            "there are only"
        );
    }

    [Fact]
    public void CousinsThatDivideDifferentlyAreRefused()
    {
        // Builds a family of three generations. The edited enemy divides into Normal_L and Dash_L,
        // which both have a DivideCount of 2 and so agree as siblings. Their own children,
        // Normal_S and BOSS01, differ in DivideCount, and the DivideDepth of 3 lets the division
        // reach them. The refusal belongs to the top enemy, hence only the last edit keeps its
        // line.
        const string groups = "\nTwins,Normal_L Dash_L,1\nLeft,Normal_S,1\nRight,BOSS01,1";
        SourceFiles files = Good.With("tables/divisions.csv", Good.Texts["tables/divisions.csv"] + groups)
            .WithCells("enemies", "Normal_L", "DivideCount: 2; DivideGroup: Left", out _)
            .WithCells("enemies", "Dash_L", "DivideCount: 2; DivideGroup: Right", out _)
            .WithCells("enemies", null, "DivideCount: 2; DivideGroup: Twins; DivideDepth: 3", out int line);
        AssertRefused(files, $"enemies.csv({line})", "cousins differ");
    }

    private static void AssertRefused(SourceFiles files, string place, string reason)
    {
        string message = Assert.Throws<ContentException>(() => DataExport.Compile(files)).Message;
        // The reason is checked before the place, so a failure shows first whether a different
        // fault was reported.
        Assert.Contains(reason, message);
        Assert.Contains(place, message);
    }
}
