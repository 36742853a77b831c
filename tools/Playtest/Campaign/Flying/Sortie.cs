using static Vexalon.Playtest.PilotLimits;

namespace Vexalon.Playtest;

/// <summary>How one attempt at a stage went.</summary>
/// <param name="Seconds">From the first wave to the last kill, or to the crash.</param>
public sealed record Attempt(Ending Ending, float Seconds, float DestroyedShare, int Gold);

public enum Ending
{
    Cleared,
    Crashed,

    /// <summary>The pilot could neither win nor lose, and ran out of patience.</summary>
    Abandoned,
}

/// <summary>Flies one battle with the finger held down: no slow motion, and no revive.</summary>
internal sealed class Sortie(GameDriver game, Random chance, bool steers)
{
    private const float PatienceSeconds = 240;
    private const float LongestEmptySky = 30;

    private readonly Eyes _eyes = new(game, chance);
    private readonly Hand _hand = new(game, chance);
    private readonly Tactics _tactics = new();
    private int _lapseLeft;

    // The first stage puts a destroyed ship together again.
    private bool HasCrashed => game.Ship.IsFighterDestroyed && !game.World.IsFirstStage;

    public Attempt Fly()
    {
        game.RunUntil(() => game.World.IsInPlay, what: "the end of the intro");
        _hand.Press();

        float seconds = 0;
        float lastSighting = 0;
        for (int frame = 0; game.World.IsInPlay && !HasCrashed && seconds < PatienceSeconds; frame++)
        {
            seconds = frame * HeadlessHost.FrameSeconds;
            if (frame % FramesPerGlance == 0 && _eyes.Look(_hand.Finger) is { } glance)
            {
                React(glance);
                if (glance.Enemies.Count > 0)
                    lastSighting = seconds;
            }
            if (seconds - lastSighting > LongestEmptySky)
                throw new PlaytestException($"Stuck: the stage goes on with no enemy in sight. {DescribeEnemies()}");
            _hand.Move();
        }

        Ending ending =
            HasCrashed ? Ending.Crashed
            : game.World.IsInPlay ? Ending.Abandoned
            : Ending.Cleared;
        game.Release();
        return new Attempt(ending, seconds, game.World.DestroyedShare, game.World.EarnGold);
    }

    private void React(Glance glance)
    {
        if (_lapseLeft > 0)
            _lapseLeft--;
        else if (chance.NextSingle() < LapseChance)
            _lapseLeft = LapseGlances;
        if (!steers || _lapseLeft > 0 || glance.Ship is not { } seenAt)
            return;
        // It sees its own ship late too, but knows how far it has moved its finger since.
        Vector2 ship = seenAt + _hand.Finger - glance.Finger;
        _hand.Stroke(_tactics.Choose(glance, ship) - ship);
    }

    private string DescribeEnemies() =>
        string.Join(", ", game.World.AllEnemies.Select(e => $"{e.DataID} {e.TheState} at {e.Transform.Position}"));
}
