namespace Vexalon;

/// <summary>Leads from an aura's sensor back to the enemy that gives the aura.</summary>
public sealed class EnemyActorForward : Component
{
    public EnemyActor TheEnemyActor = null!;
}
