using Engine.UI;

namespace Vexalon.Tests.UI;

public sealed class BattleScreenTests : IDisposable
{
    private const int Stage = 6;
    private const float SlowMotion = 0.07f;

    private readonly GameDriver game = GameDriver.Start(save => save.SkipToStage(Stage));

    private UIGameMainPanel Hud => game.Registry.TheUIGameMainPanel;
    private UIGameRestDraggingPanel Overlay => game.Registry.TheUIGameRestDraggingPanel;
    private UIGamePausePanel Pause => game.Registry.TheUIGamePausePanel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHudFollowsEnemiesGoldAndItems()
    {
        game.StartBattleOf(
            Stage,
            BattleSteps.Wave(0, [.. Enumerable.Repeat("Normal_M", 4)]),
            BattleSteps.Wave(100, "Normal_M", "Normal_M")
        );
        Assert.True(game.Shows("STAGE 7") && game.Shows("Enemies left 100%"));
        game.RunUntil(() => game.World.AllEnemies.Count == 4);
        game.KillEnemies();
        game.RunUntil(() => game.Shows("Enemies left 34%"));
        Assert.Equal($"{game.World.EarnGold}", Hud.CoinQuantityText.Text);

        var older = Hud.GetItemElementBorder(DataManager.Instance.GetItemIndexWithType(ItemType.Attack));
        var newer = Hud.GetItemElementBorder(DataManager.Instance.GetItemIndexWithType(ItemType.Shield));
        float duration = DataManager.Instance.TheItemDataCollection.DataArray[older.DataIndex].Time;
        game.World.AddItem(ItemType.Attack);
        game.Run(duration / 2);
        game.World.AddItem(ItemType.Shield);
        game.RunFrames();
        Assert.False(Hud.EnemyCountEffect.Enabled, "The gauge's flash must end dark.");
        Assert.Equal(0.5f, older.Border.FillAmount, 0.02f);
        Assert.True(UIProbe.ScreenPositionOf(newer.Root).Y < UIProbe.ScreenPositionOf(older.Root).Y);

        game.Run(duration / 2 + 0.1f);
        Assert.False(older.Root.IsRunning);
        Assert.Equal(1, newer.Border.FillAmount);
    }

    [Fact]
    public void LettingGoSlowsTheGameAndHoldsFireUntilTheNextPress()
    {
        game.StartEmptyBattle(Stage);
        game.Click(ResultSteps.Nowhere);
        game.Run(1);
        Assert.Equal(SlowMotion, Time.Scale);
        Assert.True(Overlay.IsRunning && game.Ship.TheEmitterObject.IsStop);

        game.Press(ResultSteps.Nowhere);
        game.Run(1);
        Assert.Equal(1, Time.Scale);
        Assert.False(Overlay.IsRunning || game.Ship.TheEmitterObject.IsStop);
    }

    [Fact]
    public void OnlyItsButtonsEndAPauseAndResumeLeadsIntoSlowMotion()
    {
        game.StartEmptyBattle(Stage);
        game.Click(ResultSteps.Nowhere);
        game.Click(Overlay.PauseBtn);
        Vector2 position = game.Ship.Transform.Position;

        game.Back();
        game.Drag(ResultSteps.Nowhere, new(300, 1200));
        game.LeaveAndReturn();
        game.Run(1);
        Assert.True(Pause.IsOpen);
        Assert.Equal(0, Time.Scale);

        game.Click(Pause.ResumeBtn);
        game.Run(3);
        Assert.Equal(SlowMotion, Time.Scale);
        Assert.Equal(position, game.Ship.Transform.Position);
    }

    [Fact]
    public void LosingTheFocusPausesOnlyAShipInPlay()
    {
        game.StartEmptyBattle(Stage);
        game.Press(ResultSteps.Nowhere);
        game.SetFocus(false);
        Assert.Equal(1, Pause.Get<Transition>()!.Presence);
        game.SetFocus(true);
        game.Run(1);
        Assert.Equal(0, Time.Scale);
        game.Release();
        game.Click(Pause.ResumeBtn);

        game.Press(ResultSteps.Nowhere);
        game.Crash();
        game.LeaveAndReturn();
        Assert.False(Pause.IsOpen);
    }

