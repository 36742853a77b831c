namespace Vexalon.Tests.Data.Save;

public sealed class AtomicWriteTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vexalon-save-");

    public void Dispose() => _folder.Delete(recursive: true);

    private string PathOf(string name) => Path.Join(_folder.FullName, name);

    [Fact]
    public void AWriteThatFailsOrIsCutShortLeavesTheOldSaveWhole()
    {
        using var rig = new SaveRig(new HeadlessHost { Data = new FolderStore(_folder.FullName) });
        rig.User.Inventory.Gem.Quantity = 1;
        rig.Run();
        byte[] old = File.ReadAllBytes(PathOf("upd"));

        // A folder in the draft's place makes the write fail.
        Directory.CreateDirectory(PathOf("upd.tmp"));
        rig.User.Inventory.Gem.Quantity = 2;
        rig.User.SaveRawData();
        Assert.Single(rig.Errors);
        Assert.Equal(old, File.ReadAllBytes(PathOf("upd")));

        // What a crash in the middle of a write leaves behind.
        rig.Restart(() =>
        {
            Directory.Delete(PathOf("upd.tmp"));
            File.WriteAllBytes(PathOf("upd.tmp"), [.. old, .. old[..100]]);
        });
        Assert.Equal(1, rig.User.Inventory.Gem.Quantity);
        rig.Run();
        Assert.Equal(old, File.ReadAllBytes(PathOf("upd")));
    }

    [Fact]
    public void ThePlayerIsToldWhileNothingCanBeSavedAndLosesNoWaitingGift()
    {
        const string Warning = "cannot be saved";
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        // Folders in the drafts' places: of the save alone, and of the save written with the queues.
        string[] obstacles = [Path.Join(game.Folder, "upd.tmp"), Path.Join(game.Folder, "upd.new.tmp")];
        long gems = game.User.Inventory.Gem.Quantity;
        game.ExpectError("could not be written");

        game.Restart(() =>
        {
            game.WriteSave(save => save.QueueGift("gem", 5));
            foreach (string obstacle in obstacles)
                Directory.CreateDirectory(obstacle);
        });
        Assert.True(game.Shows(Warning));
        game.ClickThroughRewardBoxes();
        game.RunUntil(() => !game.Shows(Warning));
        game.RunUntil(() => game.Shows(Warning));

        game.Restart();
        game.ClickThroughRewardBoxes();
        foreach (string obstacle in obstacles)
            Directory.Delete(obstacle);
        game.RunUntil(() => game.Shows("being saved again"), seconds: 2);
        game.Restart();
        Assert.Equal(gems + 5, game.User.Inventory.Gem.Quantity);
    }
}
