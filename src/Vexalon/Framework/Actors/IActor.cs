namespace Net.Tarnel.ActorComponent;

public enum ActorType
{
    UnitFighter = 0,
    UnitDrone = 1,
    UnitEnemy = 2,
}

public enum TeamType
{
    Ally = 0,
    Enemy = 1,
}

/// <summary>How the things in a battle know one another: the ship, drones, bullets, enemies and items.</summary>
public interface IActor : IContact, IObject, IMessageService
{
    long UID { get; }
    bool IsDestroying { get; }

    /// <summary>The ID of the actor's master-data record.</summary>
    string DataID { get; }

    ActorType TheActorType { get; }
    TeamType TheTeamType { get; }

    void Destroy();
}
