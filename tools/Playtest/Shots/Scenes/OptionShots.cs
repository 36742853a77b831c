/*
 * Pictures what opens from the settings, plus what the Back action, a cloud save offer and a won
 * battle bring up. Each entry of the list pairs a name with a route, and the helper that wraps the
 * route gives it the same save and one closing second of play.
 */
namespace Vexalon.Playtest;

internal sealed class OptionShots : IShotList
{
    private const string Site = "https://example.org/vexalon";

    /// <summary>
    /// The save stands at the very stage that ClearRatedStage starts, so both must keep using the
    /// same constant.
    /// </summary>
    private static readonly GameSetup Published = new()
    {
        Save = save =>
        {
            save.SkipToStage(Constant.RatingOpenStageIndex);
            save.Inventory.Gold.Quantity = 2_480;
            save.Inventory.Gem.Quantity = 26;
        },
        Prepare = () => Boot.SetSlot(new GameSettings { RatingUrl = Site, TermsUrl = Site }),
    };

    public IEnumerable<Shot> Shots =>
        [
            Of("settings", game => game.Click(game.OpenSettings().CameraShakeToggle)),
            Of("cloud", OfferCloudSave),
            Of("language", game => game.Click(game.OpenSettings().LanguageBtn)),
            Of("help", game => Help(game, 0)),
            Of("help-enemies", game => Help(game, 1)),
            Of("help-slow-motion", game => Help(game, 2)),
            Of("help-items", game => Help(game, 3)),
            Of("help-upgrades", game => Help(game, 4)),
            Of("support", game => game.Click(game.OpenSettings().CSBtn)),
            Of("exit", game => game.Back()),
            Of("rating", ClearRatedStage),
        ];

    private static Shot Of(string name, Action<GameDriver> reach) =>
        new(
            name,
            game =>
            {
                reach(game);
                // The picture is taken as soon as this delegate returns, so this second is what
                // lets a popup opened by the last click be seen.
                game.Run(1);
            }
        )
        {
            Setup = Published,
        };

    private static void OfferCloudSave(GameDriver game)
    {
        game.SaveToCloud();
        game.AskForCloudSave();
    }

    /// <summary>
    /// The page is reached by pressing Next that many times: 0 stays where the popup opens, 4
    /// presses four times.
    /// </summary>
    private static void Help(GameDriver game, int page)
    {
        game.Click(game.OpenSettings().HelpBtn);
        for (int i = 0; i < page; i++)
            game.Click(game.WaitFor<UIHelpPopup>().NextBtn);
    }

    private static void ClearRatedStage(GameDriver game)
    {
        game.StartBattle(Constant.RatingOpenStageIndex);
        game.WinBattle();
        game.WaitFor<UIGameResultPanel>(seconds: 15);
        game.ClickUntil(() => game.Registry.TheUIRatingPopup.IsOpen);
    }
}
