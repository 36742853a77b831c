namespace Vexalon;

public sealed partial class SceneStateManager
{
    private const float BattleMusicVolume = 0.8f;

    private void actEnterGameState(GameModeType mode, int stageIndex)
    {
        PlayMusic(Bgm.Battle, BattleMusicVolume);
        ChangeState(SceneState.Game);
    }
}
