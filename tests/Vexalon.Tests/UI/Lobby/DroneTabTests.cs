/*
 * Checks the drone tab: which drones the ship carries, how a drone gains a level, how formations
 * are previewed and how a new drone is marked. Start gives a save that owns First and Second but
 * not Locked. The tests act through the tab and read the outcome from the ship with Carried, from
 * the drone's record or from the panel's labels. Many end with a Restart, which shows that a
 * change was saved and not just displayed.
 */
using Engine.UI;

namespace Vexalon.Tests.UI.Lobby;

public sealed class DroneTabTests
{
    private const string First = "DRN001";
    private const string Second = "DRN002";
    private const string Locked = "DRN020";

    private static DroneDataCollection Table => DataManager.Instance.TheDroneDataCollection;

    [Fact]
    public void OpeningTheTabEquipsTheFirstDroneOnceItIsOwnedAndSavesThat()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(0));
        Assert.False(game.OpenDroneTab().InfoUpgradeBtn.IsRunning);
        // With no drone owned both slots stay empty, and opening the tab changes nothing.
        Assert.Equal([null, null], Carried(game));

        // The action writes the save as part of the restart, so the game comes up with the drone
        // already owned.
        game.Restart(() =>
            game.WriteSave(save => save.ThePackedUserData.ThePackedDroneInventoryMap[First].Owned = true)
        );
        game.OpenDroneTab();
        Assert.Equal([First, First], Carried(game));
        // The tab is not opened after this restart, so the selection can only come from the save.
        game.Restart();
        Assert.Equal([First, First], game.User.Personal.SelectedDroneID);
    }

    [Fact]
    public void AnOwnedDroneFillsBothSlotsAndALockedOneIsOnlyShown()
    {
        using GameDriver game = Start();
        game.SelectDrone(Second);
        game.SelectDrone(Locked);
        Assert.Equal([Second, Second], Carried(game));
        // The stage index counts from zero and the text from one.
        Assert.True(game.Shows($"Clear stage {Table.DataDict[Locked].UnlockStageIndex + 1} to unlock"));
        Assert.False(game.OpenDroneTab().InfoUpgradeBtn.IsRunning);

        game.OpenTab(TabType.Main);
        // Coming back to the tab shows the carried drone again, not the locked one looked at last.
        Assert.Equal("Trident", game.OpenDroneTab().InfoTypeTextLoc.TextInst.Text);
        Assert.Single(game.FindAll<UIDroneCellViewItemPanel>(), cell => cell.TheToggle.IsOn);
        game.Restart();
        Assert.Equal([Second, Second], Carried(game));
    }

    [Fact]
    public void ALevelCostsGoldButNoExperience()
    {
        using GameDriver game = Start();
        DroneUpgradeData[] steps = Table.UpgradeDataArr;
        // One point more than the first level needs. The requirements are running totals and the
        // label shows the part within the level, so after the step it reads 1 out of the
        // difference between the two totals.
        game.DroneRecord(First).Experience = steps[0].RequireExp + 1;
        // Gold for two levels, so after the first it is the missing experience that disables the
        // button and not the price.
        game.User.Inventory.Gold.Quantity = steps[0].Cost + steps[1].Cost;
        UIMainDronePanel tab = game.OpenDroneTab();
        Assert.Equal($"{steps[0].RequireExp + 1} / {steps[0].RequireExp}", tab.InfoEXPQuantityTextLoc.TextInst.Text);

        game.LevelUpDrone();
        Assert.Equal($"1 / {steps[1].RequireExp - steps[0].RequireExp}", tab.InfoEXPQuantityTextLoc.TextInst.Text);
        Assert.False(tab.InfoUpgradeBtn.Interactable);
        Assert.Equal([1, 1], game.Hub.DroneLevel);
        game.Restart();
        Assert.Equal((1, steps[1].Cost), (game.DroneRecord(First).Level, game.User.Inventory.Gold.Quantity));
    }

    [Theory]
    [InlineData("Not enough gold")]
    [InlineData("Not enough drone XP")]
    [InlineData("Not unlocked")]
    public void ALevelIsRefusedWhenTheSaveHasChangedUnderTheButton(string reason)
    {
        using GameDriver game = Start();
        PackedDroneInventory record = game.DroneRecord(First);
        (record.Experience, game.User.Inventory.Gold.Quantity) = (1000, 1_000_000);
        // Opened while the level can still be paid for, so the button is enabled; the save is
        // changed only afterwards, and the click itself has to check again.
        game.OpenDroneTab();
        if (reason.Contains("gold"))
            game.User.Inventory.Gold.Quantity = 0;
        else
            (record.Experience, record.Owned) = (0, reason.Contains("XP"));

        game.LevelUpDrone();
        Assert.True(game.Shows(reason));
        // Only a lack of gold leads on to the shop, and no refusal may raise the level.
        Assert.Equal((0, reason.Contains("gold")), (record.Level, game.Registry.TheUIShopPopupPanel.IsOpen));
    }

    [Fact]
    public void GoldFromTheShopUnlocksTheButtonAndTheLastLevelTakesItAway()
    {
        using GameDriver game = Start();
        PackedDroneInventory record = game.DroneRecord(First);
        (record.Level, record.Experience) = (Table.UpgradeDataArr.Length - 2, int.MaxValue);
        UIMainDronePanel tab = game.OpenDroneTab();
        Assert.False(tab.InfoUpgradeBtn.Interactable);
        game.Click(game.Registry.CurrencyBar.GoldBtn);
        // The gold arrives while the shop covers the tab, so closing the shop has to refresh the
        // button.
        game.User.Inventory.Gold.Quantity = int.MaxValue;
        game.Back();

        game.LevelUpDrone();
        Assert.Equal($"Lv. {Table.UpgradeDataArr.Length} MAX", tab.InfoLevelTextLoc.TextInst.Text);
        Assert.False(tab.InfoUpgradeBtn.IsRunning);
    }

    [Fact]
    public void HoldingTheFormationButtonMarksWhereTheClickSendsTheDrones()
    {
        using GameDriver game = Start();
        // The last formation, so the click has to wrap round to 0, as the final assertion
        // confirms.
        game.User.Personal.DronePositionSetIndex = 4;
        UIMainDronePanel tab = game.OpenDroneTab();
        CanvasGroup[] markers = tab.PositionSetIndicCanvasGroup;
        game.Press(game.Reach(tab.PositionSetBtn));
        game.Run(0.7f);
        // The first two markers belong to the formation that comes next and are faded out at this
        // moment; the others rest at 0.3.
        Assert.All(markers[..2], marker => Assert.Equal(0, marker.Alpha, 0.05f));
        Assert.All(markers[2..], marker => Assert.Equal(0.3f, marker.Alpha, 0.001f));

        game.Release();
        game.Run(1);
        Assert.False(markers[0].IsRunning);
        // The marker has to lie where the drone really goes, within 0.15.
        Assert.True(Vector2.Distance(markers[0].Transform.Position, game.Ship.DroneLeftRightTrans[0].Position) < 0.15f);
        game.Restart();
        Assert.Equal(0, game.User.Personal.DronePositionSetIndex);
    }

    [Fact]
    public void AnAnnouncedDroneIsMarkedAsNewUntilItIsLookedAt()
    {
        using GameDriver game = Start();
        (UIDroneUnlockPopupPanel popup, int closings) = (game.Registry.TheUIDroneUnlockPopupPanel, 0);
        Image tabMark = game.Registry.TheUIMainMenuPanel.MainDroneNewMark;
        popup.Open(Second, () => closings++);
        Assert.Same(Table.DataDict[Second].IconSprite, popup.Icon.Sprite);
        game.Click(popup.CloseBtn);
        Assert.Equal((1, true), (closings, tabMark.IsRunning));

        game.OpenDroneTab();
        UIDroneCellViewItemPanel cell = game.FindAll<UIDroneCellViewItemPanel>()
            .Single(cell => cell.MarkIcon.IsRunning);
        game.Click(cell.TheToggle);
        Assert.Equal([Second, Second], Carried(game));
        // Selecting the drone clears the mark on its cell and the one on the lobby tab together.
        Assert.False(tabMark.IsRunning || cell.MarkIcon.IsRunning);
    }

    /// <summary>
    /// An empty slot gives null, so the result has one value per slot, left before right.
    /// </summary>
    private static IEnumerable<string?> Carried(GameDriver game) =>
        game.Ship.DroneLeftRightActors.Select(drone => drone?.DataID);

    private static GameDriver Start() =>
        GameDriver.Start(save =>
        {
            save.SkipToStage(4);
            foreach (string id in (string[])[First, Second])
                save.ThePackedUserData.ThePackedDroneInventoryMap[id].Owned = true;
        });
}
