/*
 * Assembles the object that each pooled bullet is made from: body, actor, late step and picture on
 * the root, with aura and sensor as children. Init later fits it to a record and attaches the
 * collider.
 */
namespace Vexalon;

public static class BulletTemplate
{
    /// <summary>
    /// One below the default order, so the aura lies behind the bullet it surrounds.
    /// </summary>
    private const int AuraOrder = Constant.BulletLayerOrderDefaultIndex - 1;

    public static Template Template => new("Bullet", Build);

    private static void Build(SceneObject root)
    {
        var bullet = root.Add(
            new BulletActor { TheRigidbody2D = root.Add<Body>(), ShipShotCore = Sprites.BulletShipCore }
        );
        bullet.LateStep = root.Add(new BulletLateStep(bullet) { Enabled = false });
        bullet.Picture = root.Add(
            new SpriteRenderer
            {
                SortingLayer = SortingLayers.Bullets,
                SortingOrder = Constant.BulletLayerOrderDefaultIndex,
            }
        );
        bullet.Aura = root.AddChild(
            "Aura",
            new SpriteRenderer
            {
                SortingLayer = SortingLayers.Bullets,
                SortingOrder = AuraOrder,
                Additive = true,
            }
        );
        // Stays off until DressAsShipShot finds the Attack item active.
        bullet.Aura.Object.SetActive(false);

        SceneObject sensor = root.AddChild("Sensor");
        sensor.Layer = Constant.LayerBulletSensor;
        sensor.Add(new BulletActorForward { TheBulletActor = bullet });
        // Init sets the radius to the record's GravityRange before it turns the sensor on, so 1
        // never takes effect.
        bullet.SensorCollider = sensor.Add(new CircleCollider(1));
        sensor.SetActive(false);
    }
}
