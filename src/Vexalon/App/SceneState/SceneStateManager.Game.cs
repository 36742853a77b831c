/*
 * Takes the application into a battle. Music, state and statistics change first, then the lobby is
 * hidden and GameManager starts the endless stage or the one at stageIndex.
 */
namespace Vexalon;

public sealed partial class SceneStateManager
{
    private const float BattleMusicVolume = 0.8f;

    private static void RecordBoosters()
    {
        UserData user = UserData.Instance;
        for (int i = 0; i < user.BoosterUsing.Length; i++)
            user.TheBattleStatistics.UsingBooster[i] = new BattleStatisticsItem(i, user.BoosterUsing[i] ? 1 : 0);
    }

    private void actEnterGameState(GameModeType mode, int stageIndex)
    {
        PlayMusic(Bgm.Battle, BattleMusicVolume);
        ChangeState(SceneState.Game);
        UserData.Instance.ResetBattleStatistics();
        Tutorials.Dismiss();
        HideLobby();

        GameManager hub = GameManager.Instance;
        hub.SetLastStageRewardKey("");
        if (mode == GameModeType.Infinity)
            hub.StartInfinityStage();
        else
            hub.StartStage(stageIndex);
        // Follows ResetBattleStatistics, so the entries belong to the new battle: one for each
        // booster slot, 1 if in use and 0 if not.
        RecordBoosters();
        hub.SetChangeSceneGameMethod("");
    }
}
