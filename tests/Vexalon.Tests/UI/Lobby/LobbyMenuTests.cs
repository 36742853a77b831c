using Engine.UI;
using static Vexalon.TabType;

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
    public void EveryTabSlidesInUnderTheBlockerAndShowsOffItsOwnGuns()
    {
        using var game = GameDriver.Start(save =>
        {
            save.SkipToStage(9);
            save.EquipDrones("DRN001", "DRN001");
        });
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        TabType[] everySwitch = [Upgrade, Drone, Main, Drone, Upgrade, Main];
        foreach (TabType tab in everySwitch)
        {
            game.Click(menu.ToggleOf(tab));
            Assert.False(game.CanClick(menu.MainMenuToggle));
            game.Run(1.5f);

            Assert.Equal([tab], menu.Tabs.Keys.Where(key => menu.Tabs[key].Slide.IsRunning));
            Assert.Equal(Screen.Width / 2, UIProbe.ScreenPositionOf(menu.Tabs[tab].Slide).X, 0.1f);
            Assert.Equal(menu.Tabs[tab].ShipHeight, game.Ship.Transform.Position.Y, 0.01f);
            Assert.Equal((tab == Upgrade, tab == Drone), Guns(game));

            LobbyCover.Cover();
            Assert.Equal((false, false), Guns(game));
            LobbyCover.Uncover();
            Assert.Equal((tab == Upgrade, tab == Drone), Guns(game));
        }
    }

    [Fact]
    public void NoFormationOfAnyShipPutsADroneOnASideButton()
    {
        using var game = GameDriver.Start(
            new GameSetup
            {
                Save = save =>
                {
                    save.SkipToStage(26);
                    string largest = DataManager
                        .Instance.TheDroneDataCollection.DataArray.MaxBy(drone =>
                            drone.IconSprite.Size.LengthSquared()
                        )!
                        .ID;
                    save.EquipDrones(largest, largest);
                },
                Prepare = () => Boot.SetSlot(new GameSettings { ShareUrl = "https://example.org/vexalon" }),
            }
        );
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        Button[] sideButtons =
        [
            menu.MissionBtn,
            menu.CollectionBookBtn,
            menu.StartKitBtn,
            menu.ShopBtn,
            menu.SettingBtn,
            menu.ShareBtn,
        ];
        foreach (FighterData ship in DataManager.Instance.TheFighterDataCollection.DataArray)
        {
            game.Restart(() =>
                game.WriteSave(save =>
                    (save.Personal.SelectedFighterID, save.Personal.DronePositionSetIndex) = (ship.ID, 0)
                )
            );
            for (int set = 0; set < Constant.DronePositionSetCount; set++)
            {
                // Over one bob of the hovering ship.
                for (int look = 0; look < 4; look++)
                {
                    game.Run(0.8f);
                    Assert.All(sideButtons, button => Assert.True(button.IsRunning));
                    foreach (DroneActor drone in game.Ship.DroneLeftRightActors.OfType<DroneActor>())
                    foreach (Button button in sideButtons)
                        Assert.False(
                            Covered(button).Any(area => area.Overlaps(ScreenRectOf(drone))),
                            $"{ship.ID} in formation {set + 1} puts a drone on {button.Object.GetAllInTree<Label>()[0].Text}"
                        );
                }
                game.Click(game.OpenDroneTab().PositionSetBtn);
                game.OpenTab(Main);
            }
        }

        static IEnumerable<Rect> Covered(Button button) =>
            button
                .Object.GetAllInTree<Label>()
                .Select(label => Rect.Around(UIProbe.ScreenPositionOf(label), label.Shaped.Size))
                .Append(UIProbe.ScreenRectOf(button));
    }

    [Theory]
    [InlineData(Upgrade)]
    [InlineData(Drone)]
    public void ThePreviewsShotsEndBelowTheTitle(TabType tab)
    {
        using var game = GameDriver.Start(save =>
        {
            save.SkipToStage(26);
            save.EquipDrones("DRN004", "DRN004");
            save.ThePackedUserData.ThePackedFighterInfo.CapacityLevel = DataManager
                .Instance
                .TheFighterDataCollection
                .RangeMaxDataIndex;
        });
        game.OpenTab(tab);
        Label title = game.Registry.TheUIMainMenuPanel.Tabs[tab].Slide.Object.GetAllInTree<Label>()[0];
        float titleBottom = UIProbe.ScreenRectOf(title).Max.Y;
        int shotsSeen = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            game.RunFrames();
            Pool shots = game.Registry.BulletActorPooler;
            for (int i = 0; i < shots.SpawnedCount; i++, shotsSeen++)
            {
                BulletActor shot = shots.SpawnedAt(i).Get<BulletActor>()!;
                Assert.True(ScreenRectOf(shot.Picture).Min.Y >= titleBottom, $"A shot over the title in frame {frame}");
            }
        }
        Assert.True(shotsSeen > 240, $"Only {shotsSeen} shots");
    }

    private static Rect ScreenRectOf(DroneActor drone) => ScreenRectOf(drone.TheSpriteRendererSet.Root);

    private static Rect ScreenRectOf(SpriteRenderer hull)
    {
        Rect area = hull.Sprite!.BoundsAt(hull.Size ?? hull.Sprite.Size);
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        // Where it is drawn, between two fixed steps.
        Matrix3x2 drawn = hull.Transform.ToWorld with
        {
            Translation = hull.Transform.DrawPosition,
        };
        Vector2[] onScreen = Array.ConvertAll(
            corners,
            corner => Camera.Main!.WorldToScreen(Vector2.Transform(corner, drawn))
        );
        return new(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    [Fact]
    public void AfterAResultTheShipHoversWhereItDidBefore()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        game.Run(2);
        float height = game.Ship.Transform.Position.Y;
        game.StartStage();
        game.RunUntil(() => game.World.IsInPlay);
        game.GiveUp();
        game.LeaveResult(game.FinishResult().HomeBtn);
        game.Run(2);
        Assert.Equal(height, game.Ship.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void ARetryLeadsStraightToTheReadyPanelAndFromThereBackToTheLobby()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(9));
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        game.StartStage();
        game.Run(3);
        game.Hub.OnGameOverNextStage();
        game.Run(1);
        Assert.False(menu.ReadyBtn.IsRunning || menu.MainMenuToggle.IsRunning);

        game.Click(game.WaitFor<UIMainReadyPanel>().CloseBtn);
        game.Run(1);
        Assert.True(game.CanClick(menu.ReadyBtn) && game.CanClick(menu.MainMenuToggle));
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

    private static (bool Ship, bool Drones) Guns(GameDriver game) =>
        (!game.Ship.TheEmitterObject.IsStop, !game.Ship.DroneLeftRightActors[0]!.TheEmitterObject.IsStop);
}
