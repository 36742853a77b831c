namespace Vexalon;

/// <summary>What a battle did for the player's long-term goals, for the result screens to show.</summary>
/// <param name="Missions">One row for each daily mission.</param>
/// <param name="Milestones">The entries of the collection book that it brought to a reward.</param>
public sealed record BattleProgress(List<AchievementQueueElement> Missions, List<AchievementQueueElement> Milestones);

/// <summary>One counter's progress in a battle.</summary>
public sealed class AchievementQueueElement
{
    public const int MissionTypeNumber = 0;
    public const int BookTypeNumber = 1;

    public int TypeNumber;

    /// <summary>The mission's slot, or the enemy or item type.</summary>
    public int Index;

    /// <summary>The section of the book, as a <see cref="DictionaryType"/>.</summary>
    public int SubIndex;

    /// <summary>The reward was claimed.</summary>
    public bool IsRewardCompleted;
    public bool IsRewardReached;

    /// <summary>An earlier result has shown the objective as reached.</summary>
    public bool ReachCollectDisplayTouch;

    /// <summary>This battle counted towards it.</summary>
    public bool IsTouch;

    /// <summary>The count before this battle.</summary>
    public long InvenQuantity;

    /// <summary>What this battle added.</summary>
    public long ElementQuantity;
}
