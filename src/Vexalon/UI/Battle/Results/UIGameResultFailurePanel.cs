namespace Vexalon;

/// <summary>The result of a battle that was lost or given up. Its gold is kept; the stage is offered again.</summary>
public sealed class UIGameResultFailurePanel : UIGameResultPanel
{
    public Button RetryBtn => PlayOnBtn;

    protected override bool IsSuccess => false;
    protected override Verdict Look { get; } = Verdict.Defeat;

    public override void OnCreate()
    {
        RetryBtn.OnClick = OnClickRetryBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        if (Stage is { } stage)
            new BattleReport(stage, IsSuccess).LogDeaths(Hub.TheFighterActor);
        base.Open();
    }

    public void OnClickRetryBtn() => PlayOn();

    protected override void RecordStage(StageData stage) => User.Personal.LastPlayedStageIndex = stage.DataIndex;
}
