/*
 * Takes the title picture 1.12 seconds into a game that stops at the title.
 */
namespace Vexalon.Playtest;

internal sealed class TitleShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("title", game => game.Run(1.12f)) { Setup = new() { StopsAtTitle = true } }];
}
