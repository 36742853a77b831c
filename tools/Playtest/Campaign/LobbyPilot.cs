namespace Vexalon.Playtest;

/// <summary>What the pilot does between battles. It watches no ads, pays no money and leaves its gems alone.</summary>
internal sealed class LobbyPilot(GameDriver game, bool buysUpgrades)
{
    private const int LossesToUseBoosters = 1;
    private const int LossesToBuyBoosters = 2;

    /// <summary>It changes to a drone that has this many times the experience of its own.</summary>
    private const float DroneLoyalty = 1.3f;

    private const int HourlyGiftSlot = 0;
    private const int DailyGiftSlot = 2;

    private static BoosterData[] Boosters => DataManager.Instance.TheBoosterDataCollection.DataArray;

    private long Gold => game.User.Inventory.Gold.Quantity;
    private string Drone => game.User.Personal.SelectedDroneID[(int)DronePosition.Left];

    /// <summary>From the lobby into the stage that it offers.</summary>
    /// <param name="losses">How often that stage has been lost.</param>
    public void Launch(int losses)
    {
        game.FinishTutorials();
        if (game.State == SceneStateManager.SceneState.Game)
            return; // The first tutorial leads straight into the battle.

        GoToMainTab();
        game.ClaimMissions();
        game.ClaimCollection();
        TakeGifts();
        ChooseDrone();

        bool buysBoosters = losses >= LossesToBuyBoosters;
        if (buysUpgrades)
            Upgrade(reserve: buysBoosters ? Boosters.Where(booster => !Owns(booster)).Sum(b => b.Price) : 0);
        GoToMainTab();
        if (losses >= LossesToUseBoosters)
            ChooseBoosters(buysBoosters);
        game.StartStage();
    }

    /// <summary>From the end of a battle to the lobby.</summary>
    public void Return(Ending ending)
    {
        if (ending == Ending.Abandoned && game.World.IsFirstStage)
        {
            // The first stage cannot be given up.
            game.Restart();
            return;
        }
        if (ending == Ending.Abandoned)
            game.GiveUp();
        game.LeaveResult(game.FinishResult().HomeBtn);
    }

    private bool Owns(BoosterData booster) => game.User.Inventory.Boosters[booster.ID].Quantity > 0;

    private void GoToMainTab()
    {
        if (game.Registry.TheUIMainMenuPanel.TheTabType != TabType.Main)
            game.OpenTab(TabType.Main);
    }

    private void TakeGifts()
    {
        if (!ShopGifts.IsHourlyFree && !ShopGifts.IsDailyFree)
            return;
        UIShopPopupPanel shop = game.OpenShop();
        if (ShopGifts.IsHourlyFree)
            game.Click(game.SlotAt(ShopTabType.DAILY, HourlyGiftSlot).SelectBtn);
        if (ShopGifts.IsDailyFree)
            game.Click(game.SlotAt(ShopTabType.DAILY, DailyGiftSlot).SelectBtn);
        game.Click(shop.CloseBtn);
    }

    private void ChooseDrone()
    {
        string? best = DataManager
            .Instance.TheDroneDataCollection.DataArray.Select(drone => drone.ID)
            .Where(id => game.DroneRecord(id).Owned)
            .MaxBy(id => game.DroneRecord(id).Experience * (id == Drone ? DroneLoyalty : 1));
        if (best != null && best != Drone)
            game.SelectDrone(best);
    }

    /// <summary>Buys the cheapest level again and again, while there is gold above the reserve.</summary>
    private void Upgrade(int reserve)
    {
        while (true)
        {
            (int? Cost, Action Buy)[] offers =
            [
                (game.PowerCost, game.BuyPower),
                (game.CapacityCost, game.BuyCapacity),
                (Drone == "" ? null : game.DroneLevelCost(Drone), game.LevelUpDrone),
            ];
            (int? cost, Action buy) = offers.MinBy(offer => offer.Cost ?? int.MaxValue);
            long before = Gold;
            if (cost == null || cost > before - reserve)
                return;
            buy();
            if (Gold != before - cost)
                throw new PlaytestException($"A level for {cost} gold took {before - Gold}.");
        }
    }

    private void ChooseBoosters(bool buys)
    {
        UIMainReadyPanel panel = game.OpenReadyPanel();
        game.FollowTutorialsTo(panel.StartBtn);
        if (Tutorials.Current != null)
            return; // The tutorial has chosen, and now allows only Start.
        foreach ((int index, BoosterData booster) in Boosters.Index())
        {
            if (!game.User.BoosterUsing[index] && (Owns(booster) || (buys && Gold >= booster.Price)))
                game.Click(panel.UIBoosterElementAssetArr[index].TheToggle);
        }
    }
}
