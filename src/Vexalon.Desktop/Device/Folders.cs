/*
 * Works out the folders afresh at each call: the content beside the program, whatever the working
 * directory, and the data where VEXALON_HOME says, an empty value counting as unset. The default
 * data path is returned even if nothing exists there yet.
 */
namespace Vexalon.Desktop;

public static class Folders
{
    public static string Content => Path.Join(AppContext.BaseDirectory, "content");

    /// <summary>Where the save, the settings, the cache and the logs live.</summary>
    public static string Data =>
        Environment.GetEnvironmentVariable("VEXALON_HOME") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Join(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Vexalon"
            );
}
