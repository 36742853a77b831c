/*
 * Pins down the binary format of the master records, so that a change to a record type cannot
 * silently make stored data unreadable. Hex encodes a record through RecordCodec for comparison
 * with fixed bytes. Read goes the other way and turns JSON into MessagePack before decoding, which
 * allows records that are shorter, longer or of the wrong kind. A field is identified by its
 * position in an array, not by its name.
 */
using MessagePack;

namespace Vexalon.Tests.Data.Master;

public sealed class RecordFormatTests
{
    [Fact]
    public void KnownEncodings()
    {
        // Integers take the shortest form that holds them: 200 becomes ccc8, 40000 becomes cd9c40
        // and -1 becomes ff. Floats keep their full four bytes, and an unset string (c0) differs
        // from an empty one (a0).
        Assert.Equal(
            "9a" + "ccc8" + "a149" + "c0" + "a0" + "07" + "ca3f000000" + "ca41000000" + "cd9c40" + "c0" + "ff",
            Hex(
                new ItemData
                {
                    DataIndex = 200,
                    ID = "I",
                    DescLoc = "",
                    TheType = ItemType.Range,
                    Percentage = 0.5f,
                    Time = 8,
                    Quantity = 40000,
                    GetSFXIndex = -1,
                }
            )
        );
        // The key sits in the second position, so a nil fills the unused first one; leaving it out
        // would shift every later field.
        Assert.Equal(
            "93c0a14b810aa178",
            Hex(
                new LocalizationData
                {
                    Key = "K",
                    Text = new() { [SystemLanguage.English] = "x" },
                }
            )
        );
        Assert.Equal("92c080", Hex(new LocalizationDataCollection { LocalizationDataDict = [] }));
        Assert.Equal("9190", Hex(new EmitterDataCollection { DataArray = [] }));
        Assert.Equal(
            "92" + "90" + "919100",
            Hex(
                new MissionDataCollection
                {
                    DataArray = [],
                    DataIndicesBySeqLevel =
                    [
                        [0],
                    ],
                }
            )
        );
        Assert.Equal("94ca3f800000ca00000000ca3f000000ca3f800000", Hex(new Color(1, 0, 0.5f, 1)));
        Assert.Equal("92ca3f800000cac0000000", Hex(new Vector2(1, -2)));
    }

    /// <summary>
    /// Each prefix is an array header holding the number of fields, such as dc0010 for 16 and 9e
    /// for 14. A member that began or ceased to be stored would change it.
    /// </summary>
    [Fact]
    public void RecordsStoreTheirKeyedFieldsAndNothingElse()
    {
        Assert.StartsWith("dc0010", Hex(new MarketData()));
        Assert.StartsWith("dc0014", Hex(new DroneData { IsFighterData = true }));
        Assert.StartsWith("dc001a", Hex(new EnemyUnitData()));
        Assert.StartsWith("dc001c", Hex(new BulletData()));
        Assert.StartsWith("9e", Hex(new StageData()));
        Assert.StartsWith("9d", Hex(new WaveData { TheWaveRestType = WaveRestType.Boss }));
        Assert.Null(GeneratedResolver.Instance.GetFormatter<int[]>());
    }

    [Fact]
    public void ShorterAndLongerRecordsAreRead()
    {
        var items = Read<ItemDataCollection>(
            """[[ [1,"a","n","d",99], null, [2,"b","","",1,0.5,3,4,"s",5,[[1]],{"k":[]}] ]]"""
        ).DataArray;

        // The record ends after its fifth value, so the remaining fields keep their defaults. The
        // undefined type 99 is kept as a number instead of failing.
        Assert.Equal(
            ((ItemType)99, 0f, 0, null),
            (items[0].TheType, items[0].Time, items[0].GetSFXIndex, items[0].SpritePath)
        );
        Assert.Null(items[1]);
        // The third record has two values more than the ten known fields; they are skipped even
        // though they are nested.
        Assert.Equal(("s", 5), (items[2].SpritePath, items[2].GetSFXIndex));
        Assert.Equal("K", Read<LocalizationData>("""["skipped","K"]""").Key);
        // Both the array header and the number are written wider than necessary, and still read as
        // 200.
        Assert.Equal(200, RecordCodec.Decode<ItemData>(Convert.FromHexString("dc0001d2000000c8")).DataIndex);
    }

    [Theory]
    [InlineData("""["one"]""")]
    [InlineData("""{"DataIndex":1}""")]
    [InlineData("""[0,"","","",0,1,1,"","",1,0,[],null]""")]
    public void AValueOfTheWrongKindFails(string stage) =>
        Assert.Throws<MessagePackSerializationException>(() => Read<StageData>(stage));

    /// <summary>
    /// Enum.TryParse alone would accept "Time, Boss" and combine it to 3. Here a list, a wrong
    /// case, an empty text and null all give 0.
    /// </summary>
    [Theory]
    [InlineData("Time", 1)]
    [InlineData("Boss", 2)]
    [InlineData("2", 2)]
    [InlineData("boss", 0)]
    [InlineData("Time, Boss", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void OnlyAnExactNameOrANumberParses(string? text, int value) =>
        Assert.Equal(value, (int)Constant.ParseWaveRestTypeType(text));

    /// <summary>
    /// The lower case matters, because the expected texts are compared letter by letter.
    /// </summary>
    private static string Hex<T>(T record) => Convert.ToHexStringLower(RecordCodec.Encode(record));

    private static T Read<T>(string json) => RecordCodec.Decode<T>(MessagePackSerializer.ConvertFromJson(json));
}
