/*
 * Stages the result as a chain of routines. etorResultDirector shows the mission page if there is
 * news, waits there for a press and then calls DoResultFlow, which books the battle and starts
 * etorDirector. That one counts the figures up, plays the animator phases built in Layout and at
 * last hands the screen to the buttons. Subclasses add steps through BeforeCard, AfterCard and
 * OnPresented. Both queues are read from the success panel, after a loss too.
 */
namespace Vexalon;

// A result is told in this order: missions, bookkeeping, the card with what comes before and after it, milestones.
public abstract partial class UIGameResultPanel
{
    private const float CountSeconds = 0.8f;
    private const float RoundingSlack = 1e-3f;
    private const float FilterAlphaAtStart = 0.08f;
    private const float FilterAlphaAfterMissions = 0.25f;
    private const float FilterFadeSeconds = 0.3334f;

    /// <summary>The tint of the outcome over the whole screen.</summary>
    public Image FilterImage = null!;

    public LocalizeTMText StageTextLoc = null!;
    public Slider EnemyCountGauge = null!;
    public LocalizeTMText EnemyCountTextLoc = null!;
    public LocalizeTMText RewardQuantityTextLoc = null!;
    public MissionProgressBoard Missions = null!;
    public MilestoneBanner Milestones = null!;

    private SceneObject _prompt = null!;

    private Animator Phases => RootAnimator!;
    /// <summary>
    /// A win counts as paying out even with 0 gold, a loss only with more than 0. This decides both
    /// the flying gold and the double reward button.
    /// </summary>
    private bool PaysOut => IsSuccess || World.EarnGold > 0;

    /// <summary>Comes between the bookkeeping and the card.</summary>
    protected virtual IEnumerator<Wait> BeforeCard()
    {
        yield break;
    }

    /// <summary>Comes when the card is complete, before its buttons can be used.</summary>
    protected virtual IEnumerator<Wait> AfterCard()
    {
        yield break;
    }

    protected virtual void OnPresented() { }

    /// <summary>Asks for a click, or the back key, and waits for it.</summary>
    protected IEnumerator<Wait> WaitForNext()
    {
        _prompt.SetActive(true);
        yield return Wait.Until(() => _pressedNext);
        _prompt.SetActive(false);
    }

    private IEnumerator<Wait> etorResultDirector()
    {
        FilterImage.Alpha = FilterAlphaAtStart;
        IReadOnlyList<AchievementQueueElement> missions = Registry.TheUIGameResultSuccessPanel.MissionAchievementQueue;
        // News is an entry whose reward is not completed and whose ReachCollectDisplayTouch is not
        // set. With none, the flow goes straight to the bookkeeping and needs no press.
        bool isThereNews = missions.Any(row => !row.IsRewardCompleted && !row.ReachCollectDisplayTouch);
        Missions.Object.SetActive(isThereNews);
        if (isThereNews)
            yield return Wait.For(etorMissionAchievementDirector(missions));
        DoResultFlow();
    }

    private IEnumerator<Wait> etorMissionAchievementDirector(IReadOnlyList<AchievementQueueElement> missions)
    {
        yield return Wait.For(Missions.ShowRows(missions));
        yield return Wait.For(WaitForNext());
        yield return Wait.For(Missions.HideRows());
        // Not waited for, so the bookkeeping starts while the tint is still rising. Without the
        // mission page this step is left out and the tint keeps FilterAlphaAtStart.
        StartRoutine(FrameTween.To(FilterFadeSeconds, 0, FilterAlphaAfterMissions, alpha => FilterImage.Alpha = alpha));
    }

    private IEnumerator<Wait> etorDirector(PackedUnifiedInventoryItem goldInven)
    {
        yield return Wait.For(BeforeCard());
        Registry.CurrencyBar.Show();
        // Or the shop could open, and the rating or a tutorial would come up over it.
        Registry.CurrencyBar.LetClicksThrough(true);
        UIGameMainPanel.ShowStageName(StageTextLoc, Stage);
        CountEnemies(IsSuccess ? 1 : World.DestroyedShare);
        CountGold();
        // Phase1 lasts CountSeconds, as long as both counts, so the gold starts to fly when its
        // figure is complete.
        yield return Wait.For(Phases.PlayThrough("Phase1"));
        if (PaysOut)
            FlyGold(goldInven);
        if (!IsSuccess)
            Registry.CurrencyBar.OnChangeCurrency();
        yield return Wait.For(Phases.PlayThrough("Phase2"));
        yield return Wait.For(Phases.PlayThrough("Phase3"));

        // Phase4 has no clip to wait for, so it is only triggered and the flow goes on at once.
        Phases.SetTrigger("Phase4");
        DoubleRewardBtn.Object.SetActive(PaysOut && ADManager.Instance.Rewarded.IsShowable);
        yield return Wait.For(AfterCard());
        // Set only after AfterCard: until now Close turns a press into _pressedNext, which a
        // WaitForNext inside AfterCard depends on. From here on Close goes home instead.
        _closeState = CloseState.Shown;
        // This button covers the others, which cannot be pressed until it is gone.
        DirectorNextBtn.Object.SetActive(false);
        Registry.CurrencyBar.LetClicksThrough(false);
        OnPresented();
        // The buttons already work at this point, so the player can leave while banners are still
        // playing.
        yield return Wait.For(
            Milestones.etorAchievementDirector(Registry.TheUIGameResultSuccessPanel.AchievementQueue)
        );
    }

    private void CountEnemies(float share)
    {
        var count = new SceneInstanceManager.CountingTextParam
        {
            End = (int)(share * 100 + RoundingSlack),
            FormatText = "{0:0.#}",
            OnUpdate = progress => EnemyCountGauge.Value = share * progress,
        };
        // The text counts in whole percent, but the gauge follows the unrounded share, and the
        // closing callback sets it to exactly that value.
        Registry.CountingTextLocDirector(
            this,
            count,
            CountSeconds,
            EnemyCountTextLoc,
            "ENEMY_02",
            () => EnemyCountGauge.Value = share
        );
    }

    private void CountGold()
    {
        var count = new SceneInstanceManager.CountingTextParam { End = World.EarnGold, FormatText = "{0:#,##0}" };
        Registry.CountingTextDirector(this, count, CountSeconds, RewardQuantityTextLoc.TextInst);
    }

    private void FlyGold(PackedUnifiedInventoryItem goldInven) =>
        Registry.CurrencyBar.DoUserRewardDirector(
            new(goldInven, 0, World.EarnGold, RewardQuantityTextLoc.Transform.Position)
        );
}
