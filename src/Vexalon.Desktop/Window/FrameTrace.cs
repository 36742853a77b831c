/*
 * Writes the game's state, input and frame rate to stdout for an outside observer. GameLoop gets
 * an instance from StartIfWanted, calls FirstPictureShown for the first picture and FrameShown
 * after each frame that RunFrame presents. FrameShown reports changes and input at once, then ends
 * with CountFrame, which sums up periods of at least a second. CountFrame relies on the state
 * stored earlier in the same call to choose between a button and the ship.
 */
using System.Diagnostics;
using Engine.UI;

namespace Vexalon.Desktop;

/// <summary>
/// With VEXALON_TRACE set, tells the scripts that watch the real window what the game is doing. Each line on stdout is
/// the Unix time in milliseconds, a word, and its values.
/// </summary>
internal sealed class FrameTrace
{
    private const string Lobby = "Lobby";
    private const string Battle = "Battle";
    private const string Boss = "Boss";

    private readonly Stopwatch _period = new();
    private string? _state;
    private TimeSpan _previous;
    private TimeSpan _longest;
    private int _frames;
    private bool _hasToldSave;

    /// <summary>
    /// An unset or empty variable gives null, and the caller's null-conditional calls then do
    /// nothing.
    /// </summary>
    public static FrameTrace? StartIfWanted() =>
        Environment.GetEnvironmentVariable("VEXALON_TRACE") is { Length: > 0 } ? new FrameTrace() : null;

    public void FirstPictureShown() => Write("picture");

    public void FrameShown()
    {
        string now = CurrentState();
        // The assignment inside the string stores the new state; as the field starts out null, the
        // first frame reports its state too.
        if (now != _state)
            Write($"state {_state = now}");
        // Tried on each frame until the slot holds a save, then told only once.
        if (!_hasToldSave && Boot.Slot<UserData>() is { } save)
            WriteSave(save);
        if (Input.Phase is TouchPhase.Began or TouchPhase.Ended)
            Write($"pointer {Input.Phase} {Input.Position.X:F0} {Input.Position.Y:F0}");
        if (Input.IsBackPressed)
            Write("back");
        if (Input.Wheel != 0)
            Write($"wheel {Input.Wheel}");
        if (Boot.Current.IsInBackground)
            Write("background");
        CountFrame();
    }

    private static string CurrentState() =>
        Boot.Slot<SceneStateManager>()?.TheState switch
        {
            SceneStateManager.SceneState.Main => Lobby,
            SceneStateManager.SceneState.Game => StateOf(GameManager.Instance.TheWorld),
            _ => "Title",
        };

    private static string StateOf(VXWorld world) =>
        !world.IsInPlay ? "Interlude"
        : world.AllEnemies.Exists(IsBossInView) ? Boss
        : Battle;

    /// <summary>
    /// A boss outside the screen does not count, so the state stays Battle until it comes into
    /// view.
    /// </summary>
    private static bool IsBossInView(EnemyActor enemy) =>
        enemy.TheEnemyUnitData.Size >= EnemyFigure.BossSize
        && Screen.Bounds.Contains(Vector2.Transform(enemy.Transform.Position, Camera.Main!.View));

    /// <summary>Where to click to get on into a battle.</summary>
    private static void WriteNextButton()
    {
        SceneInstanceManager scene = SceneInstanceManager.Instance;
        // The start button wins if it has a click point, then the ready button; with neither, no
        // line is written.
        Vector2? next =
            UIProbe.ClickPointOf(scene.TheUIMainReadyPanel.StartBtn)
            ?? UIProbe.ClickPointOf(scene.TheUIMainMenuPanel.ReadyBtn);
        if (next is { } point)
            Write($"button {point.X:F0} {point.Y:F0}");
    }

    private static void WriteShip() =>
        Write($"ship {GameManager.Instance.TheFighterActor.Transform.Position.X * Screen.PixelsPerUnit:F0}");

    private static void Write(string line) =>
        Console.WriteLine($"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} {line}");

    /// <summary>The gems and the waiting gifts of the save that was loaded.</summary>
    private void WriteSave(UserData save)
    {
        _hasToldSave = true;
        Write($"save {save.Inventory.Gem.Quantity} {save.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue.Count}");
    }

    private void CountFrame()
    {
        // The first call has no earlier frame to measure from, so it only starts the clock.
        if (!_period.IsRunning)
        {
            _period.Start();
            return;
        }

        TimeSpan elapsed = _period.Elapsed;
        // Keeps the longest gap between two frames, which the average alone would hide.
        if (elapsed - _previous > _longest)
            _longest = elapsed - _previous;
        _previous = elapsed;
        _frames++;
        if (elapsed.TotalSeconds < 1)
            return;

        _period.Restart();
        // Divides by the time that really passed: 61 frames in 1.01 seconds are written as 60.4.
        Write($"frames {_frames / elapsed.TotalSeconds:F1} {_longest.TotalMilliseconds:F0}");
        (_frames, _previous, _longest) = (0, default, default);
        if (_state == Lobby)
            WriteNextButton();
        else if (_state == Battle)
            WriteShip();
    }
}
