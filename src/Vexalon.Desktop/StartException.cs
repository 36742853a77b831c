namespace Vexalon.Desktop;

/// <summary>A reason why the game cannot start here, in one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);
