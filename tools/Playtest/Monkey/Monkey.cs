/*
 * Plays one save for a given span of game time, in sittings of random moves with a restart after
 * each. Play gets through the title, makes moves until the sitting ends or the game asks to quit,
 * often checks that the lobby can still be reached, and restarts through the watchdog. Note counts
 * and remembers the moves as plain strings, so the caller can still read them when an exception
 * has ended Play and disposed of the game.
 */
namespace Vexalon.Playtest;

/// <summary>Plays one save at random. The same seed gives the same moves.</summary>
internal sealed partial class Monkey(int seed, ScreenTally screens)
{
    private const int MovesRemembered = 25;
    private const float LongestSittingSeconds = 300;
    private const float LongestWayHomeSeconds = 400;
    private const string Link = "https://example.org/";

    private readonly Random _dice = new(seed);
    private readonly Queue<string> _lastMoves = [];
    private GameDriver _game = null!;
    private Watchdog _watchdog = null!;
    /// <summary>
    /// Flipped before each sitting, so the first one is eager and the next is not.
    /// </summary>
    private bool _isEager;

    public int Inputs { get; private set; }
    public IEnumerable<string> LastMoves => _lastMoves;

    /// <summary>
    /// Game time, counted in frames, so a slow machine does not shorten the run.
    /// </summary>
    private float Seconds => _game.Frames * HeadlessHost.FrameSeconds;

    public void Play(Action<UserData>? save, float seconds)
    {
        using GameDriver started = _game = GameDriver.Start(Setup(save));
        _watchdog = new Watchdog(_game);
        FidgetThroughTitle();
        screens.ListScreens(_game);
        while (Seconds < seconds)
        {
            // Without the wish to fight it would seldom leave the lobby, and give up every battle.
            _isEager = !_isEager;
            // With 500 of 600 s played, a draw of 250 ends the sitting at 600, not at 750.
            float end = Math.Min(seconds, Seconds + Between(1, LongestSittingSeconds));
            while (Seconds < end && !_game.Boot.IsQuitRequested)
                MakeMove();

            // A restart frees the monkey from any trap, so it would hide them all.
            if (Seconds >= seconds || Chance(0.6f))
                FindWayHome();
            Note("restart");
            _watchdog.Restart(AnySpan());
            FidgetThroughTitle();
        }
    }

    private GameSetup Setup(Action<UserData>? save) =>
        new()
        {
            Save = save,
            Seed = seed,
            StopsAtTitle = true,
            Language = OneOf([.. LocalizationKeywordMapper.LanguageByKeyword.Keys]),

            // A button without its link is hidden.
            Prepare = () =>
                Boot.SetSlot(
                    new GameSettings
                    {
                        RatingUrl = Link,
                        ShareUrl = Link,
                        MoreGamesUrl = Link,
                        TermsUrl = Link,
                    }
                ),
        };

    private void FidgetThroughTitle()
    {
        while (_game.State == SceneStateManager.SceneState.Title)
        {
            OneOf<Action>([Tap, Drag, Back, LeaveAndReturn, JumpClock])();
            _game.Run(Between(0, 0.5f));
        }
    }

    /// <summary>
    /// Plays on until the watchdog sees the lobby, with Back in three of ten turns besides those
    /// that MakeMove draws. Running out of time throws, which ends the run of this save; a request
    /// to quit just ends the search.
    /// </summary>
    private void FindWayHome()
    {
        float end = Seconds + LongestWayHomeSeconds;
        while (!_watchdog.IsHome && !_game.Boot.IsQuitRequested)
        {
            if (Seconds > end)
                throw _watchdog.Stuck($"no way back to the lobby in {LongestWayHomeSeconds} s");
            if (Chance(0.3f))
                Back();
            else
                MakeMove();
        }
    }

    private void Note(string move)
    {
        Inputs++;
        screens.Note(_game);
        _lastMoves.Enqueue($"{Seconds, 8:F2} s  {move}");
        if (_lastMoves.Count > MovesRemembered)
            _lastMoves.Dequeue();
    }

    /// <summary>
    /// NextSingle stays below 1, so a share of 1 would always succeed and 0 never.
    /// </summary>
    private bool Chance(float share) => _dice.NextSingle() < share;

    private float Between(float least, float most) => least + _dice.NextSingle() * (most - least);

    /// <summary>
    /// Throws on an empty list, which is why MakeMove checks live.Count before it draws from it.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private Vector2 Anywhere() => new(Between(0, Screen.Size.X), Between(0, Screen.Size.Y));

    /// <summary>From a second to twelve days, and now and then backwards.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, Between(0, 6)) * (Chance(0.2f) ? -1 : 1));
}
