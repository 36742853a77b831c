/*
 * Fills the master tables and binds the names in their rows to sprites, templates and pools.
 * LoadTables runs one loader per group, which decodes its tables, stores them in their properties
 * and then completes the rows. The pools must be registered beforehand, since OptionalPool
 * searches them. An exception that leaves a loader reaches OnCreated, which halts the game, but
 * product contents that cannot be parsed only become null.
 */
using System.Text.Json;

namespace Vexalon;

public sealed partial class DataManager
{
    private void LoadTables()
    {
        TheLocalizationDataCollection = Read<LocalizationDataCollection>(DataAssets.Localization);
        LoadBullets();
        LoadFleet();
        LoadEnemies();
        LoadItems();
        LoadRewards();
        LoadShop();

        var endless = TheInfinityStageDataCollection = Read<InfinityStageDataCollection>(DataAssets.Endless);
        endless.IndexById();
    }

    private void LoadBullets()
    {
        var bullets = TheBulletDataCollection = Read<BulletDataCollection>(DataAssets.Bullets);
        bullets.IndexById();
        foreach (BulletData bullet in bullets.DataArray)
        {
            bullet.TheSprite = OptionalSprite(bullet.SpritePath);
            // Without a sprite the path may be empty, and the lookup would be for the suffix
            // alone. A bullet that has a sprite but no aura is allowed: TryLoad gives null for it.
            if (bullet.TheSprite != null)
                bullet.AuraSprite = Resources.TryLoad<Sprite>(bullet.SpritePath + DataAssets.AuraSuffix);
            // An empty path leaves the pool null, so users of these four properties must check. A
            // path that names no registered pool throws.
            bullet.TheLoopParticlePool = OptionalPool(bullet.LoopParticlePath);
            bullet.TheOnceParticlePool = OptionalPool(bullet.OnceParticlePath);
            bullet.TheDamageParticlePool = OptionalPool(bullet.DamageParticlePath);
            bullet.TheColliderPool = OptionalPool(bullet.ColliderPath);
        }
    }

    private void LoadFleet()
    {
        var emitters = TheEmitterDataCollection = Read<EmitterDataCollection>(DataAssets.Emitters);
        emitters.IndexById();
        // Here and for fighters and drones, an empty path leaves Prefab null although its type
        // does not say so. The "!" only quiets the compiler and checks nothing.
        foreach (EmitterData emitter in emitters.DataArray)
            emitter.Prefab = OptionalTemplate(emitter.PrefabPath)!;

        var fighters = TheFighterDataCollection = Read<FighterDataCollection>(DataAssets.Fighters);
        fighters.IndexById();
        foreach (FighterData fighter in fighters.DataArray)
            fighter.Prefab = OptionalTemplate(fighter.PrefabPath)!;

        var drones = TheDroneDataCollection = Read<DroneDataCollection>(DataAssets.Drones);
        drones.IndexById();
        foreach (DroneData drone in drones.DataArray)
        {
            drone.Prefab = OptionalTemplate(drone.PrefabPath)!;
            drone.DelayParticlePool = OptionalPool(drone.DelayParticlePath);
            drone.IconSprite = Resources.Sprite(drone.IconPath);
        }
    }

    private void LoadEnemies()
    {
        var enemies = TheEnemyUnitDataCollection = Read<EnemyUnitDataCollection>(DataAssets.Enemies);
        enemies.IndexById();
        foreach (EnemyUnitData enemy in enemies.DataArray)
        {
            enemy.PrefabGO = OptionalTemplate(enemy.PrefabPath);
            enemy.IconSprite = Resources.Sprite(enemy.IconPath);
        }

        // Rows refer to these sprites by position through PoolAssociatedSpriteIndex, so the order
        // of the name list must be kept.
        AllEnemySprites = Array.ConvertAll(Read<string[]>(DataAssets.EnemySprites), Resources.Sprite);
        TheEnemyDivideDataCollection = Read<EnemyDivideDataCollection>(DataAssets.Divisions);
    }

    private void LoadItems()
    {
        var items = TheItemDataCollection = Read<ItemDataCollection>(DataAssets.Items);
        items.IndexById();
        // GetItemIndexWithType reads this array, so it has to be rebuilt whenever the item table
        // is replaced. The same holds for the boosters below.
        _itemIndexByType = IndexByType(items.DataArray, item => (int)item.TheType);
        foreach (ItemData item in items.DataArray)
            item.TheSprite = Resources.Sprite(item.SpritePath);

        var drops = TheItemProbabilityDataCollection = Read<ItemProbabilityDataCollection>(DataAssets.ItemDrops);
        drops.IndexById();

        var boosters = TheBoosterDataCollection = Read<BoosterDataCollection>(DataAssets.Boosters);
        boosters.IndexById();
        _boosterIndexByType = IndexByType(boosters.DataArray, booster => (int)booster.TheType);
        foreach (BoosterData booster in boosters.DataArray)
            booster.IconSprite = Resources.Sprite(booster.IconPath);
    }

    private void LoadRewards()
    {
        var boxes = TheRewardBoxDataCollection = Read<RewardBoxDataCollection>(DataAssets.RewardBoxes);
        boxes.IndexById();
        // The seed comes from the clock, so draws differ from one run to the next. The cast keeps
        // only the low 32 bits of the tick count, and the seed may be negative.
        boxes.TheSelector = new Selector([], null, new XXHash((int)Time.LocalNow.Ticks));

        var missions = TheMissionDataCollection = Read<MissionDataCollection>(DataAssets.Missions);
        missions.IndexById();
        // Copies each slot's list into an array once. Later changes to DataIndicesBySeqLevel do
        // not show up in the arrays.
        missions.DataIndicesBySeqLevelArr = missions.DataIndicesBySeqLevel.ConvertAll(slot => slot.ToArray());
    }

    private void LoadShop()
    {
        var products = TheMarketDataCollection = Read<MarketDataCollection>(DataAssets.Products);
        products.IndexById();
        foreach (MarketData product in products.DataArray)
        {
            // Null here means that the product has no readable contents, so users must check
            // before they list them.
            product.CustomDataHashtable = DecodeContents(product.CustomDataJson);
            product.IconSprite = OptionalSprite(product.IconPath);
        }

        var shop = TheMarketListDataCollection = Read<MarketListDataCollection>(DataAssets.Shop);
        shop.IndexById();
    }

    /// <summary>
    /// Reads a flat JSON object of whole numbers and keeps its order: {"a": 2, "b": 100} gives a =
    /// 2, then b = 100. An empty object gives an empty dictionary, while null, empty or malformed
    /// text gives null. One value that is not a whole number in int range, such as 1.5, discards
    /// all the entries.
    /// </summary>
    internal static OrderedDictionary<string, int>? DecodeContents(string? json)
    {
        try
        {
            // Not the serializer: setting it up would hold back the first frame.
            using var document = JsonDocument.Parse(json ?? "");
            OrderedDictionary<string, int> contents = [];
            // The indexer lets a repeated name overwrite the earlier value, where Add would throw
            // an exception that the filter below does not catch.
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                contents[entry.Name] = entry.Value.GetInt32();
            return contents;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
