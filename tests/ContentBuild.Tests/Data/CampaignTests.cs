/*
 * Checks the design rules of the compiled campaign: its length and themes, boss rhythm, the pace
 * of new enemy kinds, rewards and playing time. The compiled assets are read once into static
 * arrays that the tests share and only read. WavesOf turns a stage into its waves, SpawnsOf a wave
 * into its enemies, and KindsIn an enemy into the kinds it can release by dividing. Stage numbers
 * here are DataIndex values, which start at 0.
 */
using ContentBuild.Data;
using Vexalon;

namespace ContentBuild.Tests.Data;

/// <summary>The shape of the campaign, which must outlast any tuning of its numbers.</summary>
public sealed class CampaignTests
{
    private const int BossEvery = 5;

    /// <summary>
    /// Must stay above the fields below: static initialisers run in the order of the text, and the
    /// others read from Game.
    /// </summary>
    private static readonly Assets Game = GameContent.Compiled;
    private static readonly StageData[] Stages = Variant(0);
    private static readonly EnemyUnitData[] Enemies = Game.Read<EnemyUnitDataCollection>(DataAssets.Enemies).DataArray;
    private static readonly EnemyDivideData[] Groups = Game.Read<EnemyDivideDataCollection>(
        DataAssets.Divisions
    ).DataArray;

    [Fact]
    public void AHundredStagesPlayManyFormationsInTenThemes()
    {
        WaveData[] waves = [.. Stages.SelectMany(WavesOf).DistinctBy(wave => wave.ID)];

        Assert.Equal(100, Stages.Length);
        // Waves are compared by their encoded arrangement, so two IDs with the same formation
        // count once.
        Assert.InRange(
            waves.DistinctBy(wave => Convert.ToHexString(RecordCodec.Encode(wave.WaveArrangedDataArray))).Count(),
            120,
            1000
        );
        // Each ten stages must share a single theme, and ten distinct results mean that no theme
        // comes back in a later ten.
        Assert.Equal(
            10,
            Stages.Chunk(10).Select(ten => Assert.Single(ten.Select(ThemeOf).Distinct())).Distinct().Count()
        );

        static string ThemeOf(StageData stage) => string.Join(' ', stage.BGPrefabNames);
    }

    [Fact]
    public void VariantBIsTheSameCampaignALittleGentler()
    {
        StageData[] gentle = Variant(1);
        Assert.Equal(Stages.Select(stage => stage.WaveSequenceIDs), gentle.Select(stage => stage.WaveSequenceIDs));
        Assert.All(gentle, stage => Assert.InRange(stage.HPRatio / Stages[stage.DataIndex].HPRatio, 0.75f, 1));
        Assert.True(gentle[^1].HPRatio < Stages[^1].HPRatio);
    }

    [Fact]
    public void EveryFifthStageAndNoOtherEndsInAnAnnouncedBoss() =>
        Assert.All(
            Stages,
            stage =>
            {
                // The fifth stage has DataIndex 4, and (4 + 1) % 5 = 0. The announcement is the
                // entry just before the last wave.
                bool due = (stage.DataIndex + 1) % BossEvery == 0;
                Assert.Equal(due, stage.WaveSequenceIDs[^2] == nameof(WaveRestType.Boss));
                Assert.Equal(due, WavesOf(stage).Last().TheWaveType == WaveType.Boss);
            }
        );

