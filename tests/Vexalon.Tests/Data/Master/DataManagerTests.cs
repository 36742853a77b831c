/*
 * Checks what DataManager makes of the master tables once they are loaded: names bound to sprites,
 * colliders and prefabs, the stage variant picked from the save, fonts that arrive later, and
 * packed bullet hues. The tests that need tables create a BareEngine first and only then use
 * DataManager.Instance. Stage data is the exception among the tables, as it stays null until user
 * data has been loaded.
 */
using Vexalon.Tests.Framework;

namespace Vexalon.Tests.Data.Master;

public sealed class DataManagerTests
{
    [Fact]
    public void NamesInTheTablesAreBoundToTheThingsTheyName()
    {
        using var engine = new BareEngine();
        DataManager data = DataManager.Instance;

        Assert.All(
            Enum.GetValues<ItemType>(),
            type => Assert.Equal(type, data.TheItemDataCollection.DataArray[data.GetItemIndexWithType(type)].TheType)
        );
        Assert.Same(Sprites.ItemBomb, data.TheItemDataCollection.DataDict["ITM006"].TheSprite);
        Assert.Same(Sprites.BulletShipAura, data.TheBulletDataCollection.DataDict["BLT001"].AuraSprite);
        Assert.Same(
            Sprites.EnemyHullHexagon,
            data.AllEnemySprites[data.TheEnemyUnitDataCollection.DataDict["Normal_M"].PoolAssociatedSpriteIndex[2]]
        );
        // Works in both directions: a path without a collider fails, and so does a collider
        // without a path.
        Assert.All(
            data.TheBulletDataCollection.DataArray,
            bullet => Assert.Equal(bullet.ColliderPath != "", bullet.TheCollider2D != null)
        );
        // A record without a prefab has an empty path, which the fallback makes equal to the
        // missing name.
        Assert.All(
            data.TheDroneDataCollection.DataArray,
            drone => Assert.Equal(drone.PrefabPath, drone.Prefab?.Name ?? "")
        );
        Assert.Contains(
            data.TheMarketDataCollection.DataArray,
            product => product.CustomDataHashtable!.ContainsKey("gem")
        );
        Assert.Equal(3, data.TheMissionDataCollection.DataIndicesBySeqLevelArr.Count);
    }

    [Fact]
    public void TheSaveChoosesTheStageVariantAtEveryLoad()
    {
        using var engine = new BareEngine();
        Assert.Null(DataManager.Instance.TheStageDataCollection);

        static float FinalHPInGroup(int group)
        {
            UserData user = UserData.Instance;
            user.Inventory.Logs[Constant.InventoryItemLogID_ABTestingIndex].Quantity = group;
            // Changing the log entry alone is not enough; the data is encoded and loaded again
            // because the variant is chosen during the load.
            user.LoadRawDataExternal(RecordCodec.Encode(user.ThePackedUserData));
            return DataManager.Instance.TheStageDataCollection.DataArray[^1].HPRatio;
        }
        // Both calls share one engine, so the second load also has to replace the table left by
        // the first.
        Assert.True(FinalHPInGroup(1) < FinalHPInGroup(0));
    }

    [Fact]
    public void FontsArriveLaterForTheSupportedLanguagesOnly()
    {
        using var engine = new BareEngine();
        var fonts = DataManager.Instance.LanguageFontMaterialsDict;
        // The entry for a language exists from the start, but its font asset is filled in only as
        // the host runs.
        Assert.Null(fonts[SystemLanguage.Thai].FontAsset);

        engine.Host.Run(2);

        Assert.Equal(LocalizationKeywordMapper.KeywordByLanguage.Keys.Order(), fonts.Keys.Order());
        Assert.All(fonts.Values, font => Assert.Equal(5, font.Materials.Count(material => material != null)));
        // Looking up a language by its font does not always lead back to where one started:
        // Hindi's font answers with Dutch.
        Assert.Equal(
            SystemLanguage.Dutch,
            DataManager.Instance.TMFontLanguagesDict[fonts[SystemLanguage.Hindi].FontAsset!]
        );
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(6, 0.616f)]
    [InlineData(9, 0)]
    public void BulletHuesArePackedIntoTwoChannels(int color, float expected)
    {
        (float r, float g) = DataManager.BulletHuesByIndex[color];
        // The hue is split over two channels, so it is compared only after both have been joined
        // again.
        EngineHelper.Decode2ByteComponentTo16bit(r, g, out float hue);
        Assert.Equal(expected, hue, 0.001);
    }
}
