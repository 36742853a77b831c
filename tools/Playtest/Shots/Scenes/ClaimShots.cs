/*
 * Lists shots of the missions and the collection, where the player has something to claim or look
 * up. Each is made by Visit, which starts from the Veteran save, runs the steps that open a screen
 * and waits 3 seconds for it to settle.
 */
namespace Vexalon.Playtest;

internal sealed class ClaimShots : IShotList
{
    private static readonly CollectionEntry Stalker = new(DictionaryType.Enemy, (int)EnemyType.Stalker);
    private static readonly CollectionEntry Bomb = new(DictionaryType.Item, (int)ItemType.Bomb);

    private static readonly GameSetup Veteran = new()
    {
        Save = save =>
        {
            save.SkipToStage(26);
            save.Inventory.Gold.Quantity = 12_480;
            save.Inventory.Gem.Quantity = 86;
            // Gives every entry a varied but repeatable count below one step. With a step of 100,
            // index 2 would get (346 + 217) % 100 = 63.
            foreach (CollectionEntry entry in CollectionEntry.All)
                save.SetCollected(entry, (entry.Index * 173 + 217) % entry.Step);
            // These two must come after the loop, which would otherwise overwrite them.
            save.SetCollected(Stalker, 3320, claims: 10);
            save.SetCollected(new(DictionaryType.Item, (int)ItemType.Push), 12);
        },
    };

    public IEnumerable<Shot> Shots =>
        [
            Visit("missions", ClaimOneMission),
            Visit("collection", game => game.OpenCollection()),
            Visit("collection-items", game => game.Click(game.OpenCollection().TabToggles[(int)DictionaryType.Item])),
            Visit("collection-entry", game => game.OpenEntry(Stalker)),
            Visit("collection-entry-item", game => game.OpenEntry(Bomb)),
        ];

    private static Shot Visit(string name, Action<GameDriver> steps) =>
        new(
            name,
            game =>
            {
                steps(game);
                game.Run(3);
            }
        )
        {
            Setup = Veteran,
        };

    private static void ClaimOneMission(GameDriver game)
    {
        // The missions are set before the panel opens, and then the first one's button is clicked.
        game.SetMission(0, "MIS001", progress: 100);
        game.SetMission(1, "MIS009", progress: 3, "ITM005");
        game.SetMission(2, "MIS012", progress: 431, "DRN001");
        game.Click(game.OpenMissions().UIMissionElementAssetArr[0].GetBtn);
    }
}
