/*
 * Checks the collection book, in which each entry counts what was collected and pays a reward for
 * each full step. Start opens a game with empty purses and lets a test set the counts through
 * SetCollected, so Wallet shows exactly what the claims paid. Tests open an entry, claim with or
 * without a video, and often restart to read the saved state. Others follow the ways into and out
 * of the book: tabs, the back key, the shop and the result of a battle.
 */
namespace Vexalon.Tests.UI.Lobby;

public sealed class CollectionTests
{
    private static readonly CollectionEntry Stalker = new(DictionaryType.Enemy, (int)EnemyType.Stalker);
    private static readonly CollectionEntry Bomb = new(DictionaryType.Item, (int)ItemType.Bomb);

    /// <summary>
    /// A claim pays 5 gold plus one for each claim made before, so 9 earlier claims give 14 and 11
    /// give 16, doubled to 32. The rows with 10 and 20 earlier claims pay a gem instead.
    /// </summary>
    [Theory]
    [InlineData(0, false, 5, 0, null)]
    [InlineData(0, true, 10, 0, null)]
    [InlineData(9, false, 14, 0, null)]
    [InlineData(10, false, 0, 1, "Enemy_Stalker")]
    [InlineData(11, true, 32, 0, null)]
    [InlineData(20, true, 0, 2, "Enemy_Stalker_AD2X")]
    public void AClaimPaysWhatItShowsAndTakesOneStep(int claims, bool isDoubled, int gold, int gems, string? logged)
    {
        using GameDriver game = Start(save => save.SetCollected(Stalker, 300 * claims + 320, claims));
        Assert.True(IsMarked(game));
        UIDicContentsPopupPanel entry = game.OpenEntry(Stalker);
        // One of the two amounts is zero in each row, so their sum is the number on the label.
        Assert.Equal($"x{gold + gems}", (isDoubled ? entry.AD2xRewardQuantity : entry.RewardQuantity).TextInst.Text);
        game.Click(isDoubled ? entry.GetAD2xRewardBtn : entry.GetRewardBtn);
        if (isDoubled)
            game.WatchAd();

        // On the entry, and on its card behind it.
        Assert.Equal(2, game.Texts.Count(text => text == "20/300"));
        Assert.False(IsMarked(game));
        game.Restart();
        Assert.Equal((gold, gems), Wallet(game));
        string[] events =
        [
            .. game.Host.LoggedEvents("usage", "Collection"),
            .. game.Host.LoggedEvents("events", "Collection.RewardGet"),
        ];
        // Only gem rewards are logged, once in each of the two logs.
        Assert.Equal(logged == null ? 0 : 2, events.Length);
        Assert.All(events, line => Assert.Contains($"\"{logged}\"", line));
    }

    [Fact]
    public void NothingIsPaidShortOfAStepOrForAVideoClosedEarly()
    {
        using GameDriver game = Start(save => save.SetCollected(Bomb, 19));
        UIDicContentsPopupPanel entry = game.OpenEntry(Bomb);
        game.Click(entry.GetAD2xRewardBtn);
        game.CloseAd();
        Assert.Equal((0, 0), Wallet(game));

        // The first click pays 5 gold; the second and the one for the video find the step
        // unfilled, so no video may start.
        foreach (var button in new[] { entry.GetRewardBtn, entry.GetRewardBtn, entry.GetAD2xRewardBtn })
            game.Click(button);
        game.RunFrames(2);
        Assert.Null(game.Find<IntermissionCard>());
        Assert.True(game.Shows("Fill the bar"));
        Assert.Equal((5, 0), Wallet(game));
    }

    [Fact]
    public void EveryEntryCanBeReachedAndClaimedStepByStep()
    {
        using GameDriver game = Start(save =>
        {
            foreach (CollectionEntry entry in CollectionEntry.All)
                save.SetCollected(entry, entry.IsEnemy ? 899 : 10);
        });
        // 899 holds two enemy steps of 300 and 10 holds one item step: 18 * 2 + 8 = 44 claims,
        // worth 18 * (5 + 6) + 8 * 5 = 238 gold.
        Assert.Equal(18 * 2 + 8, game.ClaimCollection());
        Assert.Equal((18 * (5 + 6) + 8 * 5, 0), Wallet(game));
        Assert.False(IsMarked(game));
    }

