/*
 * Checks that ShipSparer keeps the ship alive and that a game without it loses the ship, with
 * FrameTrace attached in both cases.
 */
using Vexalon.Desktop;

namespace Vexalon.Tests.Playtest;

public sealed class ShipSparerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTracedGameLosesItsShipAndOnlyThePlaytestLauncherSparesIt(bool isSpared)
    {
        using var game = GameDriver.Start(
            new GameSetup { Save = save => save.SkipToStage(2), Prepare = isSpared ? ShipSparer.Start : null }
        );
        // What the measuring script watched, and once what spared the ship.
        game.FrameRun += new FrameTrace().FrameShown;
        game.StartEmptyBattle();
        game.RunFrames(2);
        // The target appears right on the ship, so two seconds are enough to destroy one that is
        // not spared.
        game.SpawnTarget(game.Ship.Transform.Position);
        game.Run(2);
        Assert.Equal(!isSpared, game.Ship.IsFighterDestroyed);
    }
}
