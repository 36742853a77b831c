/*
 * Lists two shots of enemies placed by hand in an Arena: every type in a grid, and a group using
 * its abilities. Positions and delays together decide the picture, so a change to one delay shifts
 * all that was put earlier.
 */
namespace Vexalon.Playtest;

internal sealed class EnemyShots : IShotList
{
    private const int Columns = 4;

    public IEnumerable<Shot> Shots => [new("enemies", LineUp), new("enemies-abilities", ShowAbilities)];

    private static void LineUp(GameDriver game)
    {
        var arena = new Arena(game);
        foreach ((int i, EnemyType kind) in Enum.GetValues<EnemyType>().Index())
        {
            // The last row is short, and stands to either side of the ship.
            int column = i == 17 ? Columns - 1 : i % Columns;
            // Row and column both come from the index. Index 17 is moved to column 3 of row 4,
            // which gives x 2.55 and y -2.7.
            var place = new Vector2(-2.55f + 1.7f * column, 4.3f - 1.75f * (i / Columns));
            arena.Pin(arena.Put($"{kind}_M", place, speed: 0, hp: 8 + 17L * i * i));
        }
        game.Run(0.6f);
    }

    private static void ShowAbilities(GameDriver game)
    {
        var arena = new Arena(game);
        arena.Put("Thorn_M", new(-1.7f, 3.6f), speed: 0);
        // Staggered, because abilities need different times to show: at the end Thorn_M is 3.05 s
        // old, but Thorn_S only 2.15 s.
        game.Run(0.8f);
        arena.Put("Protect_S", new(2.6f, 1), speed: 0);
        arena.Put("Stalker_D1", new(0.6f, 1), speed: 0);
        arena.Pin(arena.Put("Dash_M", new(-2.3f, -0.2f)));
        game.Run(0.1f);
        arena.Put("Thorn_S", new(2.3f, 4.2f), speed: 0);
        arena.Put("Shield_M", new(0.7f, 2.9f), speed: 0);
        arena.Put("Slow_M", new(-0.9f, -0.6f), speed: 0);
        arena.Put("Curse_M", new(0.9f, -1.3f), speed: 0);
        EnemyActor fog = arena.Put("Fog_M", new(-3, -4.4f), speed: 0);
        EnemyActor nova = arena.Put("Explosion_M", new(2.4f, -3.4f), speed: 0);
        game.Run(1.6f);
        fog.TheUnitStat.HP = nova.TheUnitStat.HP = 0;
        nova.OnTriggerHitView(nova.Transform.Position);
        game.Run(0.55f);
    }
}
