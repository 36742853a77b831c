/*
 * Plays one pilot through the stages from a fresh save and sums up the run as a CampaignResult.
 * Play starts the game and calls PlayStage stage by stage, as long as the save shows that the one
 * before was cleared. Each attempt needs LobbyPilot.Launch, Sortie.Fly and LobbyPilot.Return in
 * that order, all on the same GameDriver.
 */
using System.Diagnostics;
using System.Security.Cryptography;

namespace Vexalon.Playtest;

public enum PilotKind
{
    Normal,

    /// <summary>Never moves its finger in a battle.</summary>
    Still,

    /// <summary>Never buys a level for its ship or a drone.</summary>
    NoUpgrades,
}

public enum Variant
{
    A,
    B,
}

/// <param name="Attempts">By stage, including the one at which the pilot gave up.</param>
/// <param name="Seconds">By stage, the length of its last attempt.</param>
public sealed record CampaignResult(
    int Cleared,
    List<int> Attempts,
    List<double> Seconds,
    string SaveHash,
    int TimesRealTime
);

/// <summary>A pilot's way through the stages, from a fresh save.</summary>
public sealed record Campaign
{
    /// <summary>
    /// Counts attempts that ended without a clear, abandoned ones too; the twelfth ends the
    /// campaign.
    /// </summary>
    private const int MostLosses = 12;

    public int Seed { get; init; }

    /// <summary>Null for all of them.</summary>
    public int? Stages { get; init; }
    public Variant Variant { get; init; }
    public PilotKind Pilot { get; init; }
    public Action<string>? Progress { get; init; }

    public CampaignResult Play()
    {
        long start = Stopwatch.GetTimestamp();
        using var game = GameDriver.Start(new GameSetup { Seed = Seed, Save = ChooseVariant });
        var lobby = new LobbyPilot(game, buysUpgrades: Pilot != PilotKind.NoUpgrades);
        // One generator serves the whole campaign, so a repeated attempt draws new errors instead
        // of replaying the last one.
        var chance = new Random(Seed);
        int stages = Math.Min(Stages ?? int.MaxValue, DataManager.Instance.TheStageDataCollection.DataArray.Length);

        List<List<Attempt>> played = [];
        // The save decides whether to go on. With two stages cleared and the third given up,
        // played.Count is 3 but OpenedStageIndex is still 2, so the loop ends.
        while (played.Count < stages && game.User.Personal.OpenedStageIndex == played.Count)
            played.Add(PlayStage(game, lobby, chance));

        // PlayStage returns at least one attempt, so attempts[^1] exists. The last figure divides
        // game time by wall time: 600 s of frames run in 20 s give 30.
        return new CampaignResult(
            Cleared: game.User.Personal.OpenedStageIndex,
            Attempts: [.. played.Select(attempts => attempts.Count)],
            Seconds: [.. played.Select(attempts => Math.Round(attempts[^1].Seconds, 1))],
            SaveHash: Convert.ToHexStringLower(SHA256.HashData(game.User.GetThePackedUserData()))[..16],
            TimesRealTime: (int)(game.Frames * HeadlessHost.FrameSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds)
        );
    }

    private static string DescribeFleet(UserData user)
    {
        PackedUserData save = user.ThePackedUserData;
        string drone = user.Personal.SelectedDroneID[0];
        return $"power {save.ThePackedFighterInfo.PowerLevel + 1}, capacity {save.ThePackedFighterInfo.CapacityLevel + 1}, "
            + (drone == "" ? "no drone" : $"{drone} level {save.ThePackedDroneInventoryMap[drone].Level + 1}");
    }

    /// <summary>
    /// Writes the enum's number, A as 0 and B as 1, so the order of Variant's members matters.
    /// </summary>
    private void ChooseVariant(UserData save) =>
        save.Inventory.Logs[Constant.InventoryItemLogID_ABTestingIndex].Quantity = (int)Variant;

    private List<Attempt> PlayStage(GameDriver game, LobbyPilot lobby, Random chance)
    {
        int number = game.User.Personal.OpenedStageIndex + 1;
        List<Attempt> attempts = [];
        Attempt attempt;
        do
        {
            lobby.Launch(losses: attempts.Count);
            attempts.Add(attempt = new Sortie(game, chance, steers: Pilot != PilotKind.Still).Fly());
            // Reported before Return and the next Launch, so the fleet described is the one that
            // just flew, without later purchases.
            Progress?.Invoke(
                $"Stage {number}, attempt {attempts.Count}: {attempt.Ending} after {attempt.Seconds:0} s, "
                    + $"{attempt.DestroyedShare * 100:0}% destroyed, {attempt.Gold} gold; {DescribeFleet(game.User)}"
            );
            lobby.Return(attempt.Ending);
        } while (attempt.Ending != Ending.Cleared && attempts.Count < MostLosses);
        return attempts;
    }
}
