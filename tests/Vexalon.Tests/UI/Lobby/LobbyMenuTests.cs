namespace Vexalon.Tests.UI.Lobby;

public sealed class LobbyMenuTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(26, 26)]
    [InlineData(100, 99)]
    public void TheLobbyOffersTheStoredStageOrElseTheLast(int stored, int offered)
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        game.User.Personal.LastPlayedStageIndex = stored;
        game.Send(new SceneChangeStateMessage { TheSceneState = SceneStateManager.SceneState.Main });
        Assert.Equal($"{offered + 1}", game.OpenReadyPanel().StageLevelText.Text);
        Assert.Equal(offered, game.Registry.TheUIMainMenuPanel.SelectedStageIndex);
    }

    [Fact]
    public void ButtonsWithNothingToOfferAreNotShown()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        Assert.True(game.Shows("Starter"));
        Assert.False(game.Shows("Share") || game.Registry.InternalCrossBtn.IsRunning);

        game.Restart(() => game.WriteSave(save => save.Inventory.Logs["HaveStarterKit"].Quantity = 1));
        Assert.False(game.Shows("Starter"));
    }

    [Fact]
    public void SharingCopiesTheLink()
    {
        const string Link = "https://example.org/vexalon";
        using var game = GameDriver.Start(
            new GameSetup
            {
                Save = save => save.SkipToStage(3),
                Prepare = () => Boot.SetSlot(new GameSettings { ShareUrl = Link }),
            }
        );
        game.Click(game.Registry.TheUIMainMenuPanel.ShareBtn);
        Assert.Contains(Link, game.Device.Clipboard);
    }

    [Fact]
    public void TheBannerOpensTheLinkOfThePictureThatItShows()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        var banner = new ZephrinBannerData { adimgurl = "https://example.org/a.png", adlink = "https://example.org/a" };
        game.Host.Cache.Write(ZephrinManager.Md5Sum(banner.adimgurl), Services.BannerTests.Picture);
        BannerManager.Instance.internalBanner = [banner];
        game.Click(game.OpenReadyPanel().CloseBtn);

        game.Registry.LastSelectedBanner = new ZephrinBannerData { adlink = "https://example.org/other" };
        game.Click(game.Registry.InternalCrossBtn);
        Assert.Equal([banner.adlink], game.Device.OpenedLinks);
    }
}
