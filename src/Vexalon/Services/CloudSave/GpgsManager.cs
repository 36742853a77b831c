namespace Vexalon;

/// <summary>Stores the player's save in the cloud and reads it back. Set the callbacks before each operation.</summary>
public static class GpgsManager
{
    private const string SavedGameName = "savegame";

    /// <summary>Gets the bytes after a load, and the saved game after a save.</summary>
    public static Action<byte[]?, SavedGame?>? OnSaveWorkSuccess
    {
        get => Boot.State<Callbacks>().Success;
        set => Boot.State<Callbacks>().Success = value;
    }

    public static Action? OnSaveWorkFail
    {
        get => Boot.State<Callbacks>().Fail;
        set => Boot.State<Callbacks>().Fail = value;
    }

    /// <summary>Gets the saved game that can be loaded, or null when there is none.</summary>
    public static Action<SavedGame?>? OnLoadCheck
    {
        get => Boot.State<Callbacks>().LoadCheck;
        set => Boot.State<Callbacks>().LoadCheck = value;
    }

    private static IGamesService Games => DeviceServices.Current.Games;

    public static void Init() => Games.Initialize();

    public static void Login(Action<bool>? onComplete)
    {
        if (Games.IsSignedIn)
            onComplete?.Invoke(true);
        else
            Games.SignIn(isSignedIn => onComplete?.Invoke(isSignedIn));
    }

    public static void SaveGame() => Open(Commit, onFailure: () => OnSaveWorkFail?.Invoke());

    /// <summary>The first half of a load: tells <see cref="OnLoadCheck"/> what there is.</summary>
    public static void LoadGame() => Open(OfferForLoading, onFailure: () => OnLoadCheck?.Invoke(null));

    /// <summary>The second half of a load: hands the bytes to <see cref="OnSaveWorkSuccess"/>.</summary>
    public static void LoadGame(SavedGame game) =>
        Games.Read(
            game,
            (status, bytes) =>
            {
                if (HasFailed(status, "reading", OnSaveWorkFail))
                    return;
                Log.Info($"SaveGameLoaded, success={status}");
                OnSaveWorkSuccess?.Invoke(bytes, null);
            }
        );

    private static void Open(Action<SavedGame> onOpened, Action onFailure)
    {
        Login(isSignedIn =>
        {
            if (isSignedIn)
                Games.Open(SavedGameName, OnOpenResult);
            else
                OnSaveWorkFail?.Invoke();
        });

        void OnOpenResult(SavedGameStatus status, SavedGame game)
        {
            if (!HasFailed(status, "opening", onFailure))
                onOpened(game);
        }
    }

    private static void Commit(SavedGame opened)
    {
        Log.Info($"Saving to {opened}");
        var game = opened with { Description = $"Saved Game at {Time.LocalNow:G}" };
        Games.Commit(
            game,
            UserData.Instance.GetThePackedUserData(),
            status =>
            {
                if (HasFailed(status, "saving", OnSaveWorkFail))
                    return;
                Log.Info($"Game {game.Description} written");
                OnSaveWorkSuccess?.Invoke(null, game);
            }
        );
    }

    private static void OfferForLoading(SavedGame game)
    {
        Log.Info($"Loading from {game}");
        OnLoadCheck?.Invoke(game.Description is "" or "(null)" ? null : game);
    }

    private static bool HasFailed(SavedGameStatus status, string activity, Action? onFailure)
    {
        if (status == SavedGameStatus.Success)
            return false;
        Log.Warning($"Error {activity} game: {status}");
        onFailure?.Invoke();
        return true;
    }

    private sealed class Callbacks
    {
        public Action<byte[]?, SavedGame?>? Success;
        public Action? Fail;
        public Action<SavedGame?>? LoadCheck;
    }
}
