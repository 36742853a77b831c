/*
 * Checks what can stop the game from starting and where its settings come from. A data folder that
 * is taken or cannot be written and a broken settings file throw a StartException, whose message
 * is examined; an unreadable save instead halts a game that is already running. The tests work in
 * a temporary folder of their own, except the one for the save, which uses the folder of its
 * GameDriver.
 */
using Vexalon.Desktop;

namespace Vexalon.Tests.Desktop;

public sealed class StartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFolderTakesOneCopyAtATime()
    {
        using (FolderLock.Take(_folder))
            Assert.Contains("already running", Assert.Throws<StartException>(() => FolderLock.Take(_folder)).Message);
        // Taking the folder again shows that disposing the first lock released it and that the
        // refused attempt left nothing behind.
        FolderLock.Take(_folder).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamed()
    {
        // No directory can be made beneath a regular file, whatever rights the user who runs the
        // tests has.
        File.WriteAllText(Path.Join(_folder, "file"), "");
        string home = Path.Join(_folder, "file", "home");

        Assert.Contains(
            $"cannot write to its data folder {home}",
            Assert.Throws<StartException>(() => FolderLock.Take(home)).Message
        );
    }

    [Fact]
    public void ASaveThatCannotBeReadStopsTheGameWithAReasonAndNoTrace()
    {
        using var game = GameDriver.Start(new GameSetup { StopsAtTitle = true });
        // A directory now stands where the save file was, so reading it as a file fails.
        game.Restart(() =>
        {
            File.Delete(Path.Join(game.Folder, "upd"));
            Directory.CreateDirectory(Path.Join(game.Folder, "upd"));
        });
        game.RunUntil(() => game.Boot.IsQuitRequested);

        Assert.StartsWith("Your saved game could not be loaded and was left as it is.", game.Boot.HaltReason);
        Assert.Empty(game.Host.Log.Errors);
        Assert.True(Directory.Exists(Path.Join(game.Folder, "upd")));
    }

    [Fact]
    public void VariablesOverrideTheSettingsFileAndABrokenFileIsNamed()
    {
        // Environment variables belong to the whole process, so a random prefix keeps this one
        // away from other tests.
        string prefix = $"TEST{Guid.NewGuid():N}_";
        string file = Path.Join(_folder, "vexalon.json");
        Assert.Equal("", BuildSettings.Read(_folder, prefix).ServerUrl);

        File.WriteAllText(file, """{ "server_url": "http://file", "config_id": "kept" }""");
        Environment.SetEnvironmentVariable(prefix + "SERVER_URL", "http://variable");
        GameSettings settings = BuildSettings.Read(_folder, prefix);
        Assert.Equal(("http://variable", "kept"), (settings.ServerUrl, settings.ConfigID));

        File.WriteAllText(file, "{ server_url");
        Assert.Contains(file, Assert.Throws<StartException>(() => BuildSettings.Read(_folder, prefix)).Message);
    }
}
