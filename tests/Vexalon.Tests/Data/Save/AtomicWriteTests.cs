/*
 * Breaks saves at chosen points and checks that the player's balance and waiting gifts still agree
 * after a restart. Some tests use a real folder and block the draft names with folders, leftover
 * bytes or links to a full device; the kill test counts changes in a FaultyStore instead. The save
 * "upd" and the queues "lod" are written through drafts, and when both change, an intent file
 * decides whether a start finishes the pair or drops it. Restart disposes the old boot first,
 * which may still write, and only then runs the callback that arranges the files. SaveRig drives
 * the tests without scenes, and GameDriver those that need popups or messages.
 */
using System.Text.Json.Nodes;

namespace Vexalon.Tests.Data.Save;

public sealed class AtomicWriteTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each theory row, so no two of them share this
    /// folder.
    /// </summary>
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
        // The folder is still in the draft's place while Restart disposes the old boot, so
        // quitting cannot store the 2 either. That is why 1 is expected afterwards.
        rig.User.Inventory.Gem.Quantity = 2;
        rig.User.SaveRawData();
        Assert.Single(rig.Errors);
        Assert.Equal(old, File.ReadAllBytes(PathOf("upd")));

        // What a crash in the middle of a write leaves behind.
        rig.Restart(() =>
        {
            Directory.Delete(PathOf("upd.tmp"));
            // The leftover draft is the whole old save plus its first 100 bytes, longer than a
            // real save. Neither the load nor the next frame may let any of it into "upd".
            File.WriteAllBytes(PathOf("upd.tmp"), [.. old, .. old[..100]]);
        });
        Assert.Equal(1, rig.User.Inventory.Gem.Quantity);
        rig.Run();
        Assert.Equal(old, File.ReadAllBytes(PathOf("upd")));
    }

    /// <summary>
    /// Holds the names of the files whose drafts must still take their places, one per line. Once
    /// it exists, the new pair counts as saved.
    /// </summary>
    private const string Intent = "save-intent";

    private static Queue<GIFTITEM> Gifts => UserData.Instance.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue;

    /// <summary>
    /// Gems and gifts add up to 1 in both states that Save sets up. (0, 0) would be a lost gift and
    /// (1, 1) one paid out twice, each a sign of files from different moments.
    /// </summary>
    private static (long Gems, int Gifts) Possessions() => (UserData.Instance.Inventory.Gem.Quantity, Gifts.Count);

    // Entering the lobby takes a waiting gift from the queue and adds it to the balance, in one frame.
    private static void Save(SaveRig rig, int gems, int gifts)
    {
        rig.User.Inventory.Gem.Quantity = gems;
        Gifts.Clear();
        for (int i = 0; i < gifts; i++)
            Gifts.Enqueue(
                new GIFTITEM
                {
                    name = "gem",
                    count = 1,
                    rewardKey = "",
                    rewardDataID = "",
                }
            );
        // Both records are marked as changed before the single frame runs, so they are written
        // together as a pair and not one after the other.
        rig.User.PropertyChanged();
        rig.User.DirtyLocalOnlyData();
        rig.Run();
    }

    /// <summary>
    /// Round n lets n changes through and refuses the next. A full save takes six: two drafts, the
    /// intent, two moves and the removal of the intent. Rounds 0 to 5 are therefore cut, and round
    /// 6 completes and ends the loop.
    /// </summary>
    [Fact]
    public void AKillAtAnyStepOfASaveLeavesBothFilesFromTheSameMoment()
    {
        var files = new FaultyStore();
        using var rig = new SaveRig(new HeadlessHost { Data = files });
        var outcomes = new List<(long, int)>();

        for (bool isCut = true; isCut; )
        {
            Save(rig, gems: 0, gifts: 1);
            files.ChangesLeft = outcomes.Count;
            Save(rig, gems: 1, gifts: 0);
            // A refused change takes the counter below zero, while a save that used exactly its
            // allowance leaves 0. This must be read before the restart, which sets the counter to
            // null. Until then the store keeps refusing, so disposing the killed boot cannot
            // finish the save.
            isCut = files.ChangesLeft < 0;
            rig.Restart(() => files.ChangesLeft = null);
            outcomes.Add(Possessions());
        }

        // Kills before the intent is stored keep the old pair, and the rest the new one.
        Assert.Equal([(0, 1), (0, 1), (0, 1), (1, 0), (1, 0), (1, 0), (1, 0)], outcomes);
        Assert.False(files.Exists(Intent) || files.Exists("upd.new") || files.Exists("lod.new"));
    }

    /// <summary>
    /// A null intent is a kill before the commit, so the drafts are dropped and the old pair stays.
    /// With an intent, the drafts listed are those not yet moved. In the second row "upd" is
    /// already new and "lod.new" waits, so the start moves it and ends with 1 gem and no gift.
    /// </summary>
    [Theory]
    [InlineData("upd lod", "upd.new lod.new", 1)]
    [InlineData("upd lod", "lod.new", 1)]
    [InlineData("upd lod", "", 1)]
    [InlineData(null, "upd.new lod.new", 0)]
    [InlineData(null, "upd.new", 0)]
    public void AStartFinishesOrDropsWhatAKillLeftBeforeItReadsAnything(string? intent, string drafts, int gems)
    {
        var files = new FolderStore(_folder.FullName);
        using var rig = new SaveRig(new HeadlessHost { Data = files });
        // Two complete saves supply an old and a new version of each file, from which the callback
        // builds the half-finished state.
        Save(rig, gems: 0, gifts: 1);
        byte[] oldSave = files.Read("upd")!,
            oldQueues = files.Read("lod")!;
        Save(rig, gems: 1, gifts: 0);
        byte[] newSave = files.Read("upd")!,
            newQueues = files.Read("lod")!;

        rig.Restart(() =>
        {
            // As the commit leaves them: a draft that is gone holds its place already.
            bool isRenamed(string name) => intent != null && !drafts.Contains(name + ".new");
            files.Write("upd", isRenamed("upd") ? newSave : oldSave);
            files.Write("lod", isRenamed("lod") ? newQueues : oldQueues);
            if (drafts.Contains("upd.new"))
                files.Write("upd.new", newSave);
            if (drafts.Contains("lod.new"))
                files.Write("lod.new", newQueues);
            if (intent != null)
                files.Write(Intent, System.Text.Encoding.UTF8.GetBytes(intent.Replace(' ', '\n')));
        });

        Assert.Equal((gems, 1 - gems), Possessions());
        Assert.Equal(["lod", "upd"], _folder.GetFiles().Select(file => file.Name).Order());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AFullDiskLeavesNoDraftsAndEveryFileIsWrittenOnceThereIsRoom()
    {
        // Opening a draft follows its link to the device, where each write fails for lack of
        // space. Deleting the draft removes only the link.
        Assert.SkipUnless(File.Exists("/dev/full"), "A full disk is faked with /dev/full.");
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        game.ExpectError("could not be written");
        string reminders = Path.Join(game.Folder, ReminderFile.FileName);
        string oldReminders = File.ReadAllText(reminders);
        string[] files = ["settings.json", ReminderFile.FileName, "upd"];
        foreach (string file in files)
            File.CreateSymbolicLink(Path.Join(game.Folder, file + ".tmp"), "/dev/full");

        // Turning the reminders off changes a setting, and on again the schedule too. The desktop hides
        // the switch, so its handler is called as the switch would.
        UISettingPopup settings = game.OpenSettings();
        settings.OnClickPushToggle(false);
        settings.OnClickPushToggle(true);
        game.User.PropertyChanged();
        game.RunFrames(2);
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp"));
        // Three files fail, but the reminder file's failure appears among the notes. The count
        // must still be 2 after the retry, which shows that the retry failed nowhere.
        Assert.Equal(2, game.Host.Log.Errors.Count);
        Assert.Contains(game.Host.Log.Notes, note => note.Contains(ReminderFile.FileName));

        // Each draft took its failure away with it, so there is room again.
        game.Run(1.5f);
        Assert.Equal(2, game.Host.Log.Errors.Count);
        Assert.NotEqual(oldReminders, File.ReadAllText(reminders));
        Assert.Equal(7, JsonNode.Parse(File.ReadAllText(reminders))!.AsArray().Count);
        Assert.Contains("\"IsAlarm\": \"1\"", File.ReadAllText(Path.Join(game.Folder, "settings.json")));
        Assert.False(game.User.IsSavingFailing);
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

        // The gift is written before the obstacles are placed, so it is on disk in the queue while
        // later saves fail.
        game.Restart(() =>
        {
            game.WriteSave(save => save.QueueGift("gem", 5));
            foreach (string obstacle in obstacles)
                Directory.CreateDirectory(obstacle);
        });
        Assert.True(game.Shows(Warning));
        game.ClickThroughRewardBoxes();
        // The warning must go away and come back, so that it is seen to repeat while saving still
        // fails.
        game.RunUntil(() => !game.Shows(Warning));
        game.RunUntil(() => game.Shows(Warning));

        game.Restart();
        game.ClickThroughRewardBoxes();
        foreach (string obstacle in obstacles)
            Directory.Delete(obstacle);
        game.RunUntil(() => game.Shows("being saved again"), seconds: 2);
        game.Restart();
        // The gift was taken in two runs, but the first could not save. Exactly 5 more gems means
        // that it was neither lost nor counted twice.
        Assert.Equal(gems + 5, game.User.Inventory.Gem.Quantity);
    }
}
