/*
 * Draws each shot in a game of its own, with up to four games running in parallel, and saves it as
 * a PNG named after the shot. Faulty texts are only counted and reported, whereas a shot that
 * throws makes the whole run fail once the others have been tried.
 */
using System.Collections.Concurrent;
using Vexalon.Desktop;

namespace Vexalon.Playtest;

internal sealed record ShotsResult(string[] Screens, int ClippedLabels, int MissingGlyphs);

/// <summary>Plays up to each shot, several at a time, and counts the texts in the pictures that did not come out.</summary>
internal sealed class Studio(string folder, string language)
{
    private const int GamesAtOnce = 4;

    /// <summary>
    /// Shared by the parallel games, so both counters are changed only through Count.
    /// </summary>
    private int _clippedLabels;
    private int _missingGlyphs;

    public ShotsResult Take(List<Shot> shots)
    {
        ConcurrentQueue<string> failed = [];
        Parallel.ForEach(
            shots,
            new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce },
            shot =>
            {
                // Catching here keeps one failure from stopping the loop before the remaining
                // shots have started.
                try
                {
                    Take(shot);
                }
                catch (Exception failure)
                {
                    Report.Progress($"{shot.Name} FAILED: {failure}");
                    failed.Enqueue(shot.Name);
                }
            }
        );
        // Screens keep the order of the given list; failures arrive in any order and are therefore
        // sorted.
        return failed.IsEmpty
            ? new ShotsResult([.. shots.Select(shot => shot.Name)], _clippedLabels, _missingGlyphs)
            : throw new PlaytestException($"These screens could not be drawn: {string.Join(", ", failed.Order())}.");
    }

    private void Take(Shot shot)
    {
        // Language and fonts override whatever the shot's setup holds.
        using var game = GameDriver.Start(shot.Setup with { Language = language, UsesFonts = true });
        shot.Play(game);

        // Subscribed after Play, so texts drawn on the way to the screen are not counted. Keying
        // by text counts a label once however often it is drawn.
        Dictionary<string, ShapedText> faulty = [];
        ((TextShaper)game.Host.Text).FaultyTextDrawn += (text, shaped) => faulty[text] = shaped;
        string file = Path.Join(folder, shot.Name + ".png");
        game.Screenshot(file);

        Report.Progress(file);
        foreach ((string text, ShapedText shaped) in faulty)
        {
            // A text with both faults adds to both counters.
            if (shaped.IsClipped)
                Count(ref _clippedLabels, $"{shot.Name}: clipped: {text}");
            if (shaped.HasMissingGlyphs)
                Count(ref _missingGlyphs, $"{shot.Name}: missing glyphs: {text}");
        }
    }

    /// <summary>
    /// Takes the field by reference so that the atomic increment acts on the field itself.
    /// </summary>
    private static void Count(ref int faults, string message)
    {
        Interlocked.Increment(ref faults);
        Report.Progress(message);
    }
}
