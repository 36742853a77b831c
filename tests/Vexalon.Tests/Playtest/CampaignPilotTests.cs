/*
 * Plays whole campaigns with the pilot and checks that they repeat exactly and that the early
 * stages can be won.
 */
namespace Vexalon.Tests.Playtest;

public sealed class CampaignPilotTests
{
    [Fact]
    public void OneSeedPlaysTheFirstStageToOneSave()
    {
        var campaign = new Campaign { Seed = 7, Stages = 1 };

        CampaignResult first = campaign.Play();

        Assert.Equal(1, first.Cleared);
        Assert.Equal(first.SaveHash, campaign.Play().SaveHash);
        // The copy differs only in its seed, which shows that the hash really depends on the play.
        Assert.NotEqual(first.SaveHash, (campaign with { Seed = 8 }).Play().SaveHash);
    }

    [Fact]
    public void ANewPlayerGetsThroughTheTutorialsAndTheFirstBossWithoutALoss()
    {
        CampaignResult result = new Campaign { Stages = 5, Variant = Variant.B }.Play();

        Assert.Equal(5, result.Cleared);
        Assert.Equal([1, 1, 1, 1, 1], result.Attempts);
    }
}
