using Vexalon.Desktop;

namespace Vexalon.Playtest;

/// <summary>
/// The real game, without a window, in a temporary folder and on a virtual clock. It belongs to the thread that
/// started it. Any error that it logs unexpectedly ends the run with a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float TitleFadeSeconds = 0.5f;

    private readonly GameSetup _setup;
    private readonly List<string> _expectedErrors;
    private Boot? _boot;
    private int _checkedErrors;

    private GameDriver(GameSetup setup)
    {
        _setup = setup;
        _expectedErrors = [.. setup.ExpectedErrors];
        var log = new MemoryLog();
        Host = new HeadlessHost
        {
            Data = new FolderStore(Folder, flush: false),
            Cache = new FolderStore(Path.Join(Folder, "cache"), flush: false),
            Text = setup.UsesFonts ? new TextShaper(log) : new EstimatingShaper(),
            Http = setup.Http ?? new HttpTransport(),
            Device = Device = new HeadlessDevice { Language = setup.DeviceLanguage },
            Audio = Audio,
            Log = log,
        };
        Host.Clock.Advance(TimeSpan.FromMilliseconds(setup.Seed));
    }

    /// <summary>The data folder. It outlasts restarts and is deleted with the driver.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("vexalon-").FullName;

    public HeadlessHost Host { get; }
    public HeadlessDevice Device { get; }
    public SilentMixer Audio { get; } = new();

    public Boot Boot => _boot ?? throw new InvalidOperationException("The game is not running.");
    public UserData User => UserData.Instance;
    public SceneInstanceManager Registry => SceneInstanceManager.Instance;

    public SceneStateManager.SceneState State =>
        SceneStateManager.IsInstanceNull ? SceneStateManager.SceneState.Title : SceneStateManager.Instance.TheState;

    public static GameDriver Start(Action<UserData> save) => Start(new GameSetup { Save = save });

    public static GameDriver Start(GameSetup? setup = null)
    {
        var game = new GameDriver(setup ?? new GameSetup());
        try
        {
            if (game._setup.Save is { } edit)
                game.WriteSave(edit);
            game.Launch();
            return game;
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    /// <summary>Closes the game as its window would and starts it again on the same folder.</summary>
    /// <param name="whileClosed">May move the clock, tamper with files or call <see cref="WriteSave"/>.</param>
    public void Restart(Action? whileClosed = null)
    {
        Close();
        CheckLog();
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Edits the save on the disk, or a fresh one. Only while the game is closed.</summary>
    public void WriteSave(Action<UserData> edit)
    {
        using (new Boot(Host))
        {
            _setup.Prepare?.Invoke();
            edit(User);
            User.SaveRawData();
            User.SaveLocalOnlyRawData();
        }
        CheckLog();
    }

    /// <summary>Set-up only: goes straight into a battle, whatever the save has unlocked.</summary>
    public void EnterStage(int index, GameModeType mode = GameModeType.Normal) =>
        Send(
            new SceneChangeStateMessage
            {
                TheSceneState = SceneStateManager.SceneState.Game,
                IntValue = index,
                TheGameModeType = mode,
            }
        );

    /// <summary>Set-up only: sends a scene message and runs until its state is reached.</summary>
    public void Send(SceneChangeStateMessage message)
    {
        SceneStateManager.Instance.SendMessage(message);
        RunFrames();
        RunUntil(() => State == message.TheSceneState, what: $"the state {message.TheSceneState}");
    }

    /// <summary>From now on, errors that contain the text do not fail the run. They are still in the host's log.</summary>
    public void ExpectError(string part) => _expectedErrors.Add(part);

    /// <summary>Draws the current frame with the real renderer into a PNG file.</summary>
    public void Screenshot(string file)
    {
        if (!_setup.UsesFonts)
            throw new InvalidOperationException($"A screenshot needs {nameof(GameSetup.UsesFonts)}.");
        Offscreen.SavePng(file);
        CheckLog();
    }

    public void Dispose()
    {
        CleanUp();
        CheckLog();
    }

    private void Launch()
    {
        _boot = VexalonGame.Start(Host, _setup.Prepare);
        IsPointerDown = false;
        RunFrames();
        if (_setup.StopsAtTitle)
            return;
        RunUntil(() => State != SceneStateManager.SceneState.Title, what: "the end of the title");
        Run(TitleFadeSeconds);
    }

    private void Close()
    {
        _boot?.Dispose();
        _boot = null;
    }

    private void CleanUp()
    {
        Close();
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    internal void CheckLog()
    {
        List<string> errors = Host.Log.Errors;
        if (_checkedErrors < errors.Count)
            CheckNewErrors(errors);
    }

    private void CheckNewErrors(List<string> errors)
    {
        string[] unexpected = [.. errors.Skip(_checkedErrors).Where(error => !_expectedErrors.Exists(error.Contains))];
        _checkedErrors = errors.Count;
        if (unexpected.Length > 0)
            throw new PlaytestException($"The game logged an error: {string.Join("\n", unexpected.Distinct())}");
    }
}
