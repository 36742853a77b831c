namespace Net.Tarnel.Runtime;

/// <summary>The music loops; each has a score of the same name under content/audio/music.</summary>
public enum Bgm
{
    Lobby = 0,
    Battle = 1,
}
