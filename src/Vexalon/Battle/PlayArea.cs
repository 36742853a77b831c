namespace Vexalon;

/// <summary>The triggers that frame a battle, and which layers touch which.</summary>
internal static class PlayArea
{
    /// <summary>More than anything covers in a step, and enough to hold the lines on which enemies spawn.</summary>
    private const float WallThickness = 8;

    /// <summary>
    /// The stage panel covers the top of the screen down to about 1.06 units. The play area ends half an enemy below that,
    /// so that none comes into play, fights or dies where the panel hides it.
    /// </summary>
    private const float PanelReserve = 1.55f;

    /// <summary>Well out of sight: a blast at the edge of the screen must not reach it.</summary>
    private static readonly Rect BulletRange = Rect.Around(default, new(10.4f, 16));

    public static void Build(SceneObject root, SceneInstanceManager scene)
    {
        var screen = Rect.Around(default, new(Constant.EnemyRefInScreenSizeX, Constant.EnemyRefInScreenSizeY));
        var view = new Rect(screen.Min, screen.Max - new Vector2(0, PanelReserve));
        int[] wallLayers =
        [
            Constant.LayerBoundsSide,
            Constant.LayerBoundsSide,
            Constant.LayerBoundsLower,
            Constant.LayerBoundsUpper,
        ];
        scene.ColliderBoundSideDownUp =
        [
            .. Frame(view).Zip(wallLayers, (wall, layer) => Box(root, "Wall", wall, layer)),
        ];
        scene.ColliderBoundInscreen = Box(root, "InScreen", view, Constant.LayerBoundsInscreen);
        foreach (Rect wall in Frame(BulletRange))
            Box(root, "BulletBound", wall, Constant.LayerBulletBounds);
        AllowContacts(Boot.Current.Physics);
    }

    private static void AllowContacts(PhysicsWorld physics)
    {
        ReadOnlySpan<int> walls = [Constant.LayerBoundsSide, Constant.LayerBoundsUpper, Constant.LayerBoundsLower];
        physics.Allow(
            Constant.LayerActorUnitPlayer,
            Constant.LayerActorUnitEnemy,
            Constant.LayerActorItem,
            Constant.LayerBoundsSide,
            Constant.LayerBoundsLower
        );
        physics.Allow(Constant.LayerActorUnitEnemy, walls);
        physics.Allow(
            Constant.LayerActorUnitEnemy,
            Constant.LayerBoundsInscreen,
            Constant.LayerActorBullet,
            Constant.LayerBulletSensor
        );
        physics.Allow(Constant.LayerActorBullet, Constant.LayerBulletBounds);
        physics.Allow(Constant.LayerActorItem, walls);
    }

    /// <summary>The left, right, lower and upper wall around a rectangle. They overlap at the corners.</summary>
    private static Rect[] Frame(Rect inner)
    {
        (Vector2 min, Vector2 max) = (inner.Min - new Vector2(WallThickness), inner.Max + new Vector2(WallThickness));
        return
        [
            new(min, max with { X = inner.Min.X }),
            new(min with { X = inner.Max.X }, max),
            new(min, max with { Y = inner.Min.Y }),
            new(min with { Y = inner.Max.Y }, max),
        ];
    }

    private static BoxCollider Box(SceneObject root, string name, Rect area, int layer)
    {
        BoxCollider box = root.AddChild(name, new BoxCollider(area.Size), area.Center);
        box.Object.Layer = layer;
        return box;
    }
}
