/*
 * Lists shots of the lobby's main tab, once as it is and once for each drone formation, and of the
 * ready panel with a booster switched on. All start from the Veteran save, which InFormation
 * extends.
 */
namespace Vexalon.Playtest;

internal sealed class LobbyShots : IShotList
{
    private static readonly GameSetup Veteran = new()
    {
        Save = save =>
        {
            save.SkipToStage(26);
            save.EquipDrones("DRN002", "DRN002");
            save.Inventory.Gold.Quantity = 12_480;
            save.Inventory.Gem.Quantity = 86;
            // Three, one and none, so that the ready panel shows a booster that has run out beside
            // those in stock.
            save.Inventory.Boosters["BST001"].Quantity = 3;
            save.Inventory.Boosters["BST002"].Quantity = 1;
            save.Inventory.Boosters["BST003"].Quantity = 0;
        },
    };

    public IEnumerable<Shot> Shots =>
        [
            new("lobby", game => game.Run(1)) { Setup = Veteran },
            .. Enumerable.Range(0, Constant.DronePositionSetCount).Select(InFormation),
            new(
                "ready",
                game =>
                {
                    game.Click(game.OpenReadyPanel().UIBoosterElementAssetArr[0].TheToggle);
                    game.Run(1);
                }
            )
            {
                Setup = Veteran,
            },
        ];

    private static Shot InFormation(int set) =>
        new($"lobby-formation-{set + 1}", game => game.Run(1))
        {
            Setup = Veteran with
            {
                Save = save =>
                {
                    // The new Save replaces the old one entirely, so Veteran's must be called
                    // first to keep its stage, drones and balances.
                    Veteran.Save!(save);
                    save.Personal.DronePositionSetIndex = set;
                },
            },
        };
}
