namespace Vexalon;

/// <summary>Freezes the battle until the player resumes it or gives up.</summary>
public sealed partial class UIGamePausePanel : UIPopupPanel
{
    public Button GiveupBtn = null!;
    public Button ResumeBtn = null!;

    private Choice _state;

    private enum Choice
    {
        None,
        Resume,
        GiveUp,
    }

    private static GameManager Hub => GameManager.Instance;
    private static UIGameRestDraggingPanel Overlay => SceneInstanceManager.Instance.TheUIGameRestDraggingPanel;

    /// <summary>Opens it, unless it is open or the battle is decided already.</summary>
    public void Pause()
    {
        if (!IsOpen && Hub.TheWorld.IsInPlay)
            ActivateAndOpen();
    }

    public override void OnCreate()
    {
        GiveupBtn.OnClick = OnClickGiveupBtn;
        ResumeBtn.OnClick = OnClickResumeBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        // Hiding the overlay starts a glide back to full speed.
        Overlay.Object.SetActive(false);
        Hub.StopActionRestDragging();
        Time.Scale = 0;
        _state = Choice.None;
    }

    public override bool Close()
    {
        if (_state == Choice.None)
            return false;
        base.Close();
        if (_state == Choice.GiveUp)
        {
            Time.Scale = 1;
            Hub.TheFighterActor.PauseFighter(true);
            Hub.TheFighterActor.SetVisibleFighter(false);
            Hub.TheWorld.OnFighterDestroyed();
        }
        else if (Hub.TheFighterActor.IsFighterDestroyed)
            Time.Scale = 1; // No drag could end a slow motion until the ship is back.
        else
            Overlay.Show();
        return true;
    }

    public void OnClickResumeBtn() => Choose(Choice.Resume);

    public void OnClickGiveupBtn() => Choose(Choice.GiveUp);

    // Letting go of a drag would bring the slow motion back, and with it the game's clock.
    protected override void OnEnabled() => SceneInstanceManager.Instance.TheTouchDragController.Enabled = false;

    protected override void OnDisabled() => SceneInstanceManager.Instance?.TheTouchDragController.Enabled = true;

    private void Choose(Choice choice)
    {
        _state = choice;
        Close();
    }
}
