namespace Vexalon.Playtest;

internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("tutorial", game => game.Run(1)),
            OfPhase("tutorial-home", clicks: 0),
            OfPhase("tutorial-tab", clicks: 1),
            OfPhase("tutorial-drones", clicks: 2),
            OfPhase("tutorial-formation", clicks: 4),
            new(
                "drone-unlock-popup",
                game =>
                {
                    game.Registry.TheUIDroneUnlockPopupPanel.Open("DRN003", null);
                    game.Run(1.5f);
                }
            )
            {
                Setup = new() { Save = save => save.SkipToStage(6) },
            },
        ];

    /// <summary>The tutorials that follow the first clear, so many clicks in.</summary>
    private static Shot OfPhase(string name, int clicks) =>
        new(
            name,
            game =>
            {
                game.StartBattleOf(0, BattleSteps.Wave(0, "Normal_M"));
                game.WinBattle();
                game.FinishResult();
                for (int click = 0; click < clicks; click++)
                    game.FollowTutorial();
                game.Run(1.5f);
            }
        );
}
