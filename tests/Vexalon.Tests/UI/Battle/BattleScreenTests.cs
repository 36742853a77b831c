/*
 * Plays battles through a headless driver and checks the screens around them: the HUD, the
 * slow-motion overlay, the pause, the revive offer and the result. Each test gets a fresh game
 * opened up to one stage, starts a battle there, acts by pointer, back key, focus or crash, and
 * runs frames before it looks at panels and Time.Scale. The pointer matters throughout: letting go
 * brings the overlay and slow motion, and the overlay's buttons can be reached only then.
 * CrashIntoOffer and LightOf serve the tests of the revive offer and of the fading battle.
 */
using Engine.UI;

namespace Vexalon.Tests.UI;

public sealed class BattleScreenTests : IDisposable
{
    /// <summary>
    /// Counted from zero, so the HUD calls it "STAGE 7".
    /// </summary>
    private const int Stage = 6;
    /// <summary>
    /// Has to equal the game's own scale exactly, since the tests compare it without a tolerance.
    /// </summary>
    private const float SlowMotion = 0.07f;

    /// <summary>Screen units from an enemy's centre within which its label's glyphs lie.</summary>
    private const float LabelReach = 60;

    private readonly GameDriver _game = GameDriver.Start(save => save.SkipToStage(Stage));

    /// <summary>
    /// Looked up on each use and not stored, so a test gets the panel that the registry holds at
    /// that moment.
    /// </summary>
    private UIGameMainPanel Hud => _game.Registry.TheUIGameMainPanel;
    private UIGameRestDraggingPanel Overlay => _game.Registry.TheUIGameRestDraggingPanel;
    private UIGamePausePanel Pause => _game.Registry.TheUIGamePausePanel;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHudFollowsEnemiesGoldAndItems()
    {
        // Six enemies in two waves. The share counts those still to come: with the first four
        // dead, 2 of 6 are left, and 33.3% is rounded up to 34%.
        _game.StartBattleOf(
            Stage,
            BattleSteps.Wave(0, [.. Enumerable.Repeat("Normal_M", 4)]),
            BattleSteps.Wave(100, "Normal_M", "Normal_M")
        );
        Assert.True(_game.Shows("STAGE 7") && _game.Shows("Enemies left 100%"));
        _game.RunUntil(() => _game.World.AllEnemies.Count == 4);
        _game.KillEnemies();
        _game.RunUntil(() => _game.Shows("Enemies left 34%"));
        Assert.Equal($"{_game.World.EarnGold}", Hud.CoinQuantityText.Text);

        var older = Hud.GetItemElementBorder(DataManager.Instance.GetItemIndexWithType(ItemType.Attack));
        var newer = Hud.GetItemElementBorder(DataManager.Instance.GetItemIndexWithType(ItemType.Shield));
        float duration = DataManager.Instance.TheItemDataCollection.DataArray[older.DataIndex].Time;
        _game.World.AddItem(ItemType.Attack);
        // Half of the attack item's time must leave half of its border. The shield is added only
        // now, so that the order of the two borders can be checked as well.
        _game.Run(duration / 2);
        _game.World.AddItem(ItemType.Shield);
        _game.RunFrames();
        Assert.False(Hud.EnemyCountEffect.Enabled, "The gauge's flash must end dark.");
        Assert.Equal(0.5f, older.Border.FillAmount, 0.02f);
        Assert.True(UIProbe.ScreenPositionOf(newer.Root).Y < UIProbe.ScreenPositionOf(older.Root).Y);

        // Together with the first half this passes the attack item's full time, so its border is
        // gone. The shield's border is still full after the same span, so it does not shrink with
        // this time as the other does.
        _game.Run(duration / 2 + 0.1f);
        Assert.False(older.Root.IsRunning);
        Assert.Equal(1, newer.Border.FillAmount);
    }

    [Fact]
    public void LettingGoSlowsTheGameAndHoldsFireUntilTheNextPress()
    {
        _game.StartEmptyBattle(Stage);
        // A click ends with the pointer up, which is what brings the slow motion; the Press
        // further down stays held and ends it.
        _game.Click(ResultSteps.Nowhere);
        _game.Run(1);
        Assert.Equal(SlowMotion, Time.Scale);
        Assert.True(Overlay.IsRunning && _game.Ship.TheEmitterObject.IsStop);

        _game.Press(ResultSteps.Nowhere);
        _game.Run(1);
        Assert.Equal(1, Time.Scale);
        Assert.False(Overlay.IsRunning || _game.Ship.TheEmitterObject.IsStop);
    }

