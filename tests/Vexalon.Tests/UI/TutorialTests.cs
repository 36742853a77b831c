/*
 * Plays the tutorials through the real game, with GameDriver clicking and flying, and checks which
 * step shows, what it lets the player click and what a restart remembers. Showing gives the
 * current tutorial and its phase for the assertions. Tests of a new player start from an untouched
 * save, while StartWithoutGold prepares one further on with chosen tutorials unseen. FlyAndGoHome
 * takes a started stage through its result and back to the lobby, finishing the tutorials met
 * there.
 */
using Engine.UI;
using static Vexalon.TutorialID;

namespace Vexalon.Tests.UI;

public sealed class TutorialTests
{
    /// <summary>
    /// Null while no tutorial is current. Otherwise the phase counts from 0, so (FirstBattle, 0) is
    /// the very first step.
    /// </summary>
    private static (TutorialID, int)? Showing => Tutorials.Current is { } popup ? (popup.ID, popup.PhaseIndex) : null;

    [Fact]
    public void ANewPlayerIsLedThroughEveryTutorialByPointerAlone()
    {
        using var game = GameDriver.Start();
        List<TutorialID> seen = [];
        // Subscribed after the game has started, when FirstBattle is already open, which is why
        // the expected lists below begin with HomeToDrones. Popups of other kinds add nothing.
        UIPopup.OnPopupOpened.Raised += popup => seen.AddRange(popup is UITutorialPopup opened ? [opened.ID] : []);

        Assert.Equal((FirstBattle, 0), Showing);
        game.FinishTutorials();
        FlyAndGoHome(game);
        Assert.Equal([HomeToDrones, ToDroneTab, Drones], seen);
        // Finishing the tutorials must have had a real effect: the drone now sits in the first
        // slot of the ship.
        Assert.Equal("DRN001", game.Ship.DroneLeftRightActors[0]?.DataID);

        game.StartStage();
        game.RunUntil(() => game.World.IsInPlay);
        game.Drag(new(360, 1000), new(300, 1000));
        game.Click(game.Registry.TheUIGameRestDraggingPanel.PauseBtn);
        game.Click(game.WaitFor<UIGamePausePanel>().GiveupBtn);
        game.LeaveResult(game.FinishResult().PlayOnBtn);
        game.WaitFor<UIMainReadyPanel>();
        game.FinishTutorials();
        // Only the first booster is switched on once the tutorials of the ready panel are
        // finished.
        Assert.Equal([true, false, false], game.User.BoosterUsing);
        FlyAndGoHome(game);

        // Three more flights, of stages 2, 3 and 4, bring up the tutorials that come with
        // progress. Gold is spent on capacity before each, until less is left than the next
        // purchase costs.
        for (int stage = 2; stage < 5; stage++)
        {
            while (game.User.Inventory.Gold.Quantity >= game.CapacityCost)
                game.BuyCapacity();
            game.StartStage();
            FlyAndGoHome(game);
        }
        game.Click(game.OpenCollection().CloseBtn);
        game.OpenUpgradeTab();

        Assert.Equal(
            [HomeToDrones, ToDroneTab, Drones, Boosters, HomeToUpgrades, ToUpgradeTab, Upgrades, Collection, Ships],
            seen
        );
        // The restart makes this a check of what was saved, not only of what the running game
        // remembers.
        game.Restart();
        Assert.All(Enum.GetValues<TutorialID>(), id => Assert.True(Tutorials.IsDone(id), $"{id}"));
    }

    [Fact]
    public void AnAskedStepTakesNoOtherClickNorTheBackKeyAndTheFirstTutorialIsNotRecorded()
    {
        using var game = GameDriver.Start();
        // In each phase the back key and a click beside the target must leave the step where it
        // is, and the target must be the only control that can be clicked. FollowTutorial then
        // takes the step, and after the second one the game is in battle.
        foreach (int phase in (int[])[0, 1])
        {
            game.Run(3);
            game.Back();
            game.Click(ResultSteps.Nowhere);
            Assert.Equal((FirstBattle, phase), Showing);
            Assert.Equal([Tutorials.Current!.Phase.Target], UIProbe.ClickableControls());
            game.FollowTutorial();
        }
        Assert.Equal(SceneStateManager.SceneState.Game, game.State);

        // Both steps were taken, yet the restart shows the first again, so finishing them recorded
        // nothing.
        game.Restart();
        Assert.Equal((FirstBattle, 0), Showing);
    }

