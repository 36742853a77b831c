namespace Vexalon.Playtest;

/// <summary>
/// Holds a battle at a size: enemies of every kind fill the upper part of the screen and are destroyed as they sink out
/// of it, and bullets rise into them from the lower edge. An enemy that goes is replaced in the next step, and a bullet
/// at the end of the frame, so that a frame is timed with the load's full count.
/// </summary>
internal sealed class BattleLoad(int enemies, int bullets) : Component, IFixedStep, ILateStep
{
    private const float SpeedRatio = 0.3f;
    private const int HitsToDestroy = 600;

    /// <summary>Fewer steps than a bullet flies, so that the stream is even from its start and not one wall.</summary>
    private const int StepsToFill = 12;

    private static readonly Rect EnemyBand = new(new(-3.2f, 2), new(3.2f, 6));
    private static readonly Rect GunLine = new(new(-3.4f, -6.8f), new(3.4f, -6.2f));

    private readonly Jitter _chance = new();
    private readonly GameManager _hub = GameManager.Instance;
    private readonly WaveTTPositionData[] _kinds =
    [
        .. Enum.GetNames<EnemyType>().Select(kind => BattleSteps.Spawn($"{kind}_M")),
    ];
    private int _spawned;
    private bool _isFull;

    public void OnFixedStep()
    {
        VXWorld world = _hub.TheWorld;
        for (int i = 0; i < world.AllEnemies.Count; i++)
        {
            if (world.AllEnemies[i].Transform.Position.Y < EnemyBand.Min.Y - 1)
                world.AllEnemies[i].TheUnitStat.HP = 0;
        }
        while (world.AllEnemies.Count < enemies)
        {
            UnitStat stat = world
                .SpawnEnemy(_kinds[_spawned++ % _kinds.Length], PointIn(EnemyBand), SpeedRatio)
                .TheUnitStat;
            stat.HP = stat.FullHP = HitsToDestroy * _hub.FighterPowerDamage;
        }
    }

    public void OnLateFrame()
    {
        int missing = bullets - SceneInstanceManager.Instance.BulletActorPooler.SpawnedCount;
        EmitterObject gun = _hub.TheFighterActor.TheEmitterObject;
        _isFull |= missing <= 0;
        for (int i = _isFull ? missing : Math.Min(missing, bullets / StepsToFill); i > 0; i--)
            BulletActor.Spawn().Init(Constant.FighterBulletIndex, gun, PointIn(GunLine), new(0, 0.3f), Vector2.UnitY);
    }

    private Vector2 PointIn(Rect area) => area.At(new(_chance.Value(), _chance.Value()));
}
