namespace Vexalon.Playtest;

/// <summary>An empty battle with silent guns, into which enemies are put one by one.</summary>
public sealed class Arena
{
    private static readonly Vector2 Grip = new(360, 900);

    public Arena(GameDriver game, int stageIndex = 1)
    {
        Game = game;
        game.StartEmptyBattle(stageIndex);
        IsFiring = false;
        game.Press(Grip);
        game.Run(0.5f);
    }

    public GameDriver Game { get; }
    public GameManager Hub => Game.Hub;
    public VXWorld World => Game.World;
    public FighterActor Ship => Game.Ship;

    /// <summary>The ship's own gun. The drones hold their fire throughout.</summary>
    public bool IsFiring
    {
        set
        {
            Ship.PauseAllEmission(true, true);
            Ship.TheEmitterObject.SetStop(!value);
        }
    }

    /// <param name="id">A row of the enemy table.</param>
    /// <param name="position">In the world.</param>
    /// <param name="speed">Times its own; 0 keeps it in place.</param>
    /// <param name="hp">In place of what the stage would give it.</param>
    public EnemyActor Put(string id, Vector2 position, float speed = 1, long? hp = null)
    {
        EnemyActor enemy = Game.SpawnEnemy(id, position, speed);
        if (hp != null)
            enemy.InitStat(hp.Value);
        return enemy;
    }

    /// <summary>As <see cref="Put"/>, measured from the ship and by default standing still.</summary>
    public EnemyActor PutNearShip(string id, float x, float y, float speed = 0, long? hp = null) =>
        Put(id, Ship.Transform.Position + new Vector2(x, y), speed, hp);

    /// <summary>Keeps an enemy where it is, whatever pushes or pulls it.</summary>
    public void Pin(EnemyActor enemy)
    {
        Vector2 place = enemy.Transform.Position;
        Game.FrameRun += () => enemy.Transform.Position = place;
    }

    /// <summary>Fires until the hit points of an enemy in the line of fire have run out.</summary>
    public void ShootDown(EnemyActor enemy)
    {
        IsFiring = true;
        Game.RunUntil(() => enemy.TheUnitStat.IsHPZeroLess);
        IsFiring = false;
    }
}
