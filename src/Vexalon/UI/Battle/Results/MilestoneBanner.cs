namespace Vexalon;

/// <summary>Announces the entries of the collection book that have a reward waiting.</summary>
public sealed partial class MilestoneBanner : Component
{
    private const float HoldSeconds = 1.5f;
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
            queue.RemoveAt(queue.Count - 1);
        }
    }

    private IEnumerator<Wait> Chime()
    {
        yield return Wait.Seconds(SoundDelay);
        SoundManager.Instance.PlaySFX(Sfx.Success);
        sparks.Play();
    }

    private void Describe(AchievementQueueElement milestone)
    {
        DataManager data = DataManager.Instance;
        var section = UserData.Instance.ThePackedUserData.ThePackedDictionaryInventoryMapList[milestone.SubIndex];
        if (milestone.SubIndex == (int)DictionaryType.Item)
        {
            var type = (ItemType)milestone.Index;
            ItemData item = data.TheItemDataCollection.DataArray[data.GetItemIndexWithType(type)];
            Describe(item.NameLoc, item.TheSprite, section[$"{type}"], Constant.DictionaryDenominatorItemBase);
        }
        else
        {
            string type = $"{(EnemyType)milestone.Index}";
            EnemyUnitDataCollection enemies = data.TheEnemyUnitDataCollection;
            EnemyUnitData enemy = enemies.DataArray[enemies.DefaultDataByType[type]];
            Describe(enemy.NameLoc, enemy.IconSprite, section[type], Constant.DictionaryDenominatorEnemyBase);
        }
    }

    private void Describe(string nameKey, Sprite icon, PackedDictionaryInventory entry, long rewardEvery)
    {
        AchievementName.ForceKeyChange(nameKey);
        AchievementIcon.Sprite = icon;
        AchievementCountText.Text = $"{entry.TotalQuantity - entry.CollectCount * rewardEvery}/{rewardEvery}";
    }
}
