namespace Vexalon;

/// <summary>The first page of a result: what the battle did for the daily missions.</summary>
public sealed partial class MissionProgressBoard : Component
{
    /// <summary>Each row waits this much longer than the one before it.</summary>
    private const float RowStepSeconds = 0.1f;

    public UIMissionElementAsset[] UIMissionElementAssetArr = [];
    public LocalizeTMText TimeLeftTextLoc = null!;

    /// <summary>Brings the rows in and ends when all have counted up.</summary>
    public IEnumerator<Wait> ShowRows(IReadOnlyList<AchievementQueueElement> missions)
    {
        StartRoutine(DailyClock.Countdown(TimeLeftTextLoc.SetText));
        foreach ((int i, UIMissionElementAsset row) in UIMissionElementAssetArr.Index())
            row.Object.SetActive(i < missions.Count);
        foreach ((int i, UIMissionElementAsset row) in ShownRows().Index())
        {
            row.Show(missions[i]);
            yield return Wait.Seconds(i * RowStepSeconds);
        }
        yield return Wait.Until(() => ShownRows().All(row => row.QuantityCountingParam.Finished));
    }

    public IEnumerator<Wait> HideRows()
    {
        foreach ((int i, UIMissionElementAsset row) in ShownRows().Index())
        {
            row.TheAnimator.SetTrigger("Hide");
            yield return Wait.Seconds(i * RowStepSeconds);
        }
        yield return Wait.Until(() => !ShownRows().Any(row => row.TheAnimator.Base.StateName == "Hide"));
    }

    private IEnumerable<UIMissionElementAsset> ShownRows() =>
        UIMissionElementAssetArr.Where(row => row.Object.IsActiveSelf);
}
