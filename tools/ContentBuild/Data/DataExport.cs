/*
 * Compiles the source content into encoded documents and writes them to the output folder. Compile
 * builds the tables in order of dependency, since later ones take earlier ones to resolve their
 * references. WriteTo runs only once Compile has returned, so content refused there replaces no
 * documents.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>Turns the tables, waves and texts into the documents that the game loads, or refuses them.</summary>
public static class DataExport
{
    public static void Build(string source, string output) => Compile(SourceFiles.Read(source, output)).WriteTo(output);

    public static Assets Compile(SourceFiles files)
    {
        var sources = new Sources(files);
        var items = new ItemTables(sources);
        var boxes = new RewardBoxTable(sources);
        var fighters = new FighterTable(sources);
        // The enum's number picks the row, so the item rows must stand in the order of ItemType.
        int rangeItem = items.Items.Records[(int)ItemType.Range].Quantity;
        var emitters = new EmitterTable(
            sources,
            fighters.MaxCapacity + rangeItem + Constant.DronePersistFighterRangePlus
        );
        var bullets = new BulletTable(sources);
        var drones = new DroneTable(sources, emitters.Emitters, bullets.Bullets);
        var enemies = new EnemyTables(sources);
        var waves = new WaveLibrary(files, enemies);

        var assets = new Assets();
        assets.Add(DataAssets.Localization, sources.Texts.Collection);
        items.Export(assets);
        boxes.Export(assets);
        fighters.Export(assets);
        emitters.Export(assets);
        bullets.Export(assets);
        drones.Export(assets);
        enemies.Export(assets);
        waves.Export(assets);
        // No later table takes these four, so each is built and exported in one go.
        new StageTables(sources, waves, items.Drops, boxes, drones).Export(assets);
        new EndlessTable(sources, waves).Export(assets);
        new ShopTables(sources, items.Boosters, fighters.Fighters).Export(assets);
        new MissionTable(sources).Export(assets);
        return assets;
    }
}
