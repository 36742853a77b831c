namespace Vexalon;

/// <summary>Brings the application up behind the title, a little in each frame, and hands over to the lobby.</summary>
public sealed class TitleSceneEntry : Component
{
    private const float SceneLoadPollSeconds = 0.334f;

    public SceneObject[] DontDestroyGOs = [];
    public Animator FlareAnim = null!;
    public Camera TheCamera = null!;
    public Transform TitleRootTrans = null!;

    protected override void OnCreated()
    {
        foreach (SceneObject lasting in DontDestroyGOs)
            lasting.KeepAcrossScenes();
        ApplicationManager.Initialize();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    // Each setter hands its value on to the sound manager or to a cached flag.
    private static void ApplyStoredSettings()
    {
        UserData user = UserData.Instance;
        (user.IsBGM, user.IsSFX) = (user.IsBGM, user.IsSFX);
        (user.IsVibration, user.IsCameraShake) = (user.IsVibration, user.IsCameraShake);
    }

    private static void BuildGameScene(SceneObject root)
    {
        GameScene.Build(root);
        // Its buttons lie unseen beneath the title.
        ApplicationManager.Instance.SetPreventEmpty(true);
    }

    private IEnumerator<Wait> StartUp()
    {
        TitleRootTrans.SetScale(Constant.MainMenuCameraSize / Constant.ReferenceCameraSize);
        yield return Wait.Frame;

        yield return Wait.For(ServiceStartUp.BeforeTheSave());

        // The first use of the save loads it.
        UsageAnalyticsManager.Init();
        Scene title = Scenes.Active;
        Scene game = Scenes.LoadAsync("Game", BuildGameScene);
        do
        {
            yield return Wait.Seconds(SceneLoadPollSeconds);
        } while (!game.IsLoaded);
        yield return Wait.Frame;

        yield return Wait.For(ServiceStartUp.AfterTheSave());

        while (FlareAnim.Base.StateName == TitleArtwork.FlareState)
            yield return Wait.Frame;
        Camera.Main!.OrthographicSize = Constant.MainMenuCameraSize / ApplicationManager.Instance.PreferWidthScale;
        Scenes.Active = game;
        yield return Wait.Frame;

        ApplyStoredSettings();
        yield return Wait.Frame;

        FirstRun.ReportOnce();
        SceneStateManager.Instance.SendMessage(
            new SceneChangeStateMessage { TheSceneState = SceneStateManager.SceneState.Main }
        );

        FlareAnim.Play(TitleArtwork.LeaveState);
        yield return Wait.Frame;
        ApplicationManager.Instance.SetPreventEmpty(false);
        yield return Wait.Until(() => FlareAnim.Base.StateName != TitleArtwork.LeaveState);
        Scenes.Unload(title);
    }
}
