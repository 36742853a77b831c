/*
 * Keeps each saved game as two files and reports every result through a posted callback, never
 * inside the call. Open reads only the description, Read the data, and Commit writes both. All
 * three go through Attempt, which turns a file error into the status Failed.
 */
using System.Text;

namespace Vexalon;

/// <summary>Saved games in a folder, which a player can point at a synced one: the data as NAME, its description as NAME.txt.</summary>
public sealed class CloudFolder : IGamesService
{
    public bool IsSignedIn { get; private set; }

    private static string Folder => GameSettings.Current.CloudDir;

    private static IFileStore Files => Folder == "" ? Boot.Current.Host.Data : new FolderStore(Folder);

    public void Initialize() { }

    /// <summary>
    /// The assignment is inside the posted action, so IsSignedIn turns true only when that runs.
    /// </summary>
    public void SignIn(Action<bool> onComplete) => Boot.Current.Post(() => onComplete(IsSignedIn = true));

    public void Open(string name, Action<SavedGameStatus, SavedGame> onComplete)
    {
        string description = "";
        // A missing description reads as "" and still gives Success, so callers must look at the
        // description to know whether a save exists.
        Attempt(
            () => description = Encoding.UTF8.GetString(Files.Read(DescriptionPath(name)) ?? []).Trim(),
            status => onComplete(status, new SavedGame(name, description))
        );
    }

    public void Commit(SavedGame game, byte[] data, Action<SavedGameStatus> onComplete) =>
        Attempt(
            () =>
            {
                // The description comes last: it is what says that there is a save.
                Files.Write(DataPath(game.Name), data);
                Files.Write(DescriptionPath(game.Name), Encoding.UTF8.GetBytes(game.Description));
            },
            onComplete
        );

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> onComplete)
    {
        // FileNotFoundException is an IOException, so missing data ends as Failed with this empty
        // array.
        byte[] data = [];
        Attempt(
            () =>
                data =
                    Files.Read(DataPath(game.Name)) ?? throw new FileNotFoundException($"\"{game.Name}\" is missing."),
            status => onComplete(status, data)
        );
    }

    /// <summary>
    /// In the shared data folder, "slot" becomes "cloud/slot"; a folder of its own needs no prefix.
    /// </summary>
    private static string DataPath(string name) => Folder == "" ? $"cloud/{name}" : name;

    private static string DescriptionPath(string name) => $"{DataPath(name)}.txt";

    /// <summary>
    /// The work runs before onComplete is called, so the variables it fills are ready for the
    /// callback.
    /// </summary>
    private static void Attempt(Action work, Action<SavedGameStatus> onComplete) =>
        Boot.Current.Post(() =>
            onComplete(FileAttempt.Try("use the cloud folder", work) ? SavedGameStatus.Success : SavedGameStatus.Failed)
        );
}
