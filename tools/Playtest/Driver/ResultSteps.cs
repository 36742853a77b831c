namespace Vexalon.Playtest;

/// <summary>Steps through the end of a battle.</summary>
public static class ResultSteps
{
    /// <summary>A corner where no screen has a button.</summary>
    public static readonly Vector2 Nowhere = new(8, 640);

    private const int MostClicks = 1000;

    extension(GameDriver game)
    {
        /// <summary>Drags the ship under one enemy after another until the battle is over. It dodges nothing.</summary>
        public void ChaseEnemies()
        {
            game.Press(new(360, 1000));
            for (int move = 0; game.World.IsInPlay && move < 3000; move++)
            {
                EnemyActor? target = game.World.AllEnemies.FirstOrDefault(enemy => enemy.Transform.Position.Y > -3);
                float gap = (target?.Transform.Position.X ?? 0) - game.Ship.Transform.Position.X;
                game.Glide(game.Pointer + new Vector2(gap * Screen.PixelsPerUnit, 0), seconds: 0.1f);
            }
            game.Release();
        }

        /// <summary>Pauses with the back key and gives up. The first stage ignores that key.</summary>
        public void GiveUp()
        {
            game.Back();
            game.Click(game.WaitFor<UIGamePausePanel>().GiveupBtn);
        }

        /// <summary>Set-up: puts an enemy on the ship.</summary>
        public void Crash()
        {
            game.SpawnEnemy("Normal_M", game.Ship.Transform.Position).TheUnitStat.HP = int.MaxValue;
            game.RunUntil(() => !game.Registry.TheTouchDragController.IsRunning, what: "the crash");
        }

        /// <summary>Clicks beside every button, as fast as a pointer can.</summary>
        public void ClickUntil(Func<bool> isDone)
        {
            for (int clicks = 0; !isDone(); clicks++)
            {
                if (clicks > MostClicks)
                    throw new InvalidOperationException(
                        $"Clicking leads nowhere from: {string.Join(", ", game.Texts)}"
                    );
                game.Click(Nowhere);
            }
        }

        /// <summary>Waits for the result, won or lost, and clicks through it until its buttons can be used.</summary>
        public UIGameResultPanel FinishResult()
        {
            UIGameResultPanel result = game.WaitFor<UIGameResultPanel>(seconds: 15);
            UIRatingPopup rating = game.Registry.TheUIRatingPopup;
            game.ClickUntil(() => !result.DirectorNextBtn.IsRunning || rating.IsOpen);
            if (rating.IsOpen)
                game.Click(rating.CloseBtn);
            game.ClickUntil(() => !result.DirectorNextBtn.IsRunning);
            return result;
        }

        /// <summary>Leaves a finished result by one of its buttons, or the one that a tutorial asks for, and closes any ad.</summary>
        public void LeaveResult(Button button)
        {
            game.Click(Tutorials.Current?.Phase.Target as Button ?? button);
            game.RunFrames(2);
            if (game.Find<IntermissionCard>() != null)
                game.CloseAd();
            game.RunUntil(() => game.State == SceneStateManager.SceneState.Main);
        }
    }
}
