namespace Vexalon.Tests.UI.Options;

public sealed class CloudSaveTests
{
    private const string SavedGamePath = "cloud/savegame";

    private static GameDriver Start() =>
        GameDriver.Start(save =>
        {
            save.SkipToStage(3);
            save.Inventory.Gold.Quantity = 500;
        });

    private static string Outcome(GameDriver game)
    {
        UISaveLoadPanel dialog = game.WaitFor<UISaveLoadPanel>();
        game.Reach(dialog.YesBtn);
        return dialog.textContent.Key;
    }

    [Theory]
    [InlineData("FGT001")]
    [InlineData("FGT003")]
    public void AfterALoadEveryScreenShowsTheLoadedSave(string ship)
    {
        using var game = Start();
        game.OpenDroneTab();
        game.OpenTab(TabType.Main);
        game.SaveToCloud();
        UserData user = game.User;
        PutIntoCloud(
            game,
            save =>
            {
                save.SkipToStage(40);
                save.Inventory.Gold.Quantity = 77;
                save.ThePackedUserData.ThePackedFighterInventoryMap[ship].Owned = true;
                (save.Personal.SelectedFighterID, save.Personal.DronePositionSetIndex) = (ship, 2);
                save.EquipDrones("DRN005", "DRN002");
            }
        );
        user.MainUnlockUpgradeDrone[0] = true;
        SceneStateManager.Instance.CheckMainNewMark();

        game.Click(game.AskForCloudSave().YesBtn);
        Assert.Equal("SETTING_11", Outcome(game));
        game.Run(1);
        Assert.Equal((ship, "DRN005", "DRN002"), (game.Ship.DataID, game.LeftDrone.DataID, game.RightDrone.DataID));
        Assert.Equal("77", game.Counter(ShopType.Gold));
        Assert.DoesNotContain(game.Ship.Object.GetAllInTree<SpriteRenderer>(), part => part.Enabled);

        game.Click(game.WaitFor<UISaveLoadPanel>().YesBtn);
        game.Click(game.OpenSettings().CloseBtn);
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        Assert.Equal("41", menu.StageLevelText.Text);
        Assert.False(menu.MainDroneNewMark.Object.IsActiveSelf);
        Assert.Contains(game.LeftDrone.Object.GetAllInTree<SpriteRenderer>(), part => part.Enabled);
        Assert.Equal([4, 1], game.OpenDroneTab().SelectedDataIndex);

        Vector2 place = game.Ship.DroneLeftRightTrans[0].LocalPosition;
        game.Restart();
        Assert.Equal(77, game.User.Inventory.Gold.Quantity);
        Assert.Equal(game.Ship.DroneLeftRightTrans[0].LocalPosition, place);
    }

    [Theory]
    [InlineData(null, "SETTING_13")]
    [InlineData("", "SETTING_DAMAGED")]
    [InlineData("not a save", "SETTING_DAMAGED")]
    public void ALoadThatFailsNeverClaimsSuccessAndLeavesTheSaveAlone(string? content, string outcome)
    {
        using var game = Start();
        game.SaveToCloud();
        if (content == null)
            game.Host.Data.Delete(SavedGamePath);
        else
            game.Host.Data.Write(SavedGamePath, System.Text.Encoding.UTF8.GetBytes(content));
        byte[] before = game.User.GetThePackedUserData();

        UISaveLoadPanel dialog = game.AskForCloudSave();
        game.FrameRun += () => Assert.NotEqual("SETTING_11", dialog.textContent.Key);
        game.Click(dialog.YesBtn);
        Assert.Equal(outcome, Outcome(game));
        Assert.Equal(before, game.User.GetThePackedUserData());
    }

    [Fact]
    public void ADebtInACloudSaveBecomesNothingAndIsWritten()
    {
        using var game = Start();
        game.SaveToCloud();
        PutIntoCloud(game, save => save.Inventory.Gem.Quantity = int.MinValue);
        game.ExpectError("became 0");

        game.Click(game.AskForCloudSave().YesBtn);
        Assert.Equal("SETTING_11", Outcome(game));
        game.Run(1);
        Assert.Equal("0", game.Counter(ShopType.Gem));
        Assert.Equal(
            0,
            SaveDecoder.DecodeUserData(game.Host.Data.Read("upd")!).ThePackedUserUnifiedInventory.Gem.Quantity
        );
    }

    [Fact]
    public void OnlyTheDialogTakesClicksAndNothingIsLoadedUnasked()
    {
        using var game = Start();
        UISaveLoadPanel dialog = game.AskForCloudSave();
        Assert.Equal("SETTING_13", Outcome(game));
        Assert.Equal(1, ApplicationManager.Instance.PreventEmptyCount);
        Assert.False(game.CanClick(game.Registry.CurrencyBar.GoldBtn));
        game.Click(dialog.YesBtn);

        game.Click(game.OpenSettings().SaveBtn);
        Assert.Equal("SETTING_09", Outcome(game));
        game.Click(dialog.YesBtn);

        game.User.Inventory.Gold.Quantity = 9;
        game.Click(game.AskForCloudSave().CloseBtn);
        Assert.Equal((9, 0), (game.User.Inventory.Gold.Quantity, ApplicationManager.Instance.PreventEmptyCount));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenSaysSo()
    {
        using var game = Start();
        game.Host.Data.Write("cloud", [0]);
        game.Click(game.OpenSettings().SaveBtn);
        Assert.Equal("DISCONNECT_01", Outcome(game));
    }

    /// <summary>As if another computer had saved.</summary>
    private static void PutIntoCloud(GameDriver game, Action<UserData> edit)
    {
        byte[] own = game.User.GetThePackedUserData();
        edit(game.User);
        game.Host.Data.Write(SavedGamePath, game.User.GetThePackedUserData());
        game.User.LoadRawDataExternal(own);
    }
}
