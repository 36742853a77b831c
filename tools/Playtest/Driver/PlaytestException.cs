namespace Vexalon.Playtest;

/// <summary>The game logged an error, is stuck, or would not let the player do something.</summary>
public sealed class PlaytestException(string message) : Exception(message);
