namespace Vexalon;

public enum SavedGameStatus
{
    Success,
    Failed,
}

/// <summary>A saved game in the cloud, without its data. One that was never written has no description.</summary>
public sealed record SavedGame(string Name, string Description);

/// <summary>Sign-in and saved games. Every result arrives on the main thread.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <summary>Sets the service up with saved games enabled. It signs nobody in.</summary>
    void Initialize();

    void SignIn(Action<bool> onComplete);

    /// <summary>Reads from the cache or the network, and settles a conflict by taking the unmerged version.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame> onComplete);

    void Commit(SavedGame game, byte[] data, Action<SavedGameStatus> onComplete);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]> onComplete);
}
