namespace Vexalon;

/// <summary>Sorts the enemies by distance once they have listed themselves and before anything aims at them.</summary>
public sealed class PostUpdateByGameManager : Component, IFixedStep
{
    private VXWorld? _world;

    protected override int StepOrder => StepOrders.DistanceSorter;

    public void Init(VXWorld sortedWorld) => _world = sortedWorld;

    public void OnFixedStep() => _world?.EnemiesByDist.Sort();
}
