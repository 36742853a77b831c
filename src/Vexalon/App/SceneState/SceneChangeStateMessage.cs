namespace Vexalon;

/// <summary>Asks <see cref="SceneStateManager"/> to enter the lobby or a battle.</summary>
public sealed class SceneChangeStateMessage : ISceneMessage
{
    public SceneStateManager.SceneState TheSceneState;

    /// <summary>For the lobby: what to open with it, such as <see cref="SceneStateManager.OpenDictionary"/>.</summary>
    public string? StringValue;

    /// <summary>For a battle: the stage's index.</summary>
    public int IntValue;

    public GameModeType TheGameModeType;
    public bool IsFirstGameUser;
}