    [Fact]
    public void TheTabsFollowTheListAndEachVisitStartsAtTheTop()
    {
        using GameDriver game = Start();
        UIDictionaryPopup book = game.OpenCollection();
        game.Click(book.TabToggles[(int)DictionaryType.Item]);
        game.RunUntil(() => !book.IsScrollingToSection);
        Assert.Equal(Enum.GetNames<ItemType>(), book.Cards.Select(card => card.Entry.ID));
        Assert.True(book.TabToggles[(int)DictionaryType.Item].IsOn);

        game.Run(0.5f);
        // The drag brings the enemies back into view, and their tab has to light up without being
        // clicked.
        game.Drag(new(360, 500), new(360, 700), seconds: 1);
        Assert.True(book.TabToggles[(int)DictionaryType.Enemy].IsOn);
        game.Back();
        Assert.Equal("Normal", game.OpenCollection().Cards.First().Entry.ID);
    }

    [Fact]
    public void TheBackKeyAndTheShopBothLeadOutOfAnEntry()
    {
        using GameDriver game = Start();
        game.OpenEntry(Stalker);
        game.Run(0.5f);
        game.Back();
        // The back key closes the entry alone; the book stays open, with the main canvas still
        // switched off behind it.
        Assert.Equal([game.Registry.TheUIDictionaryPopup], UIPopup.LastPopupStack);
        Assert.False(game.Registry.MainCanvas.Enabled);

        game.OpenEntry(Stalker);
        game.Click(game.Registry.CurrencyBar.GemBtn);
        game.Click(game.Registry.TheUIShopPopupPanel.CloseBtn);
        // Leaving through the shop closes the entry and the book as well, and starting a stage
        // shows that the lobby can be used again.
        Assert.Empty(UIPopup.LastPopupStack);
        game.StartStage();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResultLeadsToTheBookWithTheBattleInIt(bool isGiftWaiting)
    {
        using GameDriver game = Start(save => save.SetCollected(Stalker, 299));
        Assert.False(IsMarked(game));
        game.StartEmptyBattle(3);
        // One kill takes the count from 299 to 300, and the short run lets the battle register it
        // before the player gives up.
        game.SpawnEnemy("Stalker_M", new(0, 4)).TheUnitStat.HP = 0;
        game.Run(0.2f);
        game.GiveUp();
        if (isGiftWaiting)
            game.User.QueueGift("gem", 1);
        game.LeaveResult(game.FinishResult().DictionaryBtn);
        game.Run(1);

        // The back key belongs to the gift, which lies over the book.
        UIPopup top = isGiftWaiting ? game.Registry.TheUIRewardBoxPopup : game.Registry.TheUIDictionaryPopup;
        Assert.Same(top, UIPopup.Top);
        game.ClickThroughRewardBoxes();
        Assert.True(game.Shows("300/300"));
        Assert.False(game.Registry.MainCanvas.Enabled);
        game.Click(game.Registry.TheUIDictionaryPopup.CloseBtn);
        Assert.True(IsMarked(game));
        game.StartStage();
    }

    /// <summary>
    /// The test's own edit runs last, so it can override these defaults.
    /// </summary>
    private static GameDriver Start(Action<UserData>? edit = null) =>
        GameDriver.Start(save =>
        {
            save.SkipToStage(3);
            save.Inventory.Gold.Quantity = save.Inventory.Gem.Quantity = 0;
            edit?.Invoke(save);
        });

    private static bool IsMarked(GameDriver game) =>
        game.Registry.TheUIMainMenuPanel.MainDictionaryNewMark.Object.IsActiveSelf;

    private static (long, long) Wallet(GameDriver game) =>
        (game.User.Inventory.Gold.Quantity, game.User.Inventory.Gem.Quantity);
}
