namespace Vexalon;

/// <summary>Leads from a collider's object back to the actor that owns it.</summary>
public sealed class ActorCollider2D : Component
{
    public Transform? OwnerTransform;

    public IActor? OwnerActor { get; set; }

    public void SetOwnerActor(IActor? actor) => OwnerActor = actor;

    protected override void OnCreated()
    {
        if (OwnerTransform != null)
            OwnerActor = OwnerTransform.Object.Get<IActor>();
    }
}
