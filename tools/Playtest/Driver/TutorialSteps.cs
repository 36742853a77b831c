namespace Vexalon.Playtest;

public static class TutorialSteps
{
    private const int MostPhases = 20;

    extension(GameDriver game)
    {
        /// <summary>Does what the open tutorial's phase asks for: clicks its control, or anywhere.</summary>
        public void FollowTutorial()
        {
            UITutorialPopup.PhaseElementAsset phase = Tutorials.Current!.Phase;
            if (phase.AllowTouchToNext)
                game.Click(phase.NextBtn);
            else if (phase.Target == game.Registry.TheUIGameResultSuccessPanel.HomeBtn)
                game.LeaveResult((Button)phase.Target);
            else
                game.Click((Selectable)phase.Target);
        }

        /// <summary>
        /// Follows tutorials until none is open. They lead on: from a result to the lobby and one of its tabs, and from
        /// the ready panel into the battle.
        /// </summary>
        public void FinishTutorials()
        {
            for (int phases = 0; Tutorials.Current != null; phases++)
            {
                if (phases > MostPhases)
                    throw new PlaytestException($"The tutorial {Tutorials.Current.ID} does not end.");
                game.ClickThroughRewardBoxes();
                game.FollowTutorial();
            }
        }

        /// <summary>Follows tutorials only as far as it takes to get at that control.</summary>
        public void FollowTutorialsTo(Selectable control)
        {
            while (Tutorials.Current is { Phase: var phase } && (phase.AllowTouchToNext || phase.Target != control))
            {
                game.ClickThroughRewardBoxes();
                game.FollowTutorial();
            }
        }
    }
}