    [Fact]
    public void ANewKindArrivesAloneEveryThreeOrFourStages()
    {
        // These two kinds count as known from the start. With lastDebut at 0, the first new kind
        // must come at index 3 or 4, the fourth or fifth stage.
        HashSet<EnemyType> met = [EnemyType.Normal, EnemyType.NormalStraight];
        int lastDebut = 0;
        foreach (StageData stage in Stages)
        foreach (WaveData wave in WavesOf(stage))
        {
            // Includes what the enemies divide into, since the player meets those kinds in the
            // same wave.
            EnemyType[] kinds = [.. SpawnsOf(wave).SelectMany(enemy => KindsIn(enemy, enemy.DivideDepth)).Distinct()];
            if (met.IsSupersetOf(kinds))
                continue;

            // A kind that acts on its neighbours needs plain ones to show what it does.
            EnemyType[] special = [.. kinds.Except([EnemyType.Normal, EnemyType.NormalStraight])];
            // Special kinds met earlier count here too, so a debut wave may hold the new kind and
            // plain enemies but no other special kind. Two debuts in one stage fail below, being 0
            // stages apart.
            Assert.True(special.Length == 1, $"{wave.ID} mixes in a kind that the player has not met");
            Assert.InRange(stage.DataIndex - lastDebut, 3, 4);
            met.Add(special[0]);
            lastDebut = stage.DataIndex;
        }
        // Equality with the whole enum means that a kind added to EnemyType must also appear in
        // some stage.
        Assert.Equal(Enum.GetValues<EnemyType>(), met.Order());
    }

    [Fact]
    public void RewardsAreSpreadOverTheCampaign()
    {
        Assert.NotEmpty(Stages[0].DroneUnlock);
        Assert.All(Stages.Chunk(BossEvery), five => Assert.Contains(five, stage => stage.RewardBox != ""));
        Assert.All(Stages.Chunk(10), ten => Assert.InRange(ten.Count(stage => stage.DroneUnlock != ""), 1, 5));
        Assert.Equal(24, Stages.Count(stage => stage.DroneUnlock != ""));
    }

    [Fact]
    public void StagesAreAsLongAsASitting()
    {
        // How long a wave outlives its last spawn depends on the player. These stand for a fair one.
        const float mopUpSeconds = 3;
        const float bossSeconds = 12;
        const int shortStages = 4;

        foreach (StageData stage in Stages)
        {
            // Adds up, per wave, the time of its last spawn and an allowance for clearing it: a
            // last spawn at 8 s counts as 11 s, or 20 s with a boss. Rests are left out, as
            // WavesOf skips them.
            float seconds = WavesOf(stage)
                .Sum(wave =>
                    wave.GetTimeWith(wave.WaveArrangedDataArray[^1].TimeIndexKey)
                    + (wave.TheWaveType == WaveType.Boss ? bossSeconds : mopUpSeconds)
                );
            (int least, int most) = stage.DataIndex < shortStages ? (24, 40) : (40, 120);
            Assert.True(seconds >= least && seconds <= most, $"{stage.ID} would take about {seconds:0} s");
        }
    }

    private static StageData[] Variant(int index) => Game.Read<StageDataCollection>(DataAssets.Stages(index)).DataArray;

    /// <summary>
    /// The sequence mixes wave IDs with names of rests. Only entries that parse as no rest have
    /// wave data to load.
    /// </summary>
    private static IEnumerable<WaveData> WavesOf(StageData stage) =>
        stage
            .WaveSequenceIDs.Where(id => Constant.ParseWaveRestTypeType(id) == WaveRestType.None)
            .Select(id => Game.Read<WaveData>(DataAssets.Wave(id)));

    private static IEnumerable<EnemyUnitData> SpawnsOf(WaveData wave) =>
        from slot in wave.WaveArrangedDataArray
        from row in slot.Datas
        from spawn in row.WaveTTUpPositionDatas.Concat(row.WaveTTLeftPositionDatas).Concat(row.WaveTTRightPositionDatas)
        select Enemies[spawn.UnitDataIndex];

    /// <summary>
    /// Depth is the number of divisions still allowed, counted from the enemy that spawned and not
    /// from a child's own DivideDepth. At 1 the result is the direct children and the enemy itself.
    /// It also bounds the recursion should groups refer to each other. Kinds may repeat, so the
    /// caller removes duplicates.
    /// </summary>
    private static IEnumerable<EnemyType> KindsIn(EnemyUnitData enemy, int depth) =>
        depth == 0 || enemy.DivideCount == 0
            ? [enemy.TheType]
            : Groups[enemy.DivideGroupDataIndex]
                .EnemyDataIndices.SelectMany(child => KindsIn(Enemies[child], depth - 1))
                .Append(enemy.TheType);
}