    [Fact]
    public void OnlyItsButtonsEndAPauseAndResumeLeadsIntoSlowMotion()
    {
        _game.StartEmptyBattle(Stage);
        _game.Click(ResultSteps.Nowhere);
        _game.Click(Overlay.PauseBtn);
        // Taken once the pause is open, so any later difference comes from the drag, the other
        // input or the resume.
        Vector2 position = _game.Ship.Transform.Position;

        _game.Back();
        _game.Drag(ResultSteps.Nowhere, new(300, 1200));
        _game.LeaveAndReturn();
        _game.Run(1);
        Assert.True(Pause.IsOpen);
        Assert.Equal(0, Time.Scale);

        // After this click the pointer is up again, so the game goes on in slow motion and not at
        // full speed.
        _game.Click(Pause.ResumeBtn);
        _game.Run(3);
        Assert.Equal(SlowMotion, Time.Scale);
        Assert.Equal(position, _game.Ship.Transform.Position);
    }

    [Fact]
    public void LosingTheFocusPausesOnlyAShipInPlay()
    {
        _game.StartEmptyBattle(Stage);
        _game.Press(ResultSteps.Nowhere);
        _game.SetFocus(false);
        // The panel must be fully present with no Run call in between, because a game that has
        // lost the focus may get no more frames.
        Assert.Equal(1, Pause.Get<Transition>()!.Presence);
        // Getting the focus back must not resume the game; time stays at 0 until the button is
        // clicked.
        _game.SetFocus(true);
        _game.Run(1);
        Assert.Equal(0, Time.Scale);
        // The press from before the pause is still held and has to end before the button can get a
        // click of its own.
        _game.Release();
        _game.Click(Pause.ResumeBtn);

        _game.Press(ResultSteps.Nowhere);
        _game.Crash();
        _game.LeaveAndReturn();
        Assert.False(Pause.IsOpen);
    }

