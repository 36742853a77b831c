namespace Net.Tarnel.ActorComponent;

/// <summary>The visible side of an actor, which moves between the fixed steps.</summary>
public interface IView : IMessageService
{
    Vector2 InterpolatedPosition { get; }
}
