/*
 * Turns the game's state into what the pilot perceives: each Look collects visible or remembered
 * enemies and active items into a Glance, and hands back an older one from a queue. Two
 * dictionaries carry sightings from one glance to the next, which gives velocities and the memory
 * of hidden enemies. Look must be called once every GlanceSeconds, because velocities and unseen
 * time are reckoned with that interval.
 */
using static Vexalon.Playtest.PilotLimits;

namespace Vexalon.Playtest;

/// <summary>All that the pilot learns of a battle: the places and sizes of what is drawn on the screen, and late.</summary>
internal sealed class Eyes(GameDriver game, Random chance)
{
    private const float FaintestAlpha = 0.15f;
    private const float FogRadius = 2;
    private const float PortalRadius = 0.35f;
    private const float ThornLength = 1.65f;

    /// <summary>Nothing flies this far in a glance: it has warped, or come round from the bottom to the top.</summary>
    private const float Jump = 2;

    /// <summary>
    /// Glances not yet perceived. With GlancesLate at 2, the first two calls to Look return null
    /// and the third returns the first glance.
    /// </summary>
    private readonly Queue<Glance> _onTheirWay = [];
    private Dictionary<object, Sighting> _last = [];
    private Dictionary<object, Sighting> _current = [];

    /// <summary>Takes a glance, and returns the earlier one that has sunk in by now.</summary>
    public Glance? Look(Vector2 finger)
    {
        (_last, _current) = (_current, _last);
        // Must follow the swap: clearing first would wipe the previous glance, and with it
        // velocities and memory. What is not entered again during this glance is forgotten.
        _current.Clear();
        Vector2? ship = game.Ship.IsFighterDestroyed ? null : game.Ship.Transform.Position;
        _onTheirWay.Enqueue(new Glance(ship, finger, SeeEnemies(), SeeItems()));
        return _onTheirWay.Count > GlancesLate ? _onTheirWay.Dequeue() : null;
    }

    /// <summary>
    /// Null means there is nothing to avoid or shoot. The explosion is tested first, so its danger
    /// zone counts even if the enemy is already being destroyed.
    /// </summary>
    private static Sighting? Outline(EnemyActor enemy)
    {
        Vector2 position = enemy.Transform.Position;
        if (enemy.TheState == EnemyActor.State.ExplosionActivate)
            return new Sighting(position, enemy.TheFigure.DangerZone.Transform.WorldScale.X);
        if (enemy.IsDestroying || enemy.TheState == EnemyActor.State.SacrificeActivate)
            return null;
        return new Sighting(position, MathF.Max(PortalRadius, enemy.ThisCollider2DList[0].Bounds.Size.X / 2))
        {
            Thorn = enemy.TheState == EnemyActor.State.ThornActivate ? ThornOf(enemy.TheFigure.ThornRoot) : default,
            IsWorthShooting = !enemy.IsShieldState,
        };
    }

    /// <summary>
    /// One arm is enough, since Sighting.GapTo gets the other by a quarter turn and extends both in
    /// either direction.
    /// </summary>
    private static Vector2 ThornOf(Transform cross) => cross.Up * (cross.WorldScale.X * ThornLength);

    private List<Sighting> SeeEnemies()
    {
        List<Sighting> enemies = [];
        foreach (EnemyActor enemy in game.World.AllEnemies)
        {
            if (Outline(enemy) is not { } outline || !IsOnScreen(outline))
                continue;
            // A hidden enemy is carried along its last course and stored again, so its unseen time
            // adds up until MemorySeconds. One that leaves the screen was skipped above and is
            // forgotten at once.
            if (enemy.HidingAlpha >= FaintestAlpha && !IsInFog(outline))
                enemies.Add(Follow(enemy.UID, outline));
            else if (_last.TryGetValue(enemy.UID, out Sighting seen) && seen.SecondsUnseen < MemorySeconds)
                enemies.Add(_current[enemy.UID] = Recall(seen));
        }
        return enemies;
    }

    private List<Sighting> SeeItems()
    {
        List<Sighting> items = [];
        Pool pool = game.Registry.ItemActorPool;
        for (int i = 0; i < pool.SpawnedCount; i++)
        {
            ItemActor item = pool.SpawnedAt(i).Get<ItemActor>()!;
            var outline = new Sighting(item.Transform.Position, 0);
            if (item.TheState == ItemActor.State.Activate && IsOnScreen(outline))
                items.Add(Follow(item, outline));
        }
        return items;
    }

    private static Sighting Recall(Sighting seen) =>
        seen.After(GlanceSeconds) with
        {
            SecondsUnseen = seen.SecondsUnseen + GlanceSeconds,
        };

    /// <summary>
    /// Something that moved 0.3 units since the last glance gets a speed of 3 per second. Something
    /// new, or moved by Jump or more, keeps a velocity of zero.
    /// </summary>
    private Sighting Follow(object identity, Sighting now)
    {
        if (_last.TryGetValue(identity, out Sighting before) && Vector2.Distance(before.Position, now.Position) < Jump)
            now = now with { Velocity = (now.Position - before.Position) / GlanceSeconds };
        // Stored before the errors are added. Otherwise the place error would enter the next
        // velocity divided by GlanceSeconds, ten times as large.
        _current[identity] = now;
        return now with
        {
            Position = now.Position + chance.Within(PlaceError),
            Velocity = now.Velocity + chance.Within(VelocityError * now.Velocity.Length()),
        };
    }

    private bool IsOnScreen(Sighting thing) => thing.GapTo(game.Hub.InScreenRect.ClosestPoint(thing.Position)) <= 0;

    /// <summary>
    /// The whole circle must lie within one cloud: with a radius of 0.5 it is hidden only when
    /// nearer than 1.5 to the cloud's centre.
    /// </summary>
    private bool IsInFog(Sighting thing)
    {
        Pool clouds = game.Hub.FogBurstParticlePool;
        for (int i = 0; i < clouds.SpawnedCount; i++)
        {
            if (Vector2.Distance(clouds.SpawnedAt(i).Transform.Position, thing.Position) + thing.Radius < FogRadius)
                return true;
        }
        return false;
    }
}
