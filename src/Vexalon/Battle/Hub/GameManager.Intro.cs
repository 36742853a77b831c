namespace Vexalon;

public sealed partial class GameManager
{
    private const float ColorGlideDelay = 1.3f;
    private const float ColorGlideSeconds = 1;
    private const int FramesBeforeScenery = 70;
    private const float BattleScrollVelocity = -0.2f;

    private static readonly int IntroHash = Animator.Hash("Base Layer.Start");

    /// <summary>Times the intro and shows the first stage's steering hint.</summary>
    public Animator DirectorAnimator = null!;

    /// <summary>The colour that the sky has settled on.</summary>
    public Color BGColor { get; private set; } = Backdrop.FirstSkyColor;

    public bool IsSteeringHintShown => DirectorAnimator[StageDirector.HintLayer].StateName == StageDirector.HintOn;

    public void HideSteeringHint()
    {
        if (TheWorld.IsFirstStage)
            DirectorAnimator.SetTrigger(StageDirector.HintOff);
    }

    private void ShowSteeringHint()
    {
        if (!TheWorld.IsFirstStage)
            return;
        // A touch during the intro, or the last battle's end, must not dismiss the hint before it is seen.
        DirectorAnimator.ResetTrigger(StageDirector.HintOff);
        DirectorAnimator.SetTrigger(StageDirector.HintOn);
    }

    /// <summary>From the lobby's view to the first shot, with the sky and scenery of <paramref name="look"/>.</summary>
    private IEnumerator<Wait> PlayIntro(StageData look)
    {
        TouchDragController drag = Scene.TheTouchDragController;
        GameCamera camera = Scene.TheGameCamera;
        drag.Object.SetActive(true);
        drag.SetPause(true);
        User.ResetGameItemCountResurrection();
        DirectorAnimator.SetTrigger(StageDirector.Intro);
        TheFighterActor.OnStartGame();
        TheWorld.OnResurrectionFighter();
        OnChangeDrone();
        TheFighterActor.PauseAllEmission(true, true);
        SoundManager.Instance.PlaySFX(Sfx.Launch);
        Scene.TheSpaceDust.Rush();
        yield return Wait.Frame;

        Tween.Delay(ColorGlideDelay, () => GlideSky(look.BGColor));
        Routine scenery = StartRoutine(ChangeScenery(camera, look.BGPrefabs));
        while (scenery.IsRunning || DirectorAnimator.GetNameHashImmediatly(0) == IntroHash)
        {
            bool isZooming = DirectorAnimator.GetNameHashImmediatly(0) == IntroHash;
            Zoom(camera, isZooming ? DirectorAnimator.Base.NormalizedTime : 1);
            yield return Wait.Frame;
        }

        Zoom(camera, 1);
        TheFighterActor.PauseAllEmission(false, true);
        TheFighterActor.OnStartGameEnd();
        camera.SetVScrollVelocity(BattleScrollVelocity);
        Scene.TheSpaceDust.IsCruising = true;
        drag.SetPause(false);
        Scene.TheUIGameMainPanel.Object.SetActive(true);
        Scene.TheUIGameMainPanel.Open();
    }

    private static void Zoom(GameCamera camera, float progress) =>
        camera.ThisCamera.OrthographicSize =
            Maths.Lerp(
                Constant.MainMenuCameraSize,
                Constant.ReferenceCameraSize,
                Ease.InOutQuad.At(Maths.Clamp01(progress))
            ) / ApplicationManager.Instance.PreferWidthScale;

    /// <summary>The lobby opens in front of the scenery of the stage that the player has reached.</summary>
    private static void ShowFirstScenery()
    {
        foreach ((int layer, Template? scenery) in VXWorld.FrontierStage.BGPrefabs.Index())
            Scene.TheGameCamera.SetScenery(layer, scenery);
    }

    private static IEnumerator<Wait> ChangeScenery(GameCamera camera, Template?[] layers)
    {
        for (int frame = 0; frame < FramesBeforeScenery; frame++)
            yield return Wait.Frame;
        // One layer a frame, so that loading a theme's pictures does not stall the zoom.
        foreach ((int layer, Template? scenery) in layers.Index())
        {
            camera.SetScenery(layer, scenery);
            yield return Wait.Frame;
        }
    }

    private void GlideSky(Color target) =>
        Tween.To(
            0,
            1,
            ColorGlideSeconds,
            progress =>
            {
                foreach (SpriteRenderer gradient in Scene.BGGraidentSprRenders)
                    gradient.Color = Color.Lerp(BGColor, target, progress);
            },
            complete: () => BGColor = target
        );
}