    [Fact]
    public void ThePauseNeverOutlivesTheBattle()
    {
        game.StartBattleOf(Stage, BattleSteps.Wave(0, "Normal_M"));
        game.WinBattle();
        game.Back();
        Assert.False(Pause.IsOpen);
        game.LeaveResult(game.FinishResult().HomeBtn);

        game.StartEmptyBattle(Stage);
        game.Crash();
        game.Back();
        game.WaitFor<UIGameResultFailurePanel>();
        Assert.False(Pause.IsOpen);
        game.LeaveResult(game.FinishResult().HomeBtn);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ResumingOverALostShipReturnsToFullSpeed()
    {
        game.StartEmptyBattle(Stage);
        game.Crash();
        game.Back();
        game.Click(Pause.ResumeBtn);
        game.Run(0.3f);
        Assert.Equal((1, false), (Time.Scale, Overlay.IsRunning));
    }

    [Theory]
    [InlineData(7, 10, 30)]
    [InlineData(999, 1000, 1)]
    public void TheShareLeftIsRoundedUpWithoutFloatNoise(int removed, int total, int percent)
    {
        game.StartEmptyBattle(Stage);
        Hud.UpdateInternalEnemyCount(1 - (float)removed / total);
        Assert.True(game.Shows($"Enemies left {percent}%"));
    }

    [Fact]
    public void TheReinforcementComesOnceAStage()
    {
        game.StartEmptyBattle(Stage);
        game.Click(ResultSteps.Nowhere);
        game.Click(Overlay.ReinforcementADBtn);
        game.CloseAd();
        Assert.False(game.World.IsItemActive(ItemType.Shield));

        game.Click(ResultSteps.Nowhere);
        game.Click(Overlay.ReinforcementADBtn);
        game.WatchAd();
        Assert.True(game.World.IsItemActive(ItemType.Shield));
        game.Click(ResultSteps.Nowhere);
        Assert.True(Overlay.IsRunning && !Overlay.ReinforcementADBtn.IsRunning);

        game.GiveUp();
        game.LeaveResult(game.FinishResult().HomeBtn);
        game.StartEmptyBattle(Stage);
        game.Click(ResultSteps.Nowhere);
        game.RunUntil(() => game.CanClick(Overlay.ReinforcementADBtn));
    }

    [Fact]
    public void AVideoInTheLastSecondRevivesOnceAStage()
    {
        UIGameResurrectionPanel offer = CrashIntoOffer();
        game.Back();
        game.Run(4.8f);
        Assert.Equal("0", offer.CountText.Text);
        game.Click(offer.ResurrectionBtn);
        game.WatchAd();
        Assert.True(game.World.IsInPlay && game.Ship.IsResurrectionInvincible);
        Assert.Empty(UIPopup.LastPopupStack);

        game.KillEnemies();
        game.RunUntil(() => !game.Ship.IsResurrectionInvincible, seconds: 6);
        game.Crash();
        game.WaitFor<UIGameResultFailurePanel>(seconds: 2.5f);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3.4f)]
    public void TheOfferRunsOutAndEachSkipDropsTheRestOfASecond(int skips, float seconds)
    {
        UIGameResurrectionPanel offer = CrashIntoOffer();
        long opened = game.Frames;
        for (int i = 0; i < skips; i++)
            game.Click(offer.SkipCountBtn);
        game.WaitFor<UIGameResultFailurePanel>();
        Assert.Equal(seconds, (game.Frames - opened) / 60f, 0.15f);
    }

    private UIGameResurrectionPanel CrashIntoOffer()
    {
        game.StartEmptyBattle(Stage);
        game.Crash();
        return game.WaitFor<UIGameResurrectionPanel>();
    }
}
