namespace Engine;

/// <summary>Thrown by code that halted the game and cannot go on. It is not logged: the host shows its reason.</summary>
public sealed class HaltException(string reason) : Exception(reason);
