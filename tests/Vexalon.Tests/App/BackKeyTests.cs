/*
 * Checks what the back key does in the lobby: it closes the topmost popup, returns from a side tab
 * to the main one, and on the bare lobby brings up the exit popup. Every test starts its own game
 * from a save at stage 5 with 500 gems. UIPopup.Top and the popup stack tell which screen is open,
 * and the links opened on the simulated device tell which banner was clicked.
 */
using Vexalon.Tests.Services;

namespace Vexalon.Tests.App;

public sealed class BackKeyTests
{
    private static GameDriver Start() =>
        GameDriver.Start(save =>
        {
            save.SkipToStage(5);
            save.Inventory.Gem.Quantity = 500;
        });

    [Fact]
    public void ItBacksOutOfEveryScreenOfTheLobbyOneAtATime()
    {
        using var game = Start();
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;

        BacksOutOf(() => game.OpenReadyPanel(), typeof(UIMainReadyPanel));
        BacksOutOf(() => game.Click(menu.StartKitBtn), typeof(UIStarterPackagePopup));
        // The types are listed from the top popup downwards: the purchase question closes first,
        // then the shop beneath it.
        BacksOutOf(PickGold, typeof(UIBuyCheckPopup), typeof(UIShopPopupPanel));
        BacksOutOf(() => game.Click(game.OpenSettings().HelpBtn), typeof(UIHelpPopup), typeof(UISettingPopup));
        BacksOutOf(() => game.Click(game.OpenSettings().CSBtn), typeof(UICSPopup), typeof(UISettingPopup));
        BacksOutOf(() => game.AskForCloudSave(), typeof(UISaveLoadPanel), typeof(UISettingPopup));
        BacksOutOf(
            () => game.Click(game.OpenSettings().LanguageBtn),
            typeof(UILanguagePopupPanel),
            typeof(UISettingPopup)
        );
        BacksOutOf(() => game.Click(menu.MissionBtn), typeof(UIMissionPopupPanel));
        BacksOutOf(OpenFirstEntry, typeof(UIDicContentsPopupPanel), typeof(UIDictionaryPopup));
        // Here the back key itself is the opener: the first press brings up the exit popup and the
        // second closes it.
        BacksOutOf(game.Back, typeof(UIExitPopup));
        // A tab is no popup, so the one expected entry is null and a single press must lead back
        // to the main tab. The brackets matter: a bare null would be the array itself.
        BacksOutOf(() => game.OpenTab(TabType.Upgrade), [null]);
        BacksOutOf(() => game.OpenTab(TabType.Drone), [null]);
        // Backing out of the purchase question must not have bought anything.
        Assert.Equal(500, game.User.Inventory.Gem.Quantity);

        void PickGold()
        {
            game.OpenShop(ShopTabType.GOLD);
            game.Click(game.SlotAt(ShopTabType.GOLD, 0).SelectBtn);
        }

        void OpenFirstEntry() => game.Click(game.OpenCollection().Cards.First().SelectBtn);

        void BacksOutOf(Action open, params Type?[] popups)
        {
            open();
            foreach (Type? popup in popups)
            {
                // Lets the popup finish opening before its type is checked and the key is pressed.
                game.Run(0.5f);
                Assert.Equal(popup, UIPopup.Top?.GetType());
                game.Back();
            }
            // Each round must end on the bare main tab, since the next opener starts from there.
            game.Reach(menu.ReadyBtn);
            Assert.Empty(UIPopup.LastPopupStack);
            Assert.Equal(TabType.Main, menu.TheTabType);
        }
    }

    [Fact]
    public void ItIsIgnoredWhileATabSlides()
    {
        using var game = Start();
        game.Click(game.Registry.TheUIMainMenuPanel.MainDroneToggle);
        // Pressed right after the click, while the tab is still moving. Had it counted, the game
        // would be back on the main tab or show the exit popup.
        game.Back();
        game.Run(1);
        Assert.Equal((TabType.Drone, null), (game.Registry.TheUIMainMenuPanel.TheTabType, UIPopup.Top));
    }

    [Fact]
    public void TheExitPopupQuitsOnlyWhenAsked()
    {
        using var game = Start();
        game.Back();
        UIExitPopup exit = game.WaitFor<UIExitPopup>();
        // No banner has been set up yet, so its button must be off.
        Assert.False(exit.InternalCrossBtn.IsRunning);
        game.Click(exit.CloseBtn);
        game.Run(1);
        Assert.False(exit.IsOpen || game.Boot.IsQuitRequested);

        game.Back();
        game.Click(exit.ExitBtn);
        game.RunFrames();
        Assert.True(game.Boot.IsQuitRequested);
    }

    [Fact]
    public void TheExitPopupPrefersAHouseBannerToTheConfiguredOne()
    {
        using var game = Start();
        BannerManager.Instance.SetBannerData([Cached("configured")]);
        BannerManager.Instance.GetNextBanner();
        ClickBanner();
        // The configured banner stays in place, so the second link shows that the house banner
        // wins over it.
        BannerManager.Instance.internalBanner = [Cached("house")];
        ClickBanner();
        Assert.Equal(["https://example.org/configured", "https://example.org/house"], game.Device.OpenedLinks);

        ZephrinBannerData Cached(string name)
        {
            string link = $"https://example.org/{name}";
            // The picture is stored under the hash of its address, which must be the same text as
            // adimgurl, so that the popup finds it in the cache.
            game.Host.Cache.Write(ZephrinManager.Md5Sum($"{link}.png"), BannerTests.Picture);
            return new() { adimgurl = $"{link}.png", adlink = link };
        }

        void ClickBanner()
        {
            game.Back();
            UIExitPopup exit = game.WaitFor<UIExitPopup>();
            game.Click(exit.InternalCrossBtn);
            // Following the link leaves the popup open; it has to be closed before the next round
            // can open it again.
            game.Click(exit.CloseBtn);
        }
    }
}
