/*
 * Assembles the object that enemies are pooled from and wires its parts into EnemyActor's public
 * fields. Nothing here depends on the kind of enemy, since EnemyActor.Init applies the record on
 * each spawn.
 */
namespace Vexalon;

/// <summary>The one template behind every kind of enemy.</summary>
internal static class EnemyTemplate
{
    /// <summary>An enemy of size 1 is one unit across.</summary>
    private const float BodyRadius = 0.5f;

    public static Template Template => new("Enemy", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Constant.LayerActorUnitEnemy;
        EnemyActor enemy = root.Add<EnemyActor>();
        enemy.TheRigidbody2D = root.Add<Body>();
        // Init reads the radius from the last entry of this list, so it must never be empty.
        enemy.ThisCollider2DList.Add(root.Add(new CircleCollider(BodyRadius)));

        // A child, because the sensor needs a layer other than the body's.
        SceneObject sensor = root.AddChild("Sensor");
        sensor.Layer = Constant.LayerEnemySensor;
        sensor.Add(new EnemyActorForward { TheEnemyActor = enemy });
        enemy.TheSensorCollider2D = sensor.Add(new CircleCollider(BodyRadius));
        sensor.SetActive(false);

        EnemyFigure figure = enemy.TheFigure = new EnemyFigure(root);
        enemy.TheSpriteRendererSet = figure.Renderers;
        enemy.TheHPBMText = figure.Label;
        enemy.TheEnemySpriteGroupProperties = root.Add<EnemySpriteGroupProperties>();
        // Comes last, because the clips bind to the figure and the group made above.
        enemy.TheAnimator = root.Add(EnemyAnimation.Build(figure, enemy.TheEnemySpriteGroupProperties));
    }
}
