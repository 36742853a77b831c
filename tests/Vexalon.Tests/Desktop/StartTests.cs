using Vexalon.Desktop;

namespace Vexalon.Tests.Desktop;

public sealed class StartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFolderTakesOneCopyAtATime()
    {
        using (FolderLock.Take(folder))
            Assert.Contains("already running", Assert.Throws<StartException>(() => FolderLock.Take(folder)).Message);
        FolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamed()
    {
        File.WriteAllText(Path.Join(folder, "file"), "");
        string home = Path.Join(folder, "file", "home");

        Assert.Contains(
            $"cannot write to its data folder {home}",
            Assert.Throws<StartException>(() => FolderLock.Take(home)).Message
        );
    }

    [Fact]
    public void VariablesOverrideTheSettingsFileAndABrokenFileIsNamed()
    {
        string prefix = $"TEST{Guid.NewGuid():N}_";
        string file = Path.Join(folder, "vexalon.json");
        Assert.Equal("", BuildSettings.Read(folder, prefix).ServerUrl);

        File.WriteAllText(file, """{ "server_url": "http://file", "config_id": "kept" }""");
        Environment.SetEnvironmentVariable(prefix + "SERVER_URL", "http://variable");
        GameSettings settings = BuildSettings.Read(folder, prefix);
        Assert.Equal(("http://variable", "kept"), (settings.ServerUrl, settings.ConfigID));

        File.WriteAllText(file, "{ server_url");
        Assert.Contains(file, Assert.Throws<StartException>(() => BuildSettings.Read(folder, prefix)).Message);
    }
}
