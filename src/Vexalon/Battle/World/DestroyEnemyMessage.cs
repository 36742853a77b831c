namespace Vexalon;

/// <summary>An enemy has died and asks the world to retire it.</summary>
public sealed class DestroyEnemyMessage : IEnemyActorMessage
{
    public EnemyActor TheEnemyActor = null!;

    /// <summary>The enemy leaves without being counted or paid.</summary>
    public bool PreventCounting;
}
