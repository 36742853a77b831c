/*
 * Checks the local replacements for platform services: cloud saves in a folder, reminders and
 * analytics in files, sharing through the clipboard. A test starts a headless game, acts through
 * static managers such as GpgsManager and UserData, runs some frames and reads what came out.
 * Those managers are process-wide, so a test disposes one game before it creates the next.
 * Disposing an OnlineGame also asserts that its error log is empty, so the failures provoked here
 * must arrive through callbacks and not as logged errors.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Vexalon.Tests.Services;

public sealed class StandInTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no two tests share a cloud folder.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vexalon-cloud-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Replaces the settings whole, so the loopback addresses that OnlineGame filled in are dropped
    /// and only the cloud folder is set.
    /// </summary>
    private static OnlineGame Start(string cloudDir = "") =>
        new OnlineGame { Settings = new() { CloudDir = cloudDir } }.Start();

    private static string TextOf(OnlineGame game, string file) => Encoding.UTF8.GetString(game.Host.Data.Read(file)!);

    /// <summary>Runs a cloud operation and tells which callbacks it made.</summary>
    private static string OutcomeOf(OnlineGame game, Action operation)
    {
        // The callbacks are static and are replaced on each call, so an outcome holds only the
        // calls of its own operation, in the order they came.
        List<string> calls = [];
        GpgsManager.OnSaveWorkFail = () => calls.Add("failed");
        GpgsManager.OnLoadCheck = saved =>
        {
            calls.Add(saved == null ? "nothing" : "found");
            // A found save is loaded at once, which is why one load can yield two words, such as
            // "found, loaded".
            if (saved != null)
                GpgsManager.LoadGame(saved);
        };
        GpgsManager.OnSaveWorkSuccess = (bytes, saved) =>
        {
            // A save passes its metadata and a load passes null. The first 14 characters are
            // exactly "Saved Game at ", which cuts off the part that varies; a shorter description
            // would throw.
            calls.Add(saved?.Description[..14] ?? "loaded");
            if (bytes != null)
                UserData.Instance.LoadRawDataExternal(bytes);
        };
        operation();
        game.Run(0.2f);
        return string.Join(", ", calls);
    }

    [Fact]
    public void ASaveTravelsThroughTheCloudFolderToAnotherMachine()
    {
        using (var first = Start(_folder.FullName))
        {
            Assert.Equal("nothing", OutcomeOf(first, GpgsManager.LoadGame));
            UserData.Instance.Inventory.Gem.Quantity = 77;
            Assert.Equal("Saved Game at ", OutcomeOf(first, GpgsManager.SaveGame));
        }

        // This game has a host of its own, so the cloud folder is the link between the two.
        using var second = Start(_folder.FullName);
        Assert.Equal("found, loaded", OutcomeOf(second, GpgsManager.LoadGame));
        // The restart proves that the loaded save was also stored locally, not just held in
        // memory.
        second.Start();
        Assert.Equal(77, UserData.Instance.Inventory.Gem.Quantity);

        // Without this file the check still finds a save, and the failure comes only when its
        // content is read.
        File.Delete(Path.Join(_folder.FullName, "savegame"));
        Assert.Equal("found, failed", OutcomeOf(second, GpgsManager.LoadGame));
    }

    [Fact]
    public void ACloudFolderThatCannotBeWrittenReportsFailure()
    {
        // An ordinary file stands where the folder should be, so nothing can be created beneath
        // it.
        string file = Path.Join(_folder.FullName, "not a folder");
        File.WriteAllText(file, "");
        using var game = Start(file);

        Assert.Equal("failed", OutcomeOf(game, GpgsManager.SaveGame));
    }

    [Fact]
    public void EachStartSchedulesAWeekOfRemindersUnlessTheyAreOff()
    {
        using var game = Start();
        // Moving on 2.5 days before the second start shows that the old schedule is replaced:
        // exactly seven entries remain, due 1 to 7 days from the new time. Rounding to 0.01 day,
        // about 14 minutes, absorbs the frames run since.
        game.Host.Clock.Advance(TimeSpan.FromDays(2.5));
        game.Start();

        JsonArray week = JsonNode.Parse(TextOf(game, ReminderFile.FileName))!.AsArray();
        Assert.Equal(
            Enumerable.Range(1, 7).Select(day => (day, (double)day)),
            week.Select(entry => ((int)entry!["ID"]!, Math.Round(((DateTime)entry["Due"]! - Time.UtcNow).TotalDays, 2)))
        );
        string?[] bodies = [.. week.Select(entry => (string?)entry!["Body"])];
        Assert.Equal(3, bodies.Distinct().Count());
        // Entries 0 to 3 equal entries 3 to 6, so the three texts repeat in a fixed cycle: A B C A
        // B C A.
        Assert.Equal(bodies[..4], bodies[3..]);

        UserData.Instance.IsAlarm = false;
        game.Start();
        Assert.Equal("[]", TextOf(game, ReminderFile.FileName));
    }

    [Fact]
    public void AGameShufflesItsRemindersFromItsOwnOrder()
    {
        // Two games of one seed, one after the other in this process: the first must not move the second's texts.
        string?[] Bodies()
        {
            using var game = Start();
            // The array is filled before the game is disposed, so the second call starts with the
            // first game gone.
            return
            [
                .. JsonNode
                    .Parse(TextOf(game, ReminderFile.FileName))!
                    .AsArray()
                    .Select(entry => (string?)entry!["Body"]),
            ];
        }
        Assert.Equal(Bodies(), Bodies());
    }

    [Fact]
    public void EventsReachTheFileAndThoseHeldDuringStartUpComeNewestFirst()
    {
        using var game = new OnlineGame { Settings = new() };
        // The callback runs after the boot but before any frame, so both events have to be held.
        // The line break in "Newer" must come out escaped, or it would split the entry over two
        // lines.
        game.Start(beforeFirstFrame: () =>
        {
            Analytics.LogEvent("Older");
            Analytics.LogEvent("Newer", ("Line", "a\nb"));
        });
        game.Run(0.1f);

        List<string> events = game.Host.LoggedEvents("events");
        Assert.Equal(["""Newer {"Line":"a\nb"}""", "Older {}"], events[..2]);
        Assert.Contains("""GameEnd_StageTotalFirst {"Stage":"0"}""", events);
        Assert.Contains("""GameEnd {"StageTotal_First":"0"}""", game.Host.LoggedEvents("usage"));
    }

    [Fact]
    public void SharingCopiesTheLinkAndSaysSo()
    {
        const string Link = "https://example.org/play";
        using var game = GameDriver.Start(
            new GameSetup { Prepare = () => Boot.SetSlot(new GameSettings { ShareUrl = Link }) }
        );

        game.Registry.TheUIMainMenuPanel.OnClickShareBtn();
        game.Run(0.5f);

        Assert.EndsWith($"\n{Link}", game.Device.Clipboard);
        Assert.True(game.Shows("copied"));
    }

    [Fact]
    public void TheAnalyticsFileDoesNotGrowWithoutEnd()
    {
        using var game = Start();

        // Each entry takes a little over a fifth of the limit, so twelve would need about 2.4
        // times the space. Older entries have to go, while the newest must stay as the last line.
        for (int i = 0; i < 12; i++)
            Analytics.LogUsage($"Event{i}", ("Padding", new string('x', AnalyticsFile.MaxBytes / 5)));

        Assert.InRange(game.Host.Data.Length(AnalyticsFile.FileName), 1, AnalyticsFile.MaxBytes);
        Assert.StartsWith("Event11 ", game.Host.LoggedEvents("usage")[^1]);
    }
}
