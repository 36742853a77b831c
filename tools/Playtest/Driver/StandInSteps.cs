namespace Vexalon.Playtest;

/// <summary>Answers what stands in for ads and the store. Each step returns when the game has had the result.</summary>
public static class StandInSteps
{
    extension(GameDriver game)
    {
        /// <summary>Sits through a rewarded ad and collects.</summary>
        public void WatchAd()
        {
            IntermissionCard card = game.WaitFor<IntermissionCard>();
            game.Run(IntermissionCard.RewardSeconds);
            game.Answer(card.CollectBtn);
        }

        /// <summary>Closes an ad of either kind at once.</summary>
        public void CloseAd() => game.Answer(game.WaitFor<IntermissionCard>().CloseBtn);

        public void ConfirmPurchase() => game.Answer(game.WaitFor<StoreSheet>().ConfirmBtn);

        private void Answer(Button button)
        {
            game.Click(button);
            game.RunFrames(3);
        }
    }
}
