namespace Vexalon.Playtest;

internal sealed class TitleShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("title", game => game.Run(0.9f)) { Setup = new() { StopsAtTitle = true } }];
}
