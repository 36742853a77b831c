/*
 * Drives the mission popup and the collection book by clicks and wheel turns, and sets up the
 * records behind them. The two claim methods first look at the lobby's mark and return 0 without
 * opening anything when it is off. Otherwise they open their popup, click once for each reward due
 * and close it again, so they have to start where the lobby's buttons can be clicked. `SetMission`
 * and `SetCollected` write straight to the user data instead.
 */
namespace Vexalon.Playtest;

/// <summary>The missions and the collection book, from the lobby's main tab.</summary>
public static class ClaimSteps
{
    private const float WheelSeconds = 0.25f;
    private const float SearchSeconds = 20;

    extension(GameDriver game)
    {
        public UIMissionPopupPanel OpenMissions()
        {
            UIMissionPopupPanel missions = game.Registry.TheUIMissionPopupPanel;
            if (!missions.IsOpen)
                game.Click(game.Registry.TheUIMainMenuPanel.MissionBtn);
            // Waits until the popup can be used, whether it was just opened or already open; the
            // returned point is not needed.
            game.Reach(missions.CloseBtn);
            return missions;
        }

        public UIDictionaryPopup OpenCollection()
        {
            UIDictionaryPopup book = game.Registry.TheUIDictionaryPopup;
            if (!book.IsOpen)
                game.Click(game.Registry.TheUIMainMenuPanel.CollectionBookBtn);
            game.FinishTutorials();
            game.Reach(book.CloseBtn);
            return book;
        }

        /// <summary>Turns the wheel until the entry's card can be reached, and clicks it.</summary>
        public UIDicContentsPopupPanel OpenEntry(CollectionEntry entry)
        {
            UIDictionaryPopup book = game.OpenCollection();
            // Looks afresh on each call, because scrolling changes which card is clickable. A card
            // that exists but is covered or off the screen does not count.
            UIDictionaryCommonItemPanel? Card() =>
                book.Cards.FirstOrDefault(card => card.Entry == entry && game.CanClick(card.SelectBtn));

            // Counts only the time after each turn, so the search gives up after 81 turns of a
            // quarter second.
            for (float spent = 0; Card() == null; spent += WheelSeconds)
            {
                if (spent > SearchSeconds)
                    throw new PlaytestException($"The book has no card for {entry.ID}.");
                CollectionEntry top = book.Cards.First().Entry;
                // The book has three cards to a row, and sections are compared before rows. With
                // index 3 on top (row 1), index 7 of the same section (row 2) is below, so the
                // wheel turns by -2; an entry in the same row or above turns it by 2.
                bool isBelow = (entry.Section, entry.Index / 3).CompareTo((top.Section, top.Index / 3)) > 0;
                game.Wheel(UIProbe.ScreenPositionOf(book.TheScroller), isBelow ? -2 : 2);
                game.Run(WheelSeconds);
            }
            // The list may still be rolling after the last turn; the card is looked up again once
            // it rests.
            game.RunUntil(() => !book.TheScroller.IsScrolling);
            game.Click(Card()!.SelectBtn);
            return game.WaitFor<UIDicContentsPopupPanel>();
        }

        /// <summary>Claims every finished mission, if the lobby marks any, and comes back. Returns how many.</summary>
        public int ClaimMissions()
        {
            if (!game.Registry.TheUIMainMenuPanel.MainMissionNewMark.Object.IsActiveSelf)
                return 0;
            UIMissionPopupPanel missions = game.OpenMissions();
            int claims = 0;
            // A slot's place in the saved list is also its place in the panel's array, so `index`
            // must count the skipped slots too.
            foreach (var (index, slot) in game.User.ThePackedUserData.ThePackedMissionInventoryList.Index())
            {
                if (!PackedUserData.AwaitsClaim(slot))
                    continue;
                game.Click(missions.UIMissionElementAssetArr[index].GetBtn);
                claims++;
            }
            game.Click(missions.CloseBtn);
            return claims;
        }

        /// <summary>Claims every reward of the book, without videos, if the lobby marks any, and comes back. Returns how many.</summary>
        public int ClaimCollection()
        {
            if (!game.Registry.TheUIMainMenuPanel.MainDictionaryNewMark.Object.IsActiveSelf)
                return 0;
            int claims = 0;
            foreach (CollectionEntry entry in CollectionEntry.All.Where(entry => entry.IsClaimable))
            {
                UIDicContentsPopupPanel popup = game.OpenEntry(entry);
                // Whole steps only: a progress of 250 with a step of 100 takes two clicks. The
                // number is fixed before the first click, so claiming does not alter it.
                for (long due = entry.Progress / entry.Step; due > 0; due--, claims++)
                    game.Click(popup.GetRewardBtn);
                game.Click(popup.CloseBtn);
            }
            // Returns the book if it is open, and opens it if no entry was claimable, so there is
            // a close button either way.
            game.Click(game.OpenCollection().CloseBtn);
            return claims;
        }

        /// <summary>Set-up: what a slot holds today.</summary>
        public PackedMissionInventory SetMission(int slot, string id, int progress = 0, string condition = "") =>
            game.User.ThePackedUserData.ThePackedMissionInventoryList[slot] = new()
            {
                PickedDataID = id,
                ConditionID = condition,
                CollectCount = progress,
            };
    }

    /// <summary>Set-up: the kills or pick-ups of an entry, and the rewards claimed for them.</summary>
    public static void SetCollected(this UserData save, CollectionEntry entry, long total, int claims = 0)
    {
        // `CollectCount` holds the rewards claimed here, whereas in a mission slot it holds the
        // progress.
        var record = save.ThePackedUserData.ThePackedDictionaryInventoryMapList[(int)entry.Section][entry.ID];
        (record.TotalQuantity, record.CollectCount) = (total, claims);
    }
}