    [Fact]
    public void TheBackKeyPagesThroughAnExplanationAndARestartBeginsItAgain()
    {
        using GameDriver game = StartWithoutGold(stage: 2, Upgrades);
        game.Click(game.Registry.TheUIMainMenuPanel.MainUpgradeToggle);
        // Takes one step only, so the restart interrupts the tutorial halfway. The loop below then
        // expects phase 0 again, not phase 1.
        game.FollowTutorial();
        game.Restart();

        game.Click(game.Registry.TheUIMainMenuPanel.MainUpgradeToggle);
        game.Run(1);
        foreach (int phase in (int[])[0, 1])
        {
            Assert.Equal((Upgrades, phase), Showing);
            // The upgrade button stays out of reach while the explanation is open, and the back
            // key turns the page instead of leaving the tab.
            Assert.False(game.CanClick(game.Registry.TheUIMainUpgradePanel.PowerUpgradeBtn));
            game.Back();
        }
        Assert.True(Tutorials.IsDone(Upgrades));
        Assert.Equal(TabType.Upgrade, game.Registry.TheUIMainMenuPanel.TheTabType);
    }

    [Theory]
    [InlineData(0, 0, HomeToDrones, ToDroneTab, Drones)]
    [InlineData(0, 1, HomeToDrones, ToDroneTab, Drones)]
    [InlineData(1, 0, HomeToUpgrades, ToUpgradeTab, Upgrades)]
    [InlineData(1, 1, HomeToUpgrades, ToUpgradeTab, Upgrades)]
    public void TheWayFromAResultToATabIsTakenUpAgainAfterARestart(int stage, int clicks, params TutorialID[] way)
    {
        using GameDriver game = StartWithoutGold(stage, way);
        // The clicks are the steps taken at the result before the restart. Whether 0 or 1, the
        // restart must show way[1] at phase 0, since the lobby is already reached. With 0 clicks
        // way[0] was never followed, yet it must count as done at the end too.
        game.StartBattleOf(stage, BattleSteps.Wave(0, "Normal_M"));
        game.WinBattle();
        game.FinishResult();
        for (int click = 0; click < clicks; click++)
            game.FollowTutorial();

        // StartWithoutGold emptied the purse before the battle, so the save is emptied again after
        // it.
        game.Restart(() => game.WriteSave(save => save.Inventory.Gold.Quantity = 0));
        Assert.Equal((way[1], 0), Showing);
        game.FinishTutorials();
        Assert.All(way, id => Assert.True(Tutorials.IsDone(id)));
    }

    [Theory]
    [InlineData(1, ToDroneTab, "Retry")]
    [InlineData(1, ToDroneTab, "Book")]
    [InlineData(2, ToUpgradeTab, "Retry")]
    [InlineData(2, ToUpgradeTab, "Home")]
    public void ATabsTutorialGetsTheLobbyWhicheverButtonLeftTheResult(int stage, TutorialID id, string button)
    {
        using GameDriver game = StartWithoutGold(stage, id, Boosters);
        // Being unseen is not enough to open a tutorial: here two are unseen, and none shows until
        // a battle has been left.
        Assert.Null(Showing);
        game.StartBattle(stage);
        game.GiveUp();
        UIGameResultPanel result = game.FinishResult();
        game.LeaveResult(
            button switch
            {
                "Retry" => result.PlayOnBtn,
                "Book" => result.DictionaryBtn,
                _ => result.HomeBtn,
            }
        );
        game.Run(1);
        // The tutorial must be the only popup on the stack, whichever button was used, so nothing
        // lies over or under it.
        Assert.Equal([Tutorials.Current!], UIPopup.LastPopupStack);
        game.FinishTutorials();

        // Boosters is unseen as well, so it has to be finished on the way into the next stage for
        // the last check to hold.
        game.StartStage();
        Assert.True(Tutorials.IsDone(id) && Tutorials.IsDone(Boosters));
    }

