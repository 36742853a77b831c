namespace Engine;

public sealed class PhysicsWorld
{
    internal void Step(float dt) { }
}
