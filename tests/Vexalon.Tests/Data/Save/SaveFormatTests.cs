/*
 * Pins the MessagePack layout of the saved records, so that a changed field position, key or type
 * shows up here before it makes existing files read differently. Records go through RecordCodec
 * and are compared as hex or as JSON; hand-written JSON is turned into bytes to imitate files with
 * missing or extra fields. Compact records are arrays, where the position identifies a field, and
 * the others are maps, where the key does.
 */
using System.Text.Json;
using MessagePack;

namespace Vexalon.Tests.Data.Save;

public class SaveFormatTests
{
    private static string Hex<T>(T record) => Convert.ToHexStringLower(RecordCodec.Encode(record));

    private static string Json<T>(T record) => MessagePackSerializer.ConvertToJson(RecordCodec.Encode(record));

    /// <summary>
    /// JsonDocument lists properties in document order, so the result shows the order of the keys
    /// in the bytes as well as their names.
    /// </summary>
    private static string Keys<T>(T record) =>
        string.Join(' ', JsonDocument.Parse(Json(record)).RootElement.EnumerateObject().Select(field => field.Name));

    private static T Read<T>(string json) => RecordCodec.Decode<T>(MessagePackSerializer.ConvertFromJson(json));

    [Fact]
    public void KnownEncodings()
    {
        // 92 opens an array of two, 05 is the seed, and d2 announces a 32-bit integer whose bytes
        // 80000000 are int.MinValue.
        Assert.Equal("9205d280000000", Hex(new SelectorSeed { Seed = 5, Sequence = int.MinValue }));
        // 200 does not fit the one-byte form that ends at 127, so it becomes cc c8.
        Assert.Equal("9203ccc8", Hex(new PackedFighterInfo { PowerLevel = 3, CapacityLevel = 200 }));
        // 81 is a map with one entry, a8 an eight-byte string holding the key, and 90 an empty
        // array.
        Assert.Equal("81a8546865517565756590", Hex(new PackedGiftItemQueue { TheQueue = [] }));
        // Five slots: ID and quantity sit at positions 1 and 2, and the unset ones around them are
        // still written, as 0, 0 and nil. Leaving one out would shift the rest.
        Assert.Equal("9500a147ccc800c0", Hex(new PackedUnifiedInventoryItem { ID = "G", Quantity = 200 }));
        // A ship and a drone are stored alike: ID, level, experience, owned.
        Assert.Equal(
            "94a15302cd012cc3",
            Hex(
                new PackedFighterInventory
                {
                    ID = "S",
                    Level = 2,
                    Experience = 300,
                    Owned = true,
                }
            )
        );
        Assert.Equal(
            "94a15302cd012cc3",
            Hex(
                new PackedDroneInventory
                {
                    ID = "S",
                    Level = 2,
                    Experience = 300,
                    Owned = true,
                }
            )
        );
        // 8c is a map of 12 entries, and its first key is the 11-letter DataVersion with the value
        // 1.
        Assert.StartsWith("8cab4461746156657273696f6e01", Hex(new PackedUserData { DataVersion = 1 }));
        // Eighteen fields exceed the 15 of the short map header, hence de with a 16-bit count.
        Assert.StartsWith("de0012", Hex(new PaymentData()));
        // The last field is an array of five floats, each bf800000, which is -1. An unplayed stage
        // is thus told apart from a time of 0.
        Assert.EndsWith(
            "95" + string.Concat(Enumerable.Repeat("cabf800000", 5)),
            Hex(PackedUserStageInfo.CreateUnplayed(3))
        );
    }

    [Fact]
    public void MapRecordsKeepTheirKeysAndTheirOrder()
    {
        Assert.Equal(
            "DataVersion ThePackedMissionInventoryList ThePackedDictionaryInventoryMapList ThePackedFighterInventoryMap "
                + "ThePackedDroneInventoryMap ThePackedServiceData ThePackedUserPersonalData ThePackedFighterInfo "
                + "ThePackedUserUnifiedInventory ShopDroneListInventorySelectorSeed "
                + "ThePackedShopDroneListInventoryList ThePackedUserStageInfo",
            Keys(new PackedUserData())
        );
        Assert.Equal(
            "MUID SelectedFighterID SelectedDroneID DronePositionSetIndex LastPlayedStageIndex OpenedStageIndex "
                + "GachaHashSeedDict",
            Keys(new PackedUserPersonalData())
        );
        Assert.Equal(
            "ShopDroneFreeRefreshTimeStamp ShopDailyTimeStamp ShopHourlyTimeStamp ShopFighterHotMarkIndex "
                + "MissionDailyTimeStamp StatisticsDict TutorialCondition",
            Keys(new PackedServiceData())
        );
        Assert.Equal("DataIndex ClearCount ClearRank HighScore SuccessTime FailTime", Keys(new PackedUserStageInfo()));
        Assert.Equal(
            "DataVersion TheWebAPIRequestQueue TheGiftItemQueue ThePackedMarketProductResultQueue",
            Keys(new PackedLocalOnlyData())
        );
        Assert.Equal("seq name count rewardKey rewardDataID", Keys(new GIFTITEM()));
        Assert.Equal(
            "user_uid product_uid market_div market_payno market_orderno market_time market_state market_productid "
                + "service_userid platform version product_dataid os price currency service_state pay_data boostBonusInt",
            Keys(new PaymentData())
        );
    }

    [Fact]
    public void MissingFieldsReadAsZeroAndUnknownOnesAreSkipped()
    {
        // The repeated HighScore takes its last value, 9, and the nested Extra is skipped as a
        // whole without disturbing the DataIndex after it.
        var stage = Read<PackedUserStageInfo>("""{"HighScore":1,"Extra":{"a":[1,2]},"DataIndex":4,"HighScore":9}""");
        Assert.Equal((4, 0, 9, 0f), (stage.DataIndex, stage.ClearRank, stage.HighScore, stage.SuccessTime));
        Assert.Null(stage.FailTime);

        // The absent fourth element reads as false and is written back, while elements beyond the
        // fourth are dropped. New fields can therefore only be added at the end.
        Assert.Equal("""["D",2,7,false]""", Json(Read<PackedDroneInventory>("""["D",2,7]""")));
        Assert.Equal("""["D",2,7,true]""", Json(Read<PackedDroneInventory>("""["D",2,7,true,[1],"x"]""")));
        Assert.Equal(0, Read<PackedLocalOnlyData>("{}").DataVersion);
    }

    [Fact]
    public void QueuesComeBackInOrderWithoutTheirRunTimeFields()
    {
        // rewardBoxMethod is not among the stored keys, so "X" comes back as an empty string.
        var gifts = new PackedGiftItemQueue
        {
            TheQueue = new([new() { seq = 1, rewardBoxMethod = "X" }, new() { seq = 2 }]),
        };

        var read = RecordCodec.Decode<PackedGiftItemQueue>(RecordCodec.Encode(gifts)).TheQueue;

        Assert.Equal([(1, ""), (2, "")], read.Select(gift => (gift.seq, gift.rewardBoxMethod)));
    }
}