    [Fact]
    public void TheFreeReviveGivesItsTwoHintsOneAfterTheOther()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle(stageIndex: 0);
        game.Crash();
        List<string> told = [];
        for (int frame = 0; frame < 360; frame++)
        {
            game.RunFrames();
            // A toast counts as shown only while its first canvas group has some alpha, so one
            // that has faded out but is still listed does not break the limit of one at a time.
            UICommonNotification[] shown =
            [
                .. UICommonNotification.AllNotify.Where(toast => toast.Object.GetAllInTree<CanvasGroup>()[0].Alpha > 0),
            ];
            Assert.True(shown.Length <= 1, $"{shown.Length} hints at once in frame {frame}");
            // A hint stays up for many passes of the loop, so its text is added only when it
            // differs from the last one told.
            if (shown is [var hint] && told.LastOrDefault() != hint.Text.TextInst.Text)
                told.Add(hint.Text.TextInst.Text);
        }
        Assert.Equal(["One touch destroys your ship. Keep clear!", "This one is on us. Try again!"], told);
        Assert.True(game.Ship.IsResurrectionInvincible);
    }

    [Fact]
    public void EnteringTheLobbyUnderTheSettingsOpensNoTutorial()
    {
        using GameDriver game = StartWithoutGold(stage: 1, ToDroneTab);
        game.OpenSettings();
        // Sends the change to the lobby while the settings are still open. ToDroneTab is unseen
        // and could otherwise appear.
        game.Send(new SceneChangeStateMessage { TheSceneState = SceneStateManager.SceneState.Main });
        Assert.Null(Showing);
    }

    [Fact]
    public void AGiftIsOpenedOverATutorialWhichThenGoesOn()
    {
        using var game = GameDriver.Start(save => save.QueueGift("gold", 50));
        game.Run(5);
        game.ClickThroughRewardBoxes();
        game.Run(1);
        // Once the reward boxes are clicked away, the ready button is the only control in reach,
        // as the first tutorial's step demands.
        Assert.Equal([game.Registry.TheUIMainMenuPanel.ReadyBtn], UIProbe.ClickableControls());
    }

    [Fact]
    public void AStepWhoseControlIsOutOfReachGivesWayToAnyClick()
    {
        using var game = GameDriver.Start();
        // Hides the control that the first step asks for. The tutorial must then end by clicks
        // alone, and the drone tab must open normally.
        game.Registry.TheUIMainMenuPanel.ReadyBtn.Object.SetActive(false);
        game.ClickUntil(() => Tutorials.Current == null);
        game.OpenDroneTab();
    }

    /// <summary>A player who has seen every tutorial but these.</summary>
    private static GameDriver StartWithoutGold(int stage, params TutorialID[] unseen) =>
        GameDriver.Start(save =>
        {
            // Tutorials are recorded under their enum number as text, and one without an entry
            // counts as unseen. The entries are removed after SkipToStage, so nothing it records
            // can put them back.
            save.SkipToStage(stage);
            save.Inventory.Gold.Quantity = 0;
            foreach (TutorialID id in unseen)
                save.Service.TutorialCondition.Remove($"{(int)id}");
        });

    /// <summary>
    /// Needs a stage that has been started, and waits until play begins. It returns in the lobby
    /// with no tutorial left to finish.
    /// </summary>
    private static void FlyAndGoHome(GameDriver game)
    {
        game.RunUntil(() => game.World.IsInPlay);
        // The tutorials are on trial here, not the flying.
        game.MakeShipInvincible();
        game.ChaseEnemies();
        game.LeaveResult(game.FinishResult().HomeBtn);
        game.FinishTutorials();
    }
}