    [Fact]
    public void ThePauseNeverOutlivesTheBattle()
    {
        _game.StartBattleOf(Stage, BattleSteps.Wave(0, "Normal_M"));
        // Back is tried in both endings: after a win, and between a crash and its result. In
        // neither may the pause be open beside the result, and time must run at full speed once
        // the lobby is reached.
        _game.WinBattle();
        _game.Back();
        Assert.False(Pause.IsOpen);
        _game.LeaveResult(_game.FinishResult().HomeBtn);

        _game.StartEmptyBattle(Stage);
        _game.Crash();
        _game.Back();
        _game.WaitFor<UIGameResultFailurePanel>();
        Assert.False(Pause.IsOpen);
        _game.LeaveResult(_game.FinishResult().HomeBtn);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ResumingOverALostShipReturnsToFullSpeed()
    {
        _game.StartEmptyBattle(Stage);
        _game.Crash();
        // Back still opens the pause just after the crash. With no ship left to steer, resuming
        // must give scale 1 and no overlay, although the pointer is up.
        _game.Back();
        _game.Click(Pause.ResumeBtn);
        _game.Run(0.3f);
        Assert.Equal((1, false), (Time.Scale, Overlay.IsRunning));
    }

    /// <summary>
    /// In float, 1 - 0.7 is slightly above 0.3, so plain rounding up would show 31% for the first
    /// case. In the second, 0.1% is left and must show as 1%, not 0%.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 30)]
    [InlineData(999, 1000, 1)]
    public void TheShareLeftIsRoundedUpWithoutFloatNoise(int removed, int total, int percent)
    {
        _game.StartEmptyBattle(Stage);
        Hud.UpdateInternalEnemyCount(1 - (float)removed / total);
        Assert.True(_game.Shows($"Enemies left {percent}%"));
    }

    [Fact]
    public void TheReinforcementComesOnceAStage()
    {
        _game.StartEmptyBattle(Stage);
        _game.Click(ResultSteps.Nowhere);
        _game.Click(Overlay.ReinforcementADBtn);
        // An ad closed early gives no shield and does not use up the offer, so the second try
        // below can still earn it.
        _game.CloseAd();
        Assert.False(_game.World.IsItemActive(ItemType.Shield));

        _game.Click(ResultSteps.Nowhere);
        _game.Click(Overlay.ReinforcementADBtn);
        _game.WatchAd();
        Assert.True(_game.World.IsItemActive(ItemType.Shield));
        _game.Click(ResultSteps.Nowhere);
        Assert.True(Overlay.IsRunning && !Overlay.ReinforcementADBtn.IsRunning);

        // A new battle on the same stage must offer the button again; waiting until it can be
        // clicked is the check.
        _game.GiveUp();
        _game.LeaveResult(_game.FinishResult().HomeBtn);
        _game.StartEmptyBattle(Stage);
        _game.Click(ResultSteps.Nowhere);
        _game.RunUntil(() => _game.CanClick(Overlay.ReinforcementADBtn));
    }

    [Fact]
    public void AVideoInTheLastSecondRevivesOnceAStage()
    {
        UIGameResurrectionPanel offer = CrashIntoOffer();
        // Back must not dismiss the offer. It lasts about 5 seconds, so after 4.8 the count reads
        // 0 and the button must still work.
        _game.Back();
        _game.Run(4.8f);
        Assert.Equal("0", offer.CountText.Text);
        _game.Click(offer.ResurrectionBtn);
        _game.WatchAd();
        Assert.True(_game.World.IsInPlay && _game.Ship.IsResurrectionInvincible);
        Assert.Empty(UIPopup.LastPopupStack);

        _game.KillEnemies();
        // A crash counts only once the invincibility after the revival is over.
        _game.RunUntil(() => !_game.Ship.IsResurrectionInvincible, seconds: 6);
        _game.Crash();
        // The limit of 2.5 seconds is half of what an offer lasts, so a second offer running out
        // unseen would fail here.
        _game.WaitFor<UIGameResultFailurePanel>(seconds: 2.5f);
    }

    [Fact]
    public void TheBattleFadesBehindTheReviveOfferAndTheResultAndComesBackWithTheShip()
    {
        _game.StartEmptyBattle(Stage);
        // Speed 0 keeps the enemy in its place and the huge hit points keep it alive, so a light
        // of 0 later means faded, not killed or gone.
        EnemyActor enemy = _game.SpawnEnemy("Normal_M", new(3.1f, 3.5f), speedRatio: 0);
        enemy.InitStat(long.MaxValue / 2);
        _game.RunFrames();
        Assert.True(LightOf(enemy) > 1, "An enemy in play must show.");

        _game.Crash();
        UIGameResurrectionPanel offer = _game.WaitFor<UIGameResurrectionPanel>();
        _game.Run(0.5f);
        Assert.Equal(0, LightOf(enemy));
        _game.Click(offer.ResurrectionBtn);
        _game.WatchAd();
        _game.Run(0.5f);
        Assert.True(LightOf(enemy) > 1, "A revived ship must see the battle again.");

        _game.RunUntil(() => !_game.Ship.IsResurrectionInvincible, seconds: 6);
        _game.Crash();
        _game.WaitFor<UIGameResultFailurePanel>(seconds: 2.5f);
        _game.Run(0.5f);
        Assert.True(enemy.IsRunning && LightOf(enemy) == 0, "The battle goes on unseen behind its result.");
    }

    /// <summary>
    /// Two skips save 1.6 seconds and not 2, since a skip drops only what is left of the running
    /// second. The time is counted in frames at 60 a second, so the speed of the machine has no
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3.4f)]
    public void TheOfferRunsOutAndEachSkipDropsTheRestOfASecond(int skips, float seconds)
    {
        UIGameResurrectionPanel offer = CrashIntoOffer();
        long opened = _game.Frames;
        for (int i = 0; i < skips; i++)
            _game.Click(offer.SkipCountBtn);
        _game.WaitFor<UIGameResultFailurePanel>();
        Assert.Equal(seconds, (_game.Frames - opened) / 60f, 0.15f);
    }

    /// <summary>How brightly the enemy's hit points are drawn: the sum of their quads' colour.</summary>
    private float LightOf(EnemyActor enemy)
    {
        var picture = new DrawList();
        // Drawing comes first, because it fills in the view that turns the enemy's world position
        // into screen units.
        _game.Draw(picture);
        Texture digits = enemy.TheHPBMText.TheSpriteRenderers[0].Sprite!.Texture;
        Vector2 place = Vector2.Transform(enemy.Transform.Position, picture.View);
        float light = 0;
        foreach (DrawBatch batch in picture.Batches)
        {
            // Only quads with the digits' texture can belong to a hit point label.
            if (batch.Texture != digits)
                continue;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                // A quad has four vertices, and the midpoint of opposite corners 0 and 2 is its
                // centre. One corner's red, green and blue stand for the whole quad; alpha is left
                // out. The sum is 0 when the glyphs are black or not drawn.
                ReadOnlySpan<Vertex> corners = picture.Vertices.Slice(quad * 4, 4);
                if (Vector2.Distance((corners[0].Position + corners[2].Position) / 2, place) < LabelReach)
                    light += corners[0].Color.X + corners[0].Color.Y + corners[0].Color.Z;
            }
        }
        return light;
    }

    private UIGameResurrectionPanel CrashIntoOffer()
    {
        _game.StartEmptyBattle(Stage);
        _game.Crash();
        // Returns as soon as the offer is there, so callers can time it from this point.
        return _game.WaitFor<UIGameResurrectionPanel>();
    }
}
