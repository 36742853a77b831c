/*
 * Turns a SceneChangeStateMessage into a call of the entering method for the lobby or a battle.
 * That method starts its music, calls ChangeState and goes on with its own work. The screens are
 * reached through Registry, so the game scene must be under construction or built before such a
 * message arrives.
 */
namespace Vexalon;

/// <summary>Moves the application between the lobby and a battle, and does the work of entering each.</summary>
public sealed partial class SceneStateManager : Component, IMessageService, IFrameStep
{
    private const float MusicFadeSeconds = 1;

    private Routine? _musicFade;

    public enum SceneState
    {
        Title,
        Main,
        Game,
    }

    public static SceneStateManager Instance => Boot.Singleton<SceneStateManager>();
    public static bool IsInstanceNull => Boot.Slot<SceneStateManager>() == null;

    public SceneState TheState { get; set; }

    /// <summary>Neither state has work of its own between messages, so the one tree only fails.</summary>
    public BehaviourNode[] BTreeRoots { get; set; } = [];

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;

    public void SendMessage(IMessage message)
    {
        // A request for Title matches no branch and does nothing.
        if (message is not SceneChangeStateMessage change)
            Log.Error(message.GetType().Name);
        else if (change.TheSceneState == SceneState.Main)
            actEnterMainState(change.StringValue);
        else if (change.TheSceneState == SceneState.Game)
            actEnterGameState(change.TheGameModeType, change.IntValue);
    }

    public void ChangeState(SceneState newState)
    {
        // Looks at the state being left, so it must come before TheState is assigned.
        if (TheState == SceneState.Game)
            GameManager.Instance.TheFighterActor.OnReturnMain();
        if (newState == SceneState.Game)
            ShowLobbyCanvases(false);
        TheState = newState;
    }

    /// <summary>Sets the state in the next frame, with none of the work of <see cref="ChangeState"/>.</summary>
    public void ChangeStateLazy(SceneState newState) => Tween.NextFrame(() => TheState = newState);

    public void OnFrame() => BTreeRoots.Tick(Time.Delta);

    protected override void OnCreated()
    {
        Tween.NextFrame(WarmUp);
        StartRoutine(etorCheckUserRewardInfoQueue());
        BTreeRoots = [BehaviourNode.States(() => TheState, (SceneState.Main, _ => { }), (SceneState.Game, _ => { }))];
    }

    private static IEnumerator<Wait> etorFadeBGM(float targetVolume)
    {
        SoundManager sound = SoundManager.Instance;
        float origin = sound.BGMVolume;
        // With InQuad, a fade from 1 to 0.8 stands at 0.95 after half a second, a quarter of the
        // way.
        for (float elapsed = 0; elapsed < MusicFadeSeconds; elapsed += Time.Delta)
        {
            sound.SetBGMVolume(Maths.Lerp(origin, targetVolume, Ease.InQuad.At(elapsed / MusicFadeSeconds)));
            yield return Wait.Frame;
        }
        // The loop ends without applying the full second, so the last step to the target is made
        // here.
        sound.SetBGMVolume(targetVolume);
    }

    private void PlayMusic(Bgm music, float volume)
    {
        SoundManager.Instance.PlayBGM(music);
        // Two fades running together would both write the volume, each towards its own target.
        _musicFade?.Stop();
        _musicFade = StartRoutine(etorFadeBGM(volume));
    }
}
