/*
 * Pictures successive moments of opening a queued reward box, and the daily reward popup. A box
 * moment is given by how many times Next is pressed and how long the game runs after the last
 * press, so several names can share a click count and differ only in time.
 */
namespace Vexalon.Playtest;

internal sealed class RewardShots : IShotList
{
    private static readonly GameSetup WithABox = new()
    {
        Save = save =>
        {
            save.SkipToStage(26);
            save.Inventory.Gold.Quantity = 12_480;
            save.Inventory.Gem.Quantity = 86;
            save.QueueBox(Constant.RewardBoxGroupKeyGem);
        },
    };

    public IEnumerable<Shot> Shots =>
        [
            After("reward-box", clicks: 0, seconds: 0.2f),
            After("reward-opening", clicks: 1, seconds: 0.45f),
            After("reward-card", clicks: 1, seconds: 1.95f),
            After("reward-gain", clicks: 1, seconds: 2.7f),
            After("reward-booster", clicks: 3, seconds: 1),
            After("reward-drone", clicks: 4, seconds: 2.5f),
            After("reward-totals", clicks: 5, seconds: 1.5f),
            new(
                "reward-daily",
                game =>
                {
                    game.Registry.TheUIDailyRewardPopup.ActivateAndOpen();
                    game.Run(0.5f);
                }
            )
            {
                // Queues no box, unlike WithABox, so the daily popup is opened without one
                // waiting.
                Setup = new() { Save = save => save.SkipToStage(26) },
            },
        ];

    /// <summary>
    /// Each press is preceded by 1.5 seconds of play. For reward-booster that makes 3 x 1.5 + 1 =
    /// 5.5 seconds of explicit running; with 0 clicks only the closing time runs.
    /// </summary>
    private static Shot After(string name, int clicks, float seconds) =>
        new(
            name,
            game =>
            {
                for (int i = 0; i < clicks; i++)
                {
                    game.Run(1.5f);
                    game.Click(game.Registry.TheUIRewardBoxPopup.NextBtn);
                }
                game.Run(seconds);
            }
        )
        {
            Setup = WithABox,
        };
}
