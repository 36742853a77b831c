namespace Net.Tarnel.ActorComponent;

/// <summary>The shape of an actor's motion.</summary>
public abstract class ActorPhysic
{
    public abstract Vector2 Position { get; set; }
    public abstract Vector2 Direction { get; set; }
    public abstract float Speed { get; set; }
}
