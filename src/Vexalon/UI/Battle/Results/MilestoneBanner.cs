/*
 * Plays a queue of collection milestones one at a time. For each entry etorAchievementDirector
 * switches the object on, fills it through Describe, starts Chime beside itself and waits for the
 * opening, the hold and the closing. The list belongs to the caller and is changed in place.
 */
namespace Vexalon;

/// <summary>Announces the entries of the collection book that have a reward waiting.</summary>
public sealed partial class MilestoneBanner : Component
{
    private const float HoldSeconds = 1.5f;
    /// <summary>
    /// Counted from the start of the opening, not of the hold: the opening takes 0.35 and the hold
    /// ends at about 1.85, so the sound comes shortly before the closing.
    /// </summary>
    private const float SoundDelay = 1.52f;

    public Animator AchievementAnim = null!;
    public LocalizeTMText AchievementName = null!;
    public Image AchievementIcon = null!;
    public Label AchievementCountText = null!;

    /// <summary>Shows one banner after another, the newest first, and empties the queue.</summary>
    public IEnumerator<Wait> etorAchievementDirector(List<AchievementQueueElement> queue)
    {
        while (queue.Count > 0)
        {
            Object.SetActive(true);
            Describe(queue[^1]);
            StartRoutine(Chime());
            yield return Wait.For(AchievementAnim.PlayThrough("Open"));
            yield return Wait.Seconds(HoldSeconds);
            yield return Wait.For(AchievementAnim.PlayThrough("Close"));
            Object.SetActive(false);
            // Taken out only after its banner has closed, so a run that is cut short leaves the
            // entry queued.
            queue.RemoveAt(queue.Count - 1);
        }
    }

    private IEnumerator<Wait> Chime()
    {
        yield return Wait.Seconds(SoundDelay);
        SoundManager.Instance.PlaySFX(Sfx.Success);
        _sparks.Play();
    }

    private void Describe(AchievementQueueElement milestone)
    {
        var entry = new CollectionEntry((DictionaryType)milestone.SubIndex, milestone.Index);
        AchievementName.ForceKeyChange(entry.NameLoc);
        AchievementIcon.Sprite = entry.Icon;
        AchievementCountText.Text = entry.ProgressText;
    }
}
