/*
 * Shows one collection entry and pays out its reward. Open stores which entry it is, and
 * UpdateInfos fills the widgets from it. Both reward buttons end in Claim, the plain one directly
 * and the doubled one from the callback of a video. Claim raises the entry's claim count, grants
 * the currency and then redraws this popup, the book's marks and its visible cards.
 */
namespace Vexalon;

/// <summary>One entry of the collection book, and its reward: as it is, or doubled for a video.</summary>
public sealed partial class UIDicContentsPopupPanel : UIPopupPanel, IFrameStep
{
    private const int VideoFactor = 2;

    public DictionaryType TheDictionaryType { get; private set; }
    public int DataIndex { get; private set; }

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    /// <summary>
    /// Made anew at each read from the section and index, and it looks up the save each time, so a
    /// claim shows in the very next read.
    /// </summary>
    private CollectionEntry Entry => new(TheDictionaryType, DataIndex);

    public override void OnCreate()
    {
        CloseBtn.OnClick = OnClickCloseBtn;
        GetRewardBtn.OnClick = OnClickGetRewardBtn;
        GetAD2xRewardBtn.OnClick = OnClickGetAD2xRewardBtn;
        base.OnCreate();
    }

    /// <summary>
    /// The section and index come first, since everything that UpdateInfos shows is read through
    /// them.
    /// </summary>
    public void Open(DictionaryType aDictionaryType, int dataIndex)
    {
        (TheDictionaryType, DataIndex) = (aDictionaryType, dataIndex);
        ActivateAndOpen();
        UpdateInfos();
        OnFrame();
    }

    /// <summary>
    /// Kept apart from UpdateInfos because a video can become available or run out while the popup
    /// stays open.
    /// </summary>
    public void OnFrame() => GetAD2xRewardBtn.Interactable = ADManager.Instance.Rewarded.IsShowable;

    public void UpdateInfos()
    {
        NameTextLoc.ForceKeyChange(Entry.NameLoc);
        DescTextLoc.ForceKeyChange(Entry.DescLoc);
        _goal.ForceKeyChange(Entry.IsEnemy ? "LIBRARY_ENEMY_GOAL" : "LIBRARY_ITEM_GOAL");
        _rays.Color = Entry.Accent.WithAlpha(0.22f);
        _portrait.Show(Entry);
        _gauge.Show(Entry);

        (ShopType currency, int quantity) = Entry.Reward;
        RewardIcon.Sprite = currency == ShopType.Gem ? Sprites.Gem : Sprites.Gold;
        AD2xRewardIcon.Sprite = currency == ShopType.Gem ? Sprites.GemPile : Sprites.GoldPile;
        RewardQuantity.SetText($"x{quantity}");
        AD2xRewardQuantity.SetText($"x{quantity * VideoFactor}");
        _claim.ShowDue(Entry.IsClaimable);
        _doubleClaim.ShowDue(Entry.IsClaimable);
    }

    public void OnClickCloseBtn() => Close();

    public void OnClickGetRewardBtn() => Claim(isDoubled: false);

    public void OnClickGetAD2xRewardBtn()
    {
        // The reward is checked before the video, so a click on an undue reward is refused with a
        // message whether or not a video is ready.
        if (!CheckClaimable() || ADManager.Instance.Rewarded is not { IsShowable: true } video)
            return;
        video.Show(isRewarded =>
        {
            if (isRewarded)
                Claim(isDoubled: true);
        });
    }

    private bool CheckClaimable()
    {
        if (Entry.IsClaimable)
            return true;
        Registry.Refuse("LIBRARY_04");
        return false;
    }

    private void Claim(bool isDoubled)
    {
        if (!CheckClaimable())
            return;
        SoundManager.Instance.PlaySFX(Sfx.Reward);
        (ShopType currency, int quantity) = Entry.Reward;
        // Only gem rewards are logged, which are the claims made when the count stands at 10, 20
        // and so on.
        if (currency == ShopType.Gem)
        {
            string claim = $"{TheDictionaryType}_{Entry.ID}{(isDoubled ? "_AD2X" : "")}";
            Analytics.LogUsage("Collection", ("RewardGet", claim));
            Analytics.LogEvent("Collection.RewardGet", ("CollectData", claim));
        }
        // The reward must be read before this, as it depends on the count: going from 9 to 10
        // turns 14 gold into 1 gem. It also takes one step off the progress, so with a step of 10,
        // 25 kills leave 15 and another claim is due at once.
        Entry.Record.CollectCount++;
        // Doubling changes the sum granted but not the flown quantity: 7 gold doubled grants 14
        // with 7 flown.
        Registry.CurrencyBar.Grant(
            currency,
            isDoubled ? quantity * VideoFactor : quantity,
            RewardIcon.Transform.Position,
            flownQuantity: quantity
        );

        UpdateInfos();
        Registry.TheUIDictionaryPopup.UpdateNewMark();
        Registry.TheUIDictionaryPopup.RefreshVisibleCells();
    }
}
