namespace Vexalon.Playtest;

/// <summary>One picture. Each has a game to itself, and is taken when <paramref name="Play"/> returns.</summary>
internal sealed record Shot(string Name, Action<GameDriver> Play)
{
    public GameSetup Setup { get; init; } = new();
}

/// <summary>The pictures of one area of the game. Every class that implements it is found by the command.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
