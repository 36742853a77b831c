/*
 * Sits on the sensor's own object and passes contacts with enemies to the bullet, dropping all
 * others. The bullet decides in OnSensorTriggerStay2D whether to pull, so a contact here deals no
 * damage and does not use the bullet up.
 */
namespace Vexalon;

/// <summary>Takes the sensor's contacts, which would otherwise count as the bullet's hits.</summary>
public sealed class BulletActorForward : Component, ITriggerListener
{
    public BulletActor TheBulletActor = null!;

    public void OnTriggerEnter(Collider own, Collider other)
    {
        if (other.Get<EnemyActor>() is { } enemy)
            TheBulletActor.OnSensorTriggerEnter2D(enemy);
    }

    public void OnTriggerStay(Collider own, Collider other)
    {
        if (other.Get<EnemyActor>() is { } enemy)
            TheBulletActor.OnSensorTriggerStay2D(enemy);
    }

    public void OnTriggerExit(Collider own, Collider other)
    {
        if (other.Get<EnemyActor>() is { } enemy)
            TheBulletActor.OnSensorTriggerExit2D(enemy);
    }
}
