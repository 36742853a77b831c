namespace Vexalon;

public enum GameModeType
{
    Normal,

    /// <summary>Waves without end, until the ship is lost.</summary>
    Infinity,
}
