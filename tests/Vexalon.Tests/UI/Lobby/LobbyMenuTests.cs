/*
 * Checks the lobby around a battle: the stage it offers, its tabs, the widgets beside the ship,
 * and its ready panel, share button and banner. Most tests start a game on a chosen save and act
 * through UIMainMenuPanel, restarting where a changed save has to be loaded. The largest one tries
 * each ship in each formation on each tab and compares screen rectangles, using SideWidgets for
 * the buttons and ScreenRectOf for the drones. Guns tells whether the ship and its drones are
 * firing, which depends on the tab and on LobbyCover.
 */
using Engine.UI;
using static Vexalon.TabType;

namespace Vexalon.Tests.UI.Lobby;

public sealed class LobbyMenuTests
{
    /// <summary>
    /// Index 99 is the last stage, so a stored 100, one past the end, falls back to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(26, 26)]
    [InlineData(100, 99)]
    public void TheLobbyOffersTheStoredStageOrElseTheLast(int stored, int offered)
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        game.User.Personal.LastPlayedStageIndex = stored;
        // The index was changed after the start, so the lobby is entered again to make it read the
        // new value.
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
        // No tab follows itself, so each click causes a real slide, and each tab is entered more
        // than once.
        TabType[] everySwitch = [Upgrade, Drone, Main, Drone, Upgrade, Main];
        foreach (TabType tab in everySwitch)
        {
            game.Click(menu.ToggleOf(tab));
            // Right after the click the other toggles are blocked, or a second click could start a
            // slide during the first.
            Assert.False(game.CanClick(menu.MainMenuToggle));
            game.Run(1.5f);

            Assert.Equal([tab], menu.Tabs.Keys.Where(key => menu.Tabs[key].Slide.IsRunning));
            Assert.Equal(Screen.Width / 2, UIProbe.ScreenPositionOf(menu.Tabs[tab].Slide).X, 0.1f);
            Assert.Equal(menu.Tabs[tab].ShipHeight, game.Ship.Transform.Position.Y, 0.01f);
            // The ship fires only on the upgrade tab and the drones only on the drone tab; on the
            // main tab both are silent.
            Assert.Equal((tab == Upgrade, tab == Drone), Guns(game));

            // A cover silences whatever was firing, and taking it away must bring back the same
            // guns, not all of them.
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
                    // The drone with the biggest picture is the hardest case, so it stands for the
                    // rest. Squared lengths order the sizes just as lengths do.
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
        foreach (FighterData ship in DataManager.Instance.TheFighterDataCollection.DataArray)
        {
            // The chosen ship is written to the save and loaded by a restart, with the formation
            // back at 0 so that the loop below begins at the first one.
            game.Restart(() =>
                game.WriteSave(save =>
                    (save.Personal.SelectedFighterID, save.Personal.DronePositionSetIndex) = (ship.ID, 0)
                )
            );
            // Collected again after each restart, from the registry of the game now running.
            Dictionary<TabType, Component[]> sideWidgets = SideWidgets(game.Registry);
            for (int set = 0; set < Constant.DronePositionSetCount; set++)
            {
                foreach (TabType tab in new[] { Main, Upgrade, Drone })
                {
                    game.OpenTab(tab);
                    // Over one bob of the hovering ship.
                    for (int look = 0; look < 4; look++)
                    {
                        game.Run(0.8f);
                        // A widget with nothing visible covers no area and would pass the overlap
                        // check without testing anything.
                        Assert.All(sideWidgets[tab], widget => Assert.NotEmpty(Covered(widget)));
                        foreach (DroneActor drone in game.Ship.DroneLeftRightActors.OfType<DroneActor>())
                        foreach (Component widget in sideWidgets[tab])
                            Assert.False(
                                Covered(widget).Any(area => area.Overlaps(ScreenRectOf(drone))),
                                $"{ship.ID} in formation {set + 1} puts a drone on {widget.Object} of {tab}"
                            );
                    }
                }
                // Each click moves on by one formation, so the loop over the sets visits them all
                // in turn.
                game.Click(game.OpenDroneTab().PositionSetBtn);
            }
        }

        // A label covers no more than its text.
        static IEnumerable<Rect> Covered(Component widget) =>
            widget
                .Object.GetAllInTree<Graphic>()
                .Where(graphic => graphic.IsRunning)
                .Select(graphic =>
                    graphic is Label label
                        ? Rect.Around(UIProbe.ScreenPositionOf(label), label.Shaped.Size)
                        : UIProbe.ScreenRectOf(graphic)
                );
    }

