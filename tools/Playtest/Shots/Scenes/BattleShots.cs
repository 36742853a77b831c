/*
 * Lists shots taken in the midst of battle, and holds the battle steps that BattleScreenShots
 * borrows. InStage prepares a save whose ship and drones suit the stage, starts the battle and
 * hands over to the given steps. Those steps mostly alternate between Fight, which steers the ship
 * for some seconds, and changes to the world such as kills or items. The pointer stays down from
 * one Fight to the next, so the steps form one continuous drag.
 */
namespace Vexalon.Playtest;

internal sealed class BattleShots : IShotList
{
    private const int StagesPerTheme = 10;
    /// <summary>
    /// Each theme is shown by the stage at offset 2 of its ten. The theme at index 3 gives stage 3
    /// * 10 + 2 = 32 and the name theme-04.
    /// </summary>
    private const int Themes = 10;

    public IEnumerable<Shot> Shots =>
        [
            InStage("battle", 48, FightUntilCrowded),
            InStage("battle-boss", 29, FightBoss),
            InStage("battle-items", 12, UseItems),
            InStage("battle-bomb", 16, Bomb),
            new("battle-intro", Intro),
            new("battle-endless", Endless),
            new("battle-bench", Bench),
            .. Enumerable
                .Range(0, Themes)
                .Select(theme => InStage($"theme-{theme + 1:00}", theme * StagesPerTheme + 2, game => Fight(game, 8))),
        ];

    /// <summary>A stage, entered with a ship that has kept pace with the campaign.</summary>
    internal static Shot InStage(string name, int stage, Action<GameDriver> play) =>
        new(
            name,
            game =>
            {
                game.StartBattle(stage);
                play(game);
            }
        )
        {
            Setup = new()
            {
                Save = save =>
                {
                    save.SkipToStage(stage);
                    PackedFighterInfo ship = save.ThePackedUserData.ThePackedFighterInfo;
                    ship.PowerLevel = ship.CapacityLevel = stage;
                    // A new drone for every five stages: stage 48 gives 48 / 5 + 1 = 10, hence
                    // DRN010. The ID must exist in the inventory map, or the lookup fails.
                    string drone = $"DRN{stage / 5 + 1:000}";
                    save.ThePackedUserData.ThePackedDroneInventoryMap[drone].Owned = true;
                    Array.Fill(save.Personal.SelectedDroneID, drone);
                },
            },
        };

    /// <summary>Sweeps from side to side. The ship cannot be hit, and unlike an invincible one it does not blink.</summary>
    internal static void Fight(GameDriver game, float seconds)
    {
        if (!game.IsPointerDown)
            game.Press(new(360, 1000));
        foreach (Collider collider in game.Ship.ThisCollider2DList)
            collider.Enabled = false;
        // Each move is counted as one frame. The sweep covers x from 210 to 510 and follows the
        // game clock rather than elapsed, so many calls of 0.1 s still make one smooth path
        // instead of restarting at the centre.
        for (float elapsed = 0; elapsed < seconds; elapsed += HeadlessHost.FrameSeconds)
            game.Move(new(360 + 150 * MathF.Sin(Time.Now * 1.3f), 1000));
    }

    internal static void FightUntilCrowded(GameDriver game)
    {
        const int kinds = 3;
        // Waits for three kinds of enemy in view and a coin, both at once. It gives up after 600
        // tries of 0.1 s, about a minute, and the shot is then taken without them.
        for (int tries = 0; tries < 600 && (KindsInView() < kinds || game.Find<CoinObject>() == null); tries++)
            Fight(game, 0.1f);
        Fight(game, 0.1f);

        // Only enemies between heights -2 and 5 count, and those of one type count once, whatever
        // their size or number.
        int KindsInView() =>
            game
                .World.AllEnemies.Where(enemy => enemy.Transform.Position.Y is > -2 and < 5)
                .DistinctBy(enemy => enemy.TheEnemyUnitData.TheType)
                .Count();
    }

    private static void FightBoss(GameDriver game)
    {
        // Clearing the other enemies brings the boss's wave sooner.
        while (!game.World.AllEnemies.Exists(enemy => enemy.DataID.StartsWith("BOSS")))
        {
            game.KillEnemies();
            Fight(game, 0.2f);
        }

        // It takes its time to come into view, and would not live that long.
        EnemyActor boss = game.World.AllEnemies.First(enemy => enemy.DataID.StartsWith("BOSS"));
        boss.InitStat(boss.TheUnitStat.FullHP * 4);
        // Ends when the boss has come down to height 3.6, or has stopped running, so that its
        // death cannot leave the loop waiting.
        while (boss.IsRunning && boss.Transform.Position.Y > 3.6f)
            Fight(game, 0.1f);
        Fight(game, 1.5f);
    }

    private static void UseItems(GameDriver game)
    {
        Fight(game, 5);
        // These four take effect directly, while the bomb and the slow item below are dropped into
        // the field to be seen as objects.
        foreach (ItemType type in (ItemType[])[ItemType.Gold, ItemType.Range, ItemType.Attack, ItemType.Shield])
            game.World.AddItem(type);
        game.DropItem(ItemType.Bomb, new(2.2f, -1));
        game.DropItem(ItemType.Slow, new(-2, 0.5f));
        Fight(game, 1.5f);
        game.KillEnemies();
        Fight(game, 0.25f);
    }

    private static void Bomb(GameDriver game)
    {
        Fight(game, 5);
        game.World.AddItem(ItemType.Slow);
        Fight(game, 1.5f);
        // Only 0.2 s follow, to catch the blast before it is over.
        game.World.AddItem(ItemType.Bomb);
        Fight(game, 0.2f);
    }

    private static void Intro(GameDriver game)
    {
        game.EnterStage(0);
        game.Run(0.8f);
    }

    private static void Endless(GameDriver game)
    {
        game.StartBattle(mode: GameModeType.Infinity);
        Fight(game, 2);
    }

    private static void Bench(GameDriver game)
    {
        BenchCommand.HoldBattle(game, enemies: 300, bullets: 2000);
        game.Run(4);
    }
}
