/*
 * Pictures the tutorials, from the first one through those after the first win to those met later
 * in the game. The early ones start from a default save and play their way there; the later ones
 * use a save at stage 6 and set up the state they need before opening a screen.
 */
namespace Vexalon.Playtest;

internal sealed class TutorialShots : IShotList
{
    private static readonly GameSetup Seasoned = new() { Save = save => save.SkipToStage(6) };

    public IEnumerable<Shot> Shots =>
        [
            new("tutorial", game => game.Run(1)),
            OfPhase("tutorial-home", clicks: 0),
            OfPhase("tutorial-tab", clicks: 1),
            OfPhase("tutorial-drones", clicks: 2),
            OfPhase("tutorial-formation", clicks: 4),
            new(
                "tutorial-book",
                game =>
                {
                    // Has to come before the click, so that the book opens with no tutorial
                    // condition recorded.
                    game.User.Service.TutorialCondition.Clear();
                    game.Click(game.Registry.TheUIMainMenuPanel.CollectionBookBtn);
                    game.FollowTutorial();
                    game.Run(1);
                }
            )
            {
                Setup = Seasoned,
            },
            new(
                "tutorial-boosters",
                game =>
                {
                    game.User.Service.TutorialCondition.Clear();
                    // Records the last battle as lost before the ready panel opens, since the
                    // panel is opened only once and pictured in that state.
                    game.User.TheBattleStatistics.IsLastResultSuccess = false;
                    game.OpenReadyPanel();
                    game.Run(1);
                }
            )
            {
                Setup = Seasoned,
            },
            new(
                "drone-unlock-popup",
                game =>
                {
                    game.Registry.TheUIDroneUnlockPopupPanel.Open("DRN003", null);
                    game.Run(1.5f);
                }
            )
            {
                Setup = Seasoned,
            },
        ];

    /// <summary>The tutorials that follow the first clear, so many clicks in.</summary>
    private static Shot OfPhase(string name, int clicks) =>
        new(
            name,
            game =>
            {
                // A single wave keeps the battle short, and the win must be followed by
                // FinishResult to leave the result before any tutorial is followed.
                game.StartBattleOf(0, BattleSteps.Wave(0, "Normal_M"));
                game.WinBattle();
                game.FinishResult();
                // Each shot has a new game, so the steps are walked from the start each time:
                // tutorial-formation makes four, repeating the two of tutorial-drones.
                for (int click = 0; click < clicks; click++)
                    game.FollowTutorial();
                game.Run(1.5f);
            }
        );
}