    /// <summary>
    /// The widgets to keep clear, by tab. For power and capacity the slider's parent is taken, so
    /// the whole block around the slider counts.
    /// </summary>
    private static Dictionary<TabType, Component[]> SideWidgets(SceneInstanceManager registry)
    {
        UIMainMenuPanel menu = registry.TheUIMainMenuPanel;
        UIMainUpgradePanel upgrades = registry.TheUIMainUpgradePanel;
        return new()
        {
            [Main] =
            [
                menu.MissionBtn,
                menu.CollectionBookBtn,
                menu.StartKitBtn,
                menu.ShopBtn,
                menu.SettingBtn,
                menu.ShareBtn,
            ],
            [Upgrade] =
            [
                upgrades.SkinBtn,
                RectTransform.Of(upgrades.Power.DecoSlider.Transform.Parent!.Object),
                RectTransform.Of(upgrades.Capacity.DecoSlider.Transform.Parent!.Object),
            ],
            [Drone] = [registry.TheUIMainDronePanel.PositionSetBtn],
        };
    }

    private static Rect ScreenRectOf(DroneActor drone) => ScreenRectOf(drone.TheSpriteRendererSet.Root);

    private static Rect ScreenRectOf(SpriteRenderer hull)
    {
        // A renderer without a size of its own is drawn at the size of its sprite.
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
        // A turned sprite is no longer upright, so all four corners are projected and the box
        // around them is taken: corners at (1, 0), (0, 1), (-1, 0) and (0, -1) give the box from
        // (-1, -1) to (1, 1).
        return new(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    [Fact]
    public void AfterAResultTheShipHoversWhereItDidBefore()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        game.Run(2);
        // The height after two seconds of hovering is the reference for the same wait after the
        // battle.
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
        // Calls the hub directly in place of a button. The ready panel must then come up alone,
        // with the lobby's own controls hidden until it is closed.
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
        // This game is started without a share link or a banner, so neither button may show.
        Assert.False(game.Shows("Share") || game.Registry.InternalCrossBtn.IsRunning);

        // The starter offer goes away once the log in the save counts one kit, which takes a
        // restart to be read.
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
        // The clipboard may hold more than the link, so only its presence is checked.
        Assert.Contains(Link, game.Device.Clipboard);
    }

    [Fact]
    public void TheBannerOpensTheLinkOfThePictureThatItShows()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        var banner = new ZephrinBannerData { adimgurl = "https://example.org/a.png", adlink = "https://example.org/a" };
        // The picture is put in the cache under the hash of its address, where the banner finds it
        // without a download.
        game.Host.Cache.Write(ZephrinManager.Md5Sum(banner.adimgurl), Services.BannerTests.Picture);
        BannerManager.Instance.internalBanner = [banner];
        game.Click(game.OpenReadyPanel().CloseBtn);

        // Another banner becomes the last selected one after the picture is shown; the click must
        // still open the link that belongs to the picture.
        game.Registry.LastSelectedBanner = new ZephrinBannerData { adlink = "https://example.org/other" };
        game.Click(game.Registry.InternalCrossBtn);
        Assert.Equal([banner.adlink], game.Device.OpenedLinks);
    }

    /// <summary>
    /// Reads the left drone only and needs that slot filled, so the save must equip a drone there
    /// first.
    /// </summary>
    private static (bool Ship, bool Drones) Guns(GameDriver game) =>
        (!game.Ship.TheEmitterObject.IsStop, !game.Ship.DroneLeftRightActors[0]!.TheEmitterObject.IsStop);
}
