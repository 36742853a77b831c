namespace Vexalon;

public sealed partial class SceneStateManager
{
    /// <summary>The open method that shows the collection book on entering the lobby.</summary>
    public const string OpenDictionary = "Dictionary";

    private const float LobbyMusicVolume = 1;

    private void actEnterMainState(string? openMethod)
    {
        PlayMusic(Bgm.Lobby, LobbyMusicVolume);
        ChangeState(SceneState.Main);
    }
}
