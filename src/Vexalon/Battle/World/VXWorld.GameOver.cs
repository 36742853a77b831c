namespace Vexalon;

public sealed partial class VXWorld
{
    private static readonly int FinishHash = Animator.Hash("Base Layer.Finish");

    private Routine? _crtFighterFinishDirector;

    /// <summary>Whether the last battle that ended was a clear.</summary>
    public bool IsSuccess { get; private set; }

    /// <summary>What the last battle that ended did for the missions and the collection book.</summary>
    public BattleProgress LastProgress { get; private set; } = new([], []);

    /// <summary>The ship's death sequence is over: offers a revive, or ends the battle.</summary>
    public void OnHitFighter()
    {
        // The player may have given up while the ship was breaking apart.
        if (!IsInPlay)
            return;
        if (UserData.Instance.GameItemCountResurrection > 0 && ADManager.Instance.Rewarded.IsShowable)
        {
            Scene.TheUIGameResurrectionPanel.ActivateAndOpen();
            UserData.Instance.DecGameItemCountResurrection();
        }
        else
            OnFighterDestroyed();
    }

    public void OnFighterDestroyed() => actEnterGameOverState(isSuccess: false);

    public void OnResurrectionFighter()
    {
        Ship.PauseFighter(false);
        Ship.RestoreSpriteRendererPosRot();
        Ship.SetDronePositionSet(UserData.Instance.Personal.DronePositionSetIndex);
    }

    /// <summary>Clears the battle away and returns to the lobby.</summary>
    public void TerminateWorld()
    {
        TheState = State.None;
        StopInfinityRoutines();
        _crtFighterFinishDirector?.Stop();

        Scene.EnemyActorPooler.DespawnAll();
        ForgetEnemies();
        foreach (Pool lines in _hub.LinePools)
            lines.DespawnAll();
        ClearAroundShip();
        ClearItems();
        Scene.TheSpaceDust.IsCruising = false;
        Tween.NextFrame(ReleaseLooseEffects);

        UserData.Instance.ResetBoosterUsing();
        UserData.Instance.ResetADAllBoosterUsing();
        SceneStateManager.Instance.SendMessage(
            new SceneChangeStateMessage
            {
                TheSceneState = SceneStateManager.SceneState.Main,
                StringValue = _hub.ChangeSceneMainMethod,
            }
        );
    }

    private static void ReleaseLooseEffects()
    {
        foreach (Transform child in Scene.EffectTransRoot.Children.ToArray())
        {
            if (child.Object.Get<AutoParticleDestroyer>() is { } effect)
                effect.DestroyAction?.Invoke(effect);
        }
    }

    private static void QueueForResult(BattleProgress progress)
    {
        UIGameResultSuccessPanel result = Scene.TheUIGameResultSuccessPanel;
        result.ResetMissionAchievementQueue();
        progress.Missions.ForEach(result.AddMissionAchievementQueue);
        result.ResetAchievementQueue();
        progress.Milestones.ForEach(result.AddAchievementQueue);
    }

    private void actEnterGameOverState(bool isSuccess)
    {
        if (!IsInPlay)
            return;
        TheState = State.GameOver;
        IsSuccess = isSuccess;
        Scene.TheUIGameRestDraggingPanel.Object.SetActive(false);
        // The death sequence and the revive offer run on beneath a pause.
        if (Scene.TheUIGamePausePanel.IsOpen)
            Scene.TheUIGamePausePanel.CloseImmediately();
        _hub.StopActionRestDragging();
        Time.Scale = 1;
        _hub.HideSteeringHint();
        TotalElapsed += TheBTWaveParam.elapsed;

        LastProgress = new BattleLedger(_hub).Settle();
        QueueForResult(LastProgress);
        _hub.ResetStatEnemyDestroyCount();
        _hub.ResetStatItemGetCount();

        if (isSuccess)
        {
            _crtFighterFinishDirector = _hub.StartRoutine(etorFighterFinishDirector());
            _hub.ResetStageFailContinuallyStep();
        }
        else
        {
            Scene.TheUIGameResultFailurePanel.ActivateAndOpen();
            _hub.AccStageFailContinuallyStep(1);
        }
    }

    private IEnumerator<Wait> etorFighterFinishDirector()
    {
        Scene.TheTouchDragController.SetPause(true);
        Ship.PauseAllEmission(true, true);
        ClearAroundShip();
        Ship.OnFinishGame();
        Scene.TheSpaceDust.Rush();
        // A clear comes in a fixed step, and the animator takes the trigger later in that frame.
        do yield return Wait.Frame;
        while (Ship.TheAnimator.GetNameHashImmediatly(0) == FinishHash);
        Scene.TheUIGameResultSuccessPanel.ActivateAndOpen();
    }

    private void ClearAroundShip()
    {
        Ship.OnEndItemShield();
        Scene.BulletActorPooler.DespawnAll();
        Scene.ItemActorPool.DespawnAll();
    }
}
