/*
 * Plays the reveal as one routine that walks _sequence from ClosedBox (-1) through the card
 * indexes up to the reward count. DoReward starts it; etorReward waits for the box to be opened,
 * then deals, counts and puts away the cards. Clicks arrive as _pressedNext, which Close sets and
 * OnLateFrame clears, so a press lasts for one frame. Once _sequence equals the count the routine
 * is done, and the next Close brings up the totals.
 */
namespace Vexalon;

public sealed partial class UIRewardBoxPopup
{
    public const float kCountingPeriod = 0.3334f;

    private const float CardSoundDelay = 0.167f;
    private const float WashSeconds = 0.3f;

    private Routine? _crtReward;
    private Routine? _crtWash;

    private RewardCard[] Cards =>
        field ??= [TheUIGoldElementAsset, TheUIGemElementAsset, TheUIBoosterElementAsset, TheUIDroneEXPElementAsset];

    public void DoReward()
    {
        // Two reveals running together would both advance _sequence.
        _crtReward?.Stop();
        _crtReward = StartRoutine(etorReward());
    }

    /// <summary>Brings up the card of that kind.</summary>
    public RewardCard OnBeginReward(ShopType type)
    {
        OnAnimatorRestore(type);
        CardOf(type).Object.SetActive(true);
        return CardOf(type);
    }

    public void OnEndReward(ShopType type) => CardOf(type).Object.SetActive(false);

    public void OnAnimatorRestore(ShopType type) => CardOf(type).SetSpeed(1);

    /// <summary>
    /// An unlisted type falls back to the gold card, as Picture and NameKey do.
    /// </summary>
    private RewardCard CardOf(ShopType type) => Array.Find(Cards, card => card.RewardType == type) ?? Cards[0];

    private IEnumerator<Wait> etorReward()
    {
        if (_sequence == ClosedBox)
        {
            yield return Wait.For(OpenTheBox());
            _sequence++;
        }

        // With three rewards, cardsToCome is 2, 1, 0 and _sequence leaves the loop at 3, the value
        // at which Close calls ShowTotals.
        for (; _sequence < _rewardSequenceList.Count; _sequence++)
        {
            RewardSequenceElement reward = _rewardSequenceList[_sequence];
            int cardsToCome = _rewardSequenceList.Count - _sequence - 1;
            RewardCard card = Deal(reward, cardsToCome);
            yield return Wait.Frame;

            for (float elapsed = 0; elapsed < kCountingPeriod && !_pressedNext; elapsed += Time.Delta)
                yield return Wait.Frame;
            card.Finish(isSkipped: _pressedNext);
            // Lets OnLateFrame clear a press that cut the count short; otherwise NextPress below
            // would take the same click and skip the finished card.
            yield return Wait.Frame;

            // The last card stays until the totals replace it.
            OnAnimatorRestore(reward.RewardType);
            if (cardsToCome == 0)
                continue;
            yield return Wait.For(NextPress());
            OnEndReward(reward.RewardType);
        }
    }

    private IEnumerator<Wait> OpenTheBox()
    {
        TheCrate.ShowClosed(_rewardSequenceList.Count);
        HintTextLoc.ForceKeyChange("REWARD_CLICK_OPEN");
        Wash(Palette.Violet);
        // The click that closed the box before this one is still held in this frame.
        yield return Wait.Frame;
        yield return Wait.For(NextPress());

        UserRewardItem.SetTimeScale(1);
        HintTextLoc.SetText("");
        yield return Wait.For(TheCrate.RewardBoxAnimator.PlayThrough(RewardCrate.Action));
        HintTextLoc.ForceKeyChange("REWARD_CLICK_CONTINUE");
    }

    private IEnumerator<Wait> NextPress()
    {
        while (!_pressedNext)
            yield return Wait.Frame;
    }

    private RewardCard Deal(RewardSequenceElement reward, int cardsToCome)
    {
        TheCrate.Deal(cardsToCome);
        SceneInstanceManager.Instance.DelayCall(CardSoundDelay, () => SoundManager.Instance.PlaySFX(Sfx.Reward));
        // The press that led here set the icons to SkipSpeed, so the new card puts them back to
        // normal pace.
        UserRewardItem.SetTimeScale(1);
        RewardCard card = OnBeginReward(reward.RewardType);
        card.Begin(reward);
        Wash(card.Accent);
        return card;
    }

    /// <summary>
    /// Starts from the colour the rays have now, so a wash that interrupts another goes on without
    /// a jump. The rays' own alpha is kept.
    /// </summary>
    private void Wash(Color color)
    {
        (Color from, Color to) = (_rays.Color, color.WithAlpha(_rays.Alpha));
        _crtWash?.Stop();
        _crtWash = StartRoutine(FrameTween.To(WashSeconds, share => _rays.Color = Color.Lerp(from, to, share)));
    }
}
