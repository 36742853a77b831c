/*
 * Checks what the content compiler makes of a drawn wave, level curves, gun layouts and language
 * texts. Each test compiles the real content, or a copy with one text or a few cells replaced, and
 * reads a typed asset back from the result. The copies leave the shared source files as they were,
 * so no test depends on another.
 */
using ContentBuild.Data;
using Net.Tarnel.Localization;
using Vexalon;

namespace ContentBuild.Tests.Data;

public sealed class ExportTests
{
    private static readonly Assets Game = GameContent.Compiled;

    [Fact]
    public void AWaveSpawnsFromItsBottomLineAndItsSidesCountUpwards()
    {
        // Lines spawn from the bottom up: "B . v" comes at 0, and the top line follows one beat
        // plus two waited ones later, at 3 * 0.25 = 0.75. In both side blocks the index runs from
        // right to left, so "o ." gives 1 and ". O" gives 0.
        const string drawing = """
            == Zed beat=0.25 B=BOSS01
            o . | . . . | . O
            wait 2
            B . v
            """;
        var wave = DataExport.Compile(GameContent.Files.With("waves/z.txt", drawing)).Read<WaveData>("WaveData/Zed");

        static string Show(WaveTTPositionData[] spawns) =>
            string.Join(' ', spawns.Select(at => $"{at.UnitID}@{at.PosIndex}"));
        Assert.Equal((3, 2), (wave.UpCount, wave.SideCount));
        Assert.Equal(
            [(0f, "", "BOSS01@0 NormalStraight_S@2", ""), (0.75f, "Normal_S@1", "", "Normal_M@0")],
            from slot in wave.WaveArrangedDataArray
            from row in slot.Datas
            select (
                wave.GetTimeWith(slot.TimeIndexKey),
                Show(row.WaveTTLeftPositionDatas),
                Show(row.WaveTTUpPositionDatas),
                Show(row.WaveTTRightPositionDatas)
            )
        );
    }

    [Fact]
    public void CurvesFillInTheLevelsBetweenTheirPoints()
    {
        SourceFiles files = GameContent
            .Files.WithCells("curves", "ShipPower", "Blend: Geometric; Points: 1=10 4=80", out _)
            .WithCells("curves", "ShipPowerCost", "Blend: Linear; Points: 1=12345", out _)
            .WithCells("curves", "ShipCapacity", "Blend: Linear; Points: 1=1 3=2", out _);
        // Power grows eightfold over three levels, so it doubles at each. Capacity runs through 1,
        // 1.5 and 2: levels 1 and 2 hold 1 with ratios 0.5 and 1, and level 3, at index 2, reaches
        // the maximum with ratio 0.
        var ship = DataExport.Compile(files).Read<FighterDataCollection>(DataAssets.Fighters);

        Assert.Equal([10, 20, 40, 80], ship.LevelDataArray.Select(level => level.Power));
        Assert.Equal(
            [(1, 0.5f), (1, 1f), (2, 0f)],
            ship.LevelDataArray[..3].Select(level => (level.Capacity, level.CapacityRatio))
        );
        Assert.Equal((12300, 2), (ship.LevelDataArray[0].PowerLevelCost, ship.RangeMaxDataIndex));
    }

    [Fact]
    public void EveryGunHasALayoutForEverySlotCountThatCanOccur()
    {
        // The ship's gun can reach its largest capacity plus both bonuses, while other guns stop
        // at their own BulletCount. The layout for n slots sits at index n - 1.
        int shipSlots =
            Game.Read<FighterDataCollection>(DataAssets.Fighters).LevelDataArray.Max(level => level.Capacity)
            + Game.Read<ItemDataCollection>(DataAssets.Items).DataArray[(int)ItemType.Range].Quantity
            + Constant.DronePersistFighterRangePlus;

        foreach (EmitterData gun in Game.Read<EmitterDataCollection>(DataAssets.Emitters).DataArray)
            for (int slots = 1; slots <= (gun.ID == Constant.FighterEmitterID ? shipSlots : gun.BulletCount); slots++)
            {
                var positions = gun.AppearanceEmissionPosArr[slots - 1];
                Assert.Equal(slots, positions.Count);
                Assert.Equal(
                    positions.Select(at => at with { X = -at.X }),
                    gun.AppearanceXFlipEmissionPosArr[slots - 1]
                );
                Assert.All(
                    gun.AppearanceEmissionNormalArr[slots - 1],
                    heading => Assert.Equal(1, heading.Length(), 0.001)
                );
            }
    }

    [Fact]
    public void ALanguagesFileIsStoredUnderItsValueAndEveryLanguageHasEveryText()
    {
        // Starting from the English texts keeps every key present in the replaced file. The
        // backslash and n typed in the source must come out as a real line break.
        string dutch = GameContent.Files.Texts["text/en.txt"].Replace("TITLE_01 = Vexalon", @"TITLE_01 = Een\ntwee");
        var texts = DataExport
            .Compile(GameContent.Files.With("text/de.txt", dutch))
            .Read<LocalizationDataCollection>(DataAssets.Localization)
            .LocalizationDataDict;

        Assert.Equal("Een\ntwee", texts["TITLE_01"].Text[(SystemLanguage)9]);
        Assert.All(texts.Values, record => Assert.Equal(17, record.Text.Values.Count(text => text != "")));
    }
}
